using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>Poison, bleeding, burns and the like take their HP once a second. Alone they never kill.</summary>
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
