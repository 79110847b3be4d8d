namespace Qel.Sandbox;

/// <summary>A player goes into a map that each group plays alone. A listener may name the zone that the group shares.</summary>
public sealed record PickingInstance(Character Character, uint MapId)
{
    public int Instance { get; set; } = (int)Character.Id;
}
