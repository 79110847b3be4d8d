namespace Qel.Sandbox;

/// <summary>A buff has stopped working on a character.</summary>
public sealed record BuffEnded(Character Character, uint Buff);
