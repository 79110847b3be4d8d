namespace Qel.Sandbox;

/// <summary>One hit, as it lands.</summary>
/// <param name="Skill">A row of the attacker's skill table, which the client takes the hit's effect from.</param>
public sealed record Blow(uint Skill, int Damage, EDamageType Word = EDamageType.DT_GOOD)
{
    public EReactType Reaction { get; init; }
    public float Speed { get; init; } = 1;

    /// <summary>The skill's side effect took hold.</summary>
    public bool IsEffected { get; init; }

    /// <summary>The buff that a monster's blow lays on the hero it hits, if its ailment took hold.</summary>
    public uint Ailment { get; init; }

    public static Blow Miss(uint skill) => new(skill, 0, EDamageType.DT_MISS);
}
