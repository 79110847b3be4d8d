namespace Qel.Sandbox;

/// <summary>A character has fallen; <paramref name="Killer"/> is the player who felled him, if any.</summary>
public sealed record CharacterDied(Character Character, Character? Killer);
