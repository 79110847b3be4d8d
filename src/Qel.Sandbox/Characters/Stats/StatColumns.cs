using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>Which option the columns and rows of the player tables stand for.</summary>
internal static class StatColumns
{
    /// <summary>The level table's base values.</summary>
    public static readonly Dictionary<EEffectOptionType, string> Bases = new()
    {
        [EOT_MaxHP] = "Max_HP",
        [EOT_Regen_HP] = "Regen_HP",
        [EOT_Recovery_HP] = "Recovery_HP_Rate",
        [EOT_Max_MP] = "Max_MP",
        [EOT_Regen_MP] = "Regen_MP",
        [EOT_Recovery_MP] = "Recovery_MP_Rate",
        [EOT_Attack] = "Attack_Power",
        [EOT_Defence] = "Defence_Power",
        [EOT_Spell_Power] = "Spell_Power",
        [EOT_Reduce_SP] = "Reduce_SP",
        [EOT_BagicAvoidance] = "Short_Avoidance",
        [EOT_Long_Avoidance] = "Long_Avoidance",
        [EOT_Accuracy] = "Accuracy",
        [EOT_SkillEffect_Hit_Rate] = "SkillEffect_Hit_Rate",
        [EOT_Reduce_DMG] = "Reduce_DMG",
        [EOT_Critical_Hit_Rate] = "Critical_Hit_Rate",
        [EOT_Critical_Reduce_Rate] = "Critical_Reduce_Rate",
        [EOT_CrHit_Damage_Rate] = "Critical_Hit_Damage_Rate",
        [EOT_MaxItemCountHP] = "CountLimit1",
        [EOT_MagicCritical_Hit_Rate] = "MagicCritical_Hit_Rate",
        [EOT_MagicCritical_Reduce_Rate] = "MagicCritical_Reduce_Rate",
        [EOT_Reduce_SP_minus] = "Magic_Penetration",
        [EOT_Min_Magic_Atk_Rate] = "Min_Magic_Atk_Rate",
    };

    /// <summary>
    /// The class table's caps. Each resistance to a hold or a silence has the class's cap on crowd control, and each to
    /// a poison, a bleed or a burn its cap on damage over time.
    /// </summary>
    public static readonly Dictionary<EEffectOptionType, string> Caps = new()
    {
        [EOT_SkillEffect_Hit_Rate] = "Max_SkillEffect_Hit_Rate",
        [EOT_Critical_Hit_Rate] = "Max_Critical_Hit_Rate",
        [EOT_Critical_Reduce_Rate] = "Max_Critical_Reduce_Rate",
        [EOT_CrHit_Damage_Rate] = "Max_Critical_Hit_Damage_Rate",
        [EOT_CrReduce_Damage_Rate] = "Max_Critical_Reduce_Damage_Rate",
        [EOT_Attack_Speed_Rate] = "Max_Attack_Speed_Rate",
        [EOT_Run_Speed_Rate] = "Max_Run_Speed_Rate",
        [EOT_MagicCritical_Hit_Rate] = "Max_MagicCritical_Hit_Rate",
        [EOT_MagicCritical_Reduce_Rate] = "Max_MagicCritical_Reduce_Rate",
        [EOT_Min_Magic_Atk_Rate] = "Max_MagicMinAtk_Rate",
        [EOT_Posion_Ignore] = "Max_DOT_Ignore",
        [EOT_Bleed_Ignore] = "Max_DOT_Ignore",
        [EOT_Burn_Ignore] = "Max_DOT_Ignore",
        [EOT_Stun_Resist] = "Max_CC_Resist",
        [EOT_Sleep_Resist] = "Max_CC_Resist",
        [EOT_Hold_Resist] = "Max_CC_Resist",
        [EOT_Petrification_Resist] = "Max_CC_Resist",
        [EOT_Silence_Resist] = "Max_CC_Resist",
    };

    /// <summary>The options that the primary stats feed, by <see cref="EStatType"/>.</summary>
    public static readonly EEffectOptionType[] SecondStats =
    [
        EOT_NONE,
        EOT_Attack,
        EOT_Defence,
        EOT_Spell_Power,
        EOT_Reduce_SP,
        EOT_BagicAvoidance,
        EOT_Long_Avoidance,
        EOT_Accuracy,
        EOT_SkillEffect_Hit_Rate,
        EOT_MaxHP,
        EOT_Regen_HP,
        EOT_Max_MP,
        EOT_Regen_MP,
        EOT_MagicCritical_Hit_Rate,
        EOT_MagicCritical_Reduce_Rate,
        EOT_Reduce_SP_minus,
        EOT_Min_Magic_Atk_Rate,
    ];

    /// <summary>"Warrior" for the warrior: how a class's columns begin.</summary>
    public static string Prefix(EPlayerClass playerClass)
    {
        var name = playerClass.ToString()["PC_".Length..];
        return name[0] + name[1..].ToLowerInvariant();
    }
}
