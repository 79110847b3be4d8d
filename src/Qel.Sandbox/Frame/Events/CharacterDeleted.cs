namespace Qel.Sandbox;

/// <summary>Raised while the character can still be found.</summary>
public sealed record CharacterDeleted(Character Character);
