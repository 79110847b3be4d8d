namespace Qel.Sandbox;

/// <summary>A character has come into a map, by any way.</summary>
public sealed record MapEntered(Character Character, uint MapId);
