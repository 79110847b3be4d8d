namespace Qel.Sandbox;

/// <summary>A character has reached a level.</summary>
public sealed record LevelGained(Character Character, int Level);
