namespace Qel.Sandbox;

/// <summary>A client began to play the character. It may still be loading, so push nothing to it yet.</summary>
public sealed record LoggedIn(Character Character);
