namespace Qel.Sandbox;

/// <summary>A character has used items.</summary>
public sealed record ItemUsed(Character Character, uint ItemIndex, long Count);
