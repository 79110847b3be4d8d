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

    /// <summary>
    /// Where the character goes once it has left the game, while it stands in a run that has been won or lost; else 0.
    /// </summary>
    public uint EndedRunHome { get; set; }

    /// <summary>Moves a character that is out of the game: it comes back on the map given, at its start.</summary>
    public void MoveWhileAway(uint mapId)
    {
        (PreviousMapId, PreviousPosition) = (MapId, Position);
        (MapId, Position, MovedAwayFrom) = (mapId, Vector3.Zero, MapId);
        EndedRunHome = 0;
    }
}
