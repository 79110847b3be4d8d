namespace Qel.Sandbox;

/// <summary>Items have come into a character's bag.</summary>
public sealed record ItemGained(Character Character, uint ItemIndex, long Count);
