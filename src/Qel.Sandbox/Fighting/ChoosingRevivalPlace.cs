namespace Qel.Sandbox;

/// <summary>
/// A fallen player is raised elsewhere than on the spot: at home, unless a listener keeps it in its map (and then at
/// <see cref="At"/>, or the map's start).
/// </summary>
public sealed record ChoosingRevivalPlace(Character Character, uint Home)
{
    public uint MapId { get; set; } = Home;
    public Vector3? At { get; set; }
}
