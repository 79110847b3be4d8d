namespace Qel.Sandbox;

/// <summary>A character's quick slots, by their number.</summary>
public sealed class QuickBar
{
    public Dictionary<int, QuickSlot> Slots { get; } = [];
}
