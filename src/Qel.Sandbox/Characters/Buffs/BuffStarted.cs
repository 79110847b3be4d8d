namespace Qel.Sandbox;

/// <summary>A buff has begun to work on a character.</summary>
public sealed record BuffStarted(Character Character, uint Buff);
