/*
 * Appends a character's totals to a message as a bare run of numbers, so position alone tells
 * which is which. AddAbilities writes the option lists in turn, with the speeds, the battle power
 * and the avoidances between them. Moving, adding or dropping an entry in a list shifts the values
 * after it.
 */
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>The wire form of a character's totals.</summary>
public static class AbilityBlock
{
    private const float WalkSpeedRate = 1;

    // Stands for a value that no option feeds, and which is therefore 0.
    private const EEffectOptionType Unused = EOT_MAX;

    /// <summary>
    /// EOT_DEX stands before EOT_CON here, unlike in StatPoints.Primaries, so one order cannot
    /// serve for both.
    /// </summary>
    private static readonly EEffectOptionType[] BeforeSpeeds =
    [
        EOT_STR,
        EOT_DEX,
        EOT_CON,
        EOT_INT,
        EOT_WIZ,
        EOT_Attack,
        EOT_Defence,
        EOT_Spell_Power,
        EOT_Reduce_SP,
        EOT_Critical_Hit_Rate,
        EOT_Critical_Reduce_Rate,
        EOT_MagicCritical_Hit_Rate,
        EOT_MagicCritical_Reduce_Rate,
        EOT_Accuracy,
        EOT_BagicAvoidance,
        EOT_Long_Avoidance,
        EOT_SkillEffect_Hit_Rate,
        EOT_MaxHP,
        EOT_Regen_HP,
        EOT_Recovery_HP,
        EOT_Max_MP,
        EOT_Regen_MP,
        EOT_Recovery_MP,
        EOT_Reduce_DMG,
        EOT_Tendency,
    ];

    private static readonly EEffectOptionType[] AfterSpeeds =
    [
        EOT_CrHit_Damage_Rate,
        EOT_CrReduce_Damage_Rate,
        EOT_Reward_Exp,
        EOT_Reward_Gold,
        EOT_MaxItemCountHP,
    ];

    private static readonly EEffectOptionType[] BeforePower =
    [
        EOT_Undead_Damage,
        EOT_Demon_Damage,
        EOT_Spirit_Damage,
        EOT_PVP_Attack,
        EOT_PVP_Defense,
        EOT_Bagic_Reduce_DMG,
        EOT_Long_Reduce_DMG,
        EOT_PVP_Short_Avoidance,
        EOT_PVP_Long_Avoidance,
        EOT_PVP_Reduce_DMG,
        EOT_PVP_Pierce_DMG,
        EOT_Armor_Knockback_Prob,
        EOT_Decrease_soul,
        EOT_Item_Drop_Rate,
        EOT_Defence_Damage_Rate,
        EOT_Attack_Damage_Rate,
        EOT_Aggro,
    ];

    private static readonly EEffectOptionType[] Last =
    [
        EOT_Reduce_SP_minus,
        EOT_Min_Magic_Atk_Rate,
        EOT_Reduce_Heal_Rate,
    ];

    public static CNetMsg AddAbilities(this CNetMsg message, Abilities abilities)
    {
        AddAll(BeforeSpeeds);
        message.Add(abilities.AttackSpeed).Add(WalkSpeedRate).Add(abilities.RunSpeed);
        AddAll(AfterSpeeds);
        // The resistances go by buff kind, and a kind without one still takes its place in the
        // row.
        AddAll(AilmentResistance.ByKind);
        AddAll(BeforePower);
        message.Add(abilities.Power).Add(abilities.Power);
        // Both avoidances have already gone out as whole numbers in the first list; the casts send
        // them here as floats.
        message.Add((float)abilities[EOT_BagicAvoidance]).Add((float)abilities[EOT_Long_Avoidance]);
        AddAll(Last);
        return message;

        void AddAll(EEffectOptionType[] options)
        {
            // An option that nothing gives reads as 0 and is still written, so the block has the
            // same number of values for every character.
            foreach (var option in options)
                message.Add(abilities[option]);
        }
    }
}
