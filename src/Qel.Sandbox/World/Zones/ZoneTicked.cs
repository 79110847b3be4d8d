namespace Qel.Sandbox;

/// <summary>Raised ten times a second for each zone that a client is in.</summary>
public sealed record ZoneTicked(Zone Zone, float Seconds);
