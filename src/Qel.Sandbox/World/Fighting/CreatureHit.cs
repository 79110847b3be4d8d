namespace Qel.Sandbox;

/// <summary>Raised for misses too, and before <see cref="CreatureDied"/>.</summary>
/// <param name="Skill">A row of the attacker's skill table: the blow's.</param>
public sealed record CreatureHit(Creature Attacker, Creature Target, int Damage, uint Skill);
