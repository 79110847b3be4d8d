/*
 * Turns a character's ability record into option values and into the attack, defense and potential
 * totals. GetCharOptionValue asks three lookups in turn, for whole numbers, thousandths and
 * fractions, and the first that knows the option decides both the amount and the returned flag.
 * Total walks the battle power table, sends the options of one group through PowerOf, which
 * weights them, and adds up the results. ShowBattlePower writes the three totals and their sum to
 * labels that its caller hands in. Nothing is stored between calls, so the figures follow the
 * record and the tables as they are at that moment.
 */
using static Qel.GameDefine.EEffectOptionType;

namespace Qel;

// The ability values by option type, and the battle power that they add up to.
public sealed partial class CUICharStats
{
    /// <summary>
    /// Table keys from here on stay out of the totals: 999 still counts, 1000 does not.
    /// </summary>
    private const int FirstSpecialOption = 1000;

    /// <summary>Reads an ability with <paramref name="nValue"/> added. No record means the own one.</summary>
    /// <returns>True for a plain number, false for a rate or an option that is no ability.</returns>
    public static bool GetCharOptionValue(
        EEffectOptionType type,
        CNetData.CPlayerGameData? data,
        int nValue,
        out float fReturn,
        bool blUseBattlePower
    )
    {
        var ability = (data ?? OwnCharacter.Record).m_Ability;
        var weights = CGameTable.BattlePowerData;
        // An option without a row in the table keeps the weight 1, so its amount passes through
        // unchanged even when battle power is asked for.
        int weight = blUseBattlePower && weights.IsKey((int)type) ? weights.GetValue((int)type).Power_Exchange : 1;

        if (WholeValue(ability, type) is int whole)
        {
            fReturn = weight * (nValue + whole);
            return true;
        }
        if (PerMilleValue(ability, type) is int rate)
        {
            // Thousandths become percent points here: a rate of 1500 with 500 added and a weight
            // of 1 gives 2.0.
            fReturn = weight * (nValue + rate) * StatText.PerMille;
            return false;
        }

        // The multiplication binds before the ??, so an option that no lookup knows stays null up
        // to the end and gives 0, whatever nValue is.
        fReturn = (FractionalValue(ability, type) + nValue) * weight ?? 0;
        // Both avoidances are stored as fractions but count as plain numbers. The two speeds, and
        // options without a value, answer false.
        return type is EOT_BagicAvoidance or EOT_Long_Avoidance;
    }

    public static int GetTotalAttack(CNetData.CPlayerGameData? data) => Total(EBattlePowerType.BPT_ATTACK, data);

    public static int GetTotalDefense(CNetData.CPlayerGameData? data) => Total(EBattlePowerType.BPT_DEFENSE, data);

    public static int GetTotalPotential(CNetData.CPlayerGameData? data) => Total(EBattlePowerType.BPT_POTENTIAL, data);

    /// <summary>What one option adds to its total.</summary>
    internal static int PowerOf(EEffectOptionType type, CNetData.CPlayerGameData? data)
    {
        // The flag is of no use here, as the cast treats numbers and rates alike. It cuts toward
        // zero for each option before the sum: two options worth 4.5 each add 8 to a total, not 9.
        GetCharOptionValue(type, data, 0, out float weighted, true);
        return (int)weighted;
    }

    internal static void ShowBattlePower(
        CNetData.CPlayerGameData? data,
        Label sum,
        Label attack,
        Label defense,
        Label potential
    )
    {
        // Each total walks the whole table, so they are worked out once and reused. The sum is
        // built from the same three numbers that the labels show.
        var totals = (Attack: GetTotalAttack(data), Defense: GetTotalDefense(data), Potential: GetTotalPotential(data));
        sum.Text = StatText.Number(totals.Attack + totals.Defense + totals.Potential);
        attack.Text = StatText.Number(totals.Attack);
        defense.Text = StatText.Number(totals.Defense);
        potential.Text = StatText.Number(totals.Potential);
    }

    /// <summary>Summed in 64 bits and held to 32, so that no values from the server can make the sum fail.</summary>
    private static int Total(EBattlePowerType group, CNetData.CPlayerGameData? data)
    {
        // The key range is checked before a key is taken for an option type. The cast to long
        // picks the 64-bit Sum, since the one for int throws on overflow.
        long total = CGameTable
            .BattlePowerData.GetKeyEnumerator()
            .Where(key => key is >= 0 and < FirstSpecialOption)
            .Where(key => CGameTable.BattlePowerData.GetValue(key).BP_Type == group)
            .Sum(key => (long)PowerOf((EEffectOptionType)key, data));
        // A total of 3,000,000,000 is shown as 2,147,483,647 instead of wrapping round to a
        // negative number.
        return (int)Math.Clamp(total, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Null means that the option is not of this kind and sends the caller on to the next lookup.
    /// An ability that is 0 must therefore come back as 0, not as null.
    /// </summary>
    private static int? WholeValue(CNetData.CAbilityValueData ability, EEffectOptionType type) =>
        type switch
        {
            EOT_STR => ability.m_nTotalSTR,
            EOT_CON => ability.m_nTotalCON,
            EOT_DEX => ability.m_nTotalDEX,
            EOT_INT => ability.m_nTotalINT,
            EOT_WIZ => ability.m_nTotalWIZ,
            EOT_MaxHP => ability.m_nMaxHP,
            EOT_Regen_HP => ability.m_nRegen_HP,
            EOT_Max_MP => ability.m_nMax_MP,
            EOT_Regen_MP => ability.m_nRegen_MP,
            EOT_Attack => ability.m_nAttack_Power,
            EOT_Defence => ability.m_nDefence_Power,
            EOT_Spell_Power => ability.m_nSpell_Power,
            EOT_Reduce_SP => ability.m_nReduce_SP,
            EOT_Accuracy => ability.m_nAccuracy,
            EOT_Reduce_DMG => ability.m_nReduce_DMG,
            EOT_Undead_Damage => ability.m_nUndead_Damage,
            EOT_Demon_Damage => ability.m_nDemon_Damage,
            EOT_Spirit_Damage => ability.m_nSpirit_Damage,
            EOT_PVP_Attack => ability.m_nPVP_Attack,
            EOT_PVP_Defense => ability.m_nPVP_Defense,
            EOT_Bagic_Reduce_DMG => ability.m_nBagic_Reduce_DMG,
            EOT_Long_Reduce_DMG => ability.m_nLong_Reduce_DMG,
            EOT_PVP_Reduce_DMG => ability.m_nPVP_Reduce_DMG,
            EOT_PVP_Short_Avoidance => ability.m_nPVP_Short_Avoidance,
            EOT_PVP_Long_Avoidance => ability.m_nPVP_Long_Avoidance,
            EOT_MaxItemCountHP => ability.m_nMaxItemCountHP,
            EOT_Reduce_SP_minus => ability.m_nReduce_SP_minus,
            EOT_PVP_Pierce_DMG => ability.m_nPVP_Pierce_DMG,
            _ => null,
        };

    /// <summary>
    /// ShowResistances reads through this lookup too, so the sheet and the battle power share one
    /// mapping to the resistance array. The first option of the range lands on index 1, the next on
    /// 2. A member put between the two ends of that range would shift those after it to another
    /// index.
    /// </summary>
    private static int? PerMilleValue(CNetData.CAbilityValueData ability, EEffectOptionType type) =>
        type switch
        {
            EOT_Recovery_HP => ability.m_nRecovery_HP_Rate,
            EOT_Recovery_MP => ability.m_nRecovery_MP_Rate,
            EOT_Critical_Hit_Rate => ability.m_nCritical_Hit_Rate,
            EOT_Critical_Reduce_Rate => ability.m_nCritical_Reduce_Rate,
            EOT_CrHit_Damage_Rate => ability.m_nCri_Hit_Damage_Rate,
            EOT_CrReduce_Damage_Rate => ability.m_nCril_Reduce_Damage_Rate,
            EOT_SkillEffect_Hit_Rate => ability.m_nSkillEffect_Hit_Rate,
            EOT_Reward_Exp => ability.m_nReward_Exp,
            EOT_Reward_Gold => ability.m_nReward_Gold,
            EOT_Decrease_soul => ability.m_nDecrease_soul,
            // The resistances are in the same order in both enumerations, but for silence, which came later.
            >= EOT_Posion_Ignore and <= EOT_Petrification_Resist => ability.m_aResistBuffKind[
                type - EOT_Posion_Ignore + 1
            ],
            EOT_Silence_Resist => ability.m_aResistBuffKind[8],
            EOT_Item_Drop_Rate => ability.m_nItem_Drop_Rate,
            EOT_Defence_Damage_Rate => ability.m_nDefence_Damage_Rate,
            EOT_Attack_Damage_Rate => ability.m_nAttack_Damage_Rate,
            EOT_MagicCritical_Hit_Rate => ability.m_nMagicCritical_Hit_Rate,
            EOT_MagicCritical_Reduce_Rate => ability.m_nMagicCritical_Reduce_Rate,
            EOT_Armor_Knockback_Prob => ability.m_nReact_Probit,
            EOT_Min_Magic_Atk_Rate => ability.m_nMin_Magic_Atk_Rate,
            _ => null,
        };

    /// <summary>
    /// Attack speed is a multiplier of which just the part above 1 counts: 1.25 gives 0.25. Run
    /// speed is taken as it stands.
    /// </summary>
    private static float? FractionalValue(CNetData.CAbilityValueData ability, EEffectOptionType type) =>
        type switch
        {
            EOT_BagicAvoidance => ability.m_fAvoidanceShortFinal,
            EOT_Long_Avoidance => ability.m_fAvoidanceLongFinal,
            EOT_Attack_Speed_Rate => ability.m_fAttack_Speed_Rate - 1,
            EOT_Run_Speed_Rate => ability.m_fRun_Speed_Rate,
            _ => null,
        };
}
