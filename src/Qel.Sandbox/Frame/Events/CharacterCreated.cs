namespace Qel.Sandbox;

/// <summary>The time to give starting goods, according to <see cref="Character.Sample"/>.</summary>
public sealed record CharacterCreated(Character Character);
