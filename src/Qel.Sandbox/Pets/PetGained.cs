namespace Qel.Sandbox;

/// <summary>A pet has come to a character.</summary>
public sealed record PetGained(Character Character, uint Index);
