namespace Qel.Sandbox;

/// <summary>A character's place in its account's list.</summary>
public sealed class Seat
{
    public byte Slot { get; set; }

    /// <summary>The Unix time at which a pending deletion takes place, or 0.</summary>
    public long DeletesAt { get; set; }

    public bool MustRename { get; set; }
}
