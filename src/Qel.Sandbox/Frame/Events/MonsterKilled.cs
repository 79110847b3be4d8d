namespace Qel.Sandbox;

/// <summary>A character has killed a monster.</summary>
public sealed record MonsterKilled(Character Character, uint MonsterIndex, uint MapId);
