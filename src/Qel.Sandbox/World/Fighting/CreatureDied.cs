namespace Qel.Sandbox;

/// <summary>A creature of a zone has fallen to another.</summary>
public sealed record CreatureDied(Creature Creature, Creature Killer);
