namespace Qel.Sandbox;

/// <summary>A zone has ended, with whatever had happened in it.</summary>
public sealed record ZoneClosed(Zone Zone);
