namespace Qel.Sandbox;

/// <summary>Every start, after all features are set up and the world exists.</summary>
public sealed record ServerStarted;
