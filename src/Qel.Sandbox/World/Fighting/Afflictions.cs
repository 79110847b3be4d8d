using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>
/// The ailments on a creature that keeps no buffs, a monster: a slow, a burn, a silence or a hold, each read from its
/// buff's row as a character's buff is, and each running until its time is out.
/// </summary>
public sealed class Afflictions
{
    private const float SlowestPace = 0.2f;

    private readonly Dictionary<uint, Affliction> _latest = [];

    /// <summary>Lays a buff's ailment, in place of the same buff laid before.</summary>
    public Affliction Add(uint buff, double until, Creature from, uint skill)
    {
        var affliction = new Affliction(buff, until, from, skill);
        _latest[buff] = affliction;
        return affliction;
    }

    /// <summary>Whether it is the last one laid of its buff: one laid again since has taken its place.</summary>
    public bool IsLatest(Affliction affliction) => _latest.GetValueOrDefault(affliction.Buff) == affliction;

    /// <summary>Ends at once the running ailments of one kind, as a blow ends a sleep, and gives them.</summary>
    public List<Affliction> End(EBuffKind kind, double now)
    {
        var ended = Running(now).Where(affliction => affliction.Kind == kind).ToList();
        ended.ForEach(affliction => _latest.Remove(affliction.Buff));
        return ended;
    }

    public int Sum(EEffectOptionType option, double now) =>
        Running(now).SelectMany(affliction => affliction.Effects).Where(effect => effect.Option == option).Sum(Value);

    /// <summary>Whether any running ailment gives the option, even without an amount, as a stun's blocks do.</summary>
    public bool Has(EEffectOptionType option, double now) =>
        Running(now).SelectMany(affliction => affliction.Effects).Any(effect => effect.Option == option);

    /// <summary>A factor from a speed rate: 1 is the normal pace, and a slow never quite stops it.</summary>
    public float Pace(EEffectOptionType rate, double now) =>
        Math.Max(SlowestPace, 1 + (float)Sum(rate, now) / Abilities.Whole);

    /// <summary>It may not walk.</summary>
    public bool IsRooted(double now) => Has(EOT_Walk_Block, now);

    /// <summary>It may neither walk nor strike: a stun or a sleep.</summary>
    public bool IsHeld(double now) => IsRooted(now) && Has(EOT_ALL_Skill_Use_Block, now);

    private IEnumerable<Affliction> Running(double now) => _latest.Values.Where(affliction => now < affliction.Until);

    private static int Value((EEffectOptionType Option, int Value) effect) => effect.Value;
}
