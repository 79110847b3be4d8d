namespace Qel.Sandbox;

/// <summary>
/// A character has left a zone, for another map or out of the game. A listener may hold a private zone that is left
/// empty, so that it waits for someone's return.
/// </summary>
public sealed record ZoneLeft(Zone Zone, Character Character, bool LeavesTheGame)
{
    public bool IsHeld { get; set; }
}
