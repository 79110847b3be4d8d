namespace Qel.Sandbox;

/// <summary>The client has loaded its first map. Raising this runs every feature's entry pushes.</summary>
public sealed record EnteringWorld(Character Character);
