namespace Qel.Sandbox;

/// <summary>Raised at a character's entry: each feature enters how many things wait in its menus.</summary>
public sealed record CountingRedDots(Character Character, Dictionary<RedDot, int> Counts);
