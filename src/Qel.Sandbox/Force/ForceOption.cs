namespace Qel.Sandbox;

/// <summary>One drawn option of a kind of force, in its slot, which a lock keeps through a new draw.</summary>
public sealed class ForceOption
{
    public int Slot { get; set; }
    public uint ValueId { get; set; }
    public uint Effect { get; set; }
    public bool IsLocked { get; set; }
}
