using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>
/// Poison, bleeding, burns and the like take their HP once a second. Alone they never kill a character; a monster's
/// burn is its caster's blow, which may.
/// </summary>
public sealed class DamageOverTime : Feature
{
    private const double TickSeconds = 1;

    private static readonly EEffectOptionType[] Ailments =
    [
        EOT_Dot_Damage,
        EOT_Dot_Damage_Poison,
        EOT_Dot_Damage_Bleed,
        EOT_Dot_Damage_Burn,
        EOT_Dot_Damage_Pollution,
        EOT_Dot_Damage_Frostbite,
    ];

    protected internal override void SetUp() => Every(TickSeconds, Tick);

    /// <summary>Burns a creature that keeps no buffs on each tick of the ailment's time, unless it is laid again.</summary>
    public void Burn(Creature victim, Affliction affliction)
    {
        var damage = affliction.Effects.Where(effect => Ailments.Contains(effect.Option)).Sum(effect => effect.Value);
        if (damage <= 0)
            return;

        var afflictions = ((PlacedCreature)victim).Afflictions;
        var ticks = (int)((affliction.Until - Time.Seconds) / TickSeconds + 0.001);
        for (var tick = 1; tick <= ticks; tick++)
        {
            After(tick * TickSeconds, () =>
            {
                if (afflictions.IsLatest(affliction))
                    Use<Combat>().Hit(affliction.From, victim, new Blow(affliction.Skill, damage));
            });
        }
    }

    private void Tick()
    {
        foreach (var player in Roster.Characters.Where(player => player.IsOnline && !player.IsDead).ToList())
        {
            var damage = Ailments.Sum(ailment => Math.Max(0, player.Abilities[ailment]));
            if (damage > 0)
                Use<Vitals>().Change(player, -Math.Min(damage, player.Hp - 1));
        }
    }
}
