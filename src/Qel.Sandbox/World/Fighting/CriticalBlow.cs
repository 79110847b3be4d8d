using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>
/// Whether a blow crits, and how much harder it lands then. Hero or monster, the striker's rate is lowered by a target
/// hero's critical reduction, and the crit's weight by his critical damage reduction, never below a plain blow's.
/// </summary>
public static class CriticalBlow
{
    private const float Factor = 1.5f;

    /// <param name="rate">The striker's critical rate, in thousandths of a percent point.</param>
    /// <param name="bonus">What the striker's critical damage rate adds to a crit's weight.</param>
    /// <param name="isMagic">A spell, which the target's magic critical reduction meets.</param>
    public static (double Damage, bool IsCritical) Roll(
        double damage,
        int rate,
        int bonus,
        bool isMagic,
        Creature target,
        Random dice
    )
    {
        var resistance = HeroStrike.ResistanceOf(
            target,
            isMagic ? EOT_MagicCritical_Reduce_Rate : EOT_Critical_Reduce_Rate
        );
        if (dice.Next(Abilities.Whole) >= rate - resistance)
            return (damage, false);

        var weight = bonus - HeroStrike.ResistanceOf(target, EOT_CrReduce_Damage_Rate);
        return (damage * Math.Max(1, Factor + weight / (float)Abilities.Whole), true);
    }
}
