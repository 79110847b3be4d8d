namespace Qel.Sandbox;

/// <summary>The time to put things into a new zone.</summary>
public sealed record ZoneOpened(Zone Zone);
