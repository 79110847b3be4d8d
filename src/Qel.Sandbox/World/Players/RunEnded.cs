namespace Qel.Sandbox;

/// <summary>A zone's run has been won or lost, and those in it are told; they go home a little later.</summary>
public sealed record RunEnded(Zone Zone, uint Home);
