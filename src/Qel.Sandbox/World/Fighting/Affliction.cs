namespace Qel.Sandbox;

/// <summary>One ailment that a hero's skill laid on a creature: its buff row, until when, and whose skill it was.</summary>
/// <remarks>Compared by reference: the same buff laid again is a new affliction, and the old one's ticks end.</remarks>
public sealed class Affliction(uint buff, double until, Creature from, uint skill)
{
    public uint Buff => buff;
    public double Until => until;

    /// <summary>The hero whose skill laid it, who is credited with what its ticks do.</summary>
    public Creature From => from;
    public uint Skill => skill;

    /// <summary>Its buff's abnormal state: a sleep, a stun, a burn.</summary>
    public EBuffKind Kind => Buffs.KindOf(buff);

    /// <summary>The options of its buff's effects, with their values.</summary>
    public IEnumerable<(EEffectOptionType Option, int Value)> Effects =>
        PlayerTables
            .Buffs.Get(buff)
            .Series<uint>("Effect_Id")
            .Where(effect => effect != 0)
            .Select(effect => PlayerTables.Effects.Get(effect))
            .Select(row => (row.Enum<EEffectOptionType>("Option_Type"), row.Int("Option_Value")));
}
