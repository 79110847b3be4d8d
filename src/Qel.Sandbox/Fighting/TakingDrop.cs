namespace Qel.Sandbox;

/// <summary>
/// A player picks up a drop. A listener for whom the drop is no item for the bag takes it itself, or refuses by
/// throwing.
/// </summary>
public sealed record TakingDrop(Character Character, Drop Drop)
{
    public bool IsTaken { get; set; }
}
