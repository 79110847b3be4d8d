namespace Qel.Sandbox;

/// <summary>A character's alignment has changed.</summary>
public sealed record AlignmentChanged(Character Character);
