namespace Qel.Content;

/// <summary>A named part of a map with its own rules for fighting.</summary>
public sealed record RegionPlan(uint Batch, GameDefine.EZoneType Type);
