namespace Qel.Sandbox;

/// <summary>A character's record is being written for a list; each feature fills in its own fields.</summary>
public sealed record DescribingCharacter(Character Character, CharacterRecord Record);
