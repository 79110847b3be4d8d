namespace Qel.Sandbox;

/// <summary>Raised for misses too, and before <see cref="CreatureDied"/>.</summary>
public sealed record CreatureHit(Creature Attacker, Creature Target, int Damage);
