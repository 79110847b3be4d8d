namespace Qel.Sandbox;

/// <summary>Where a character is, or was when it logged out.</summary>
public sealed class Whereabouts
{
    public uint MapId { get; set; } = Zones.Town;

    /// <summary>Zero until the character has been placed.</summary>
    public Vector3 Position { get; set; }
    public float Yaw { get; set; }
    public uint PreviousMapId { get; set; }
    public Vector3 PreviousPosition { get; set; }

    /// <summary>The map that the character was sent away from while it was gone, until it enters a zone; else 0.</summary>
    public uint MovedAwayFrom { get; set; }
}
