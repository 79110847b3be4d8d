namespace Qel.Sandbox;

/// <summary>A character's health or mana has changed.</summary>
public sealed record VitalsChanged(Character Character);
