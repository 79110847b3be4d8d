namespace Qel.Sandbox;

/// <summary>The player quit, went back to the lobby, or stayed disconnected.</summary>
public sealed record LoggedOut(Character Character);
