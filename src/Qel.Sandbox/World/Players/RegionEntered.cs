namespace Qel.Sandbox;

/// <summary>The client has walked into a region that one of its quests names.</summary>
public sealed record RegionEntered(Character Character, uint Region);
