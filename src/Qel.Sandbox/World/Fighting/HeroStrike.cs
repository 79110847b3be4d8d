using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>
/// What a hero's own values make of his blow once the target's guard has eased it: his damage bonus, a crit if one
/// comes (<see cref="CriticalBlow"/>), and his damage against the target's kind of monster. His skills and the blows that the sandbox rolls for its
/// own heroes share it (<see cref="SkillEffects"/>, <see cref="BlowRoll"/>).
/// </summary>
public static class HeroStrike
{
    /// <summary>Sharpens the eased damage, and tells whether it crits. The target's flat reduction comes after.</summary>
    /// <param name="isMagic">A spell, which crits on the magic critical rate.</param>
    public static (double Damage, bool IsCritical) Sharpen(
        double damage,
        Abilities striker,
        bool isMagic,
        Creature target,
        Random dice
    )
    {
        damage *= BonusFactorOf(striker);
        // A spell crits on the magic critical rate, any other blow on the critical rate.
        var rate = striker[isMagic ? EOT_MagicCritical_Hit_Rate : EOT_Critical_Hit_Rate];
        (damage, var isCritical) = CriticalBlow.Roll(
            damage,
            rate,
            striker[EOT_CrHit_Damage_Rate],
            isMagic,
            target,
            dice
        );
        return (damage + KindDamageOf(striker, target), isCritical);
    }

    /// <summary>Only heroes resist; monsters have no such values.</summary>
    public static int ResistanceOf(Creature target, EEffectOptionType option) =>
        target is Avatar hero ? Math.Max(0, hero.Character.Abilities[option]) : 0;

    /// <summary>The damage bonus that INT's points give, as a factor of the blow.</summary>
    private static float BonusFactorOf(Abilities striker) =>
        Math.Max(0, 1 + striker[EOT_Attack_Damage_Rate] / (float)Abilities.Whole);

    /// <summary>The flat damage that the hero deals more to an undead, a demon or a spirit.</summary>
    private static int KindDamageOf(Abilities striker, Creature target)
    {
        var option = (target as Monster)?.MonsterKind switch
        {
            EMonsterKind.MK_UNDEAD => EOT_Undead_Damage,
            EMonsterKind.MK_DEVIL => EOT_Demon_Damage,
            EMonsterKind.MK_SPIRIT => EOT_Spirit_Damage,
            _ => EOT_NONE,
        };
        return option == EOT_NONE ? 0 : Math.Max(0, striker[option]);
    }
}
