/*
 * Fills the value labels of the character sheet from one ability record. ShowValues is the way in
 * and hands the record to one method per section, and these write their labels independently, so
 * their order does not matter. Whole numbers go through Number, and rates kept in thousandths of a
 * percent point through Rate. Multipliers and sums already in percent points go through Percent.
 * Besides the record, the bonuses need the class's base speed and the own player's souls, and the
 * resistances borrow PerMilleValue from the battle power code.
 */
using static Qel.GameDefine.EEffectOptionType;
using static Qel.StatText;

namespace Qel;

// The ability values, section by section.
public sealed partial class CUICharStats
{
    /// <summary>
    /// ShowAttributes takes the totals for these, the same fields that the battle power counts.
    /// </summary>
    public Label m_txtSTR;
    public Label m_txtDEX;
    public Label m_txtINT;
    public Label m_txtCON;
    public Label m_txtWIZ;

    /// <summary>
    /// Filled by ShowOffense. The labels whose names end in Rate get a percentage, the others a
    /// grouped whole number.
    /// </summary>
    public Label m_txtAttack;
    public Label m_txtSkillAttack;
    public Label m_txtAccuracy;
    public Label m_txtAttackSpeedRate;
    public Label m_txtCriticalAccuracyRate;
    public Label m_txtCriticalDamageRate;
    public Label m_txtMagicCriticalHitRate;
    public Label m_txtSkillEffectHitRate;
    public Label m_txtAttackDamageRate;
    public Label m_txtReduceSPminus;
    public Label m_txtMinMagicAtkRate;
    public Label m_txtAddtionalUndeadDmg;
    public Label m_txtAddtionalDevilDmg;
    public Label m_txtAddtionalSpiritDmg;

    /// <summary>
    /// Filled by ShowDefense. The ending Rate is no guide here: m_txtDamageReduceRate gets a plain
    /// number, as Reduce_DMG is a whole amount in the battle power lookup too.
    /// </summary>
    public Label m_txtDefense;
    public Label m_txtSkillDefense;
    public Label m_txtAvoidMelee;
    public Label m_txtAvoidRange;
    public Label m_txtCriticalAvoidRate;
    public Label m_txtCriticalDamageReduceRate;
    public Label m_txtMagicCriticalReduceRate;
    public Label m_txtDamageReduceRate;
    public Label m_txtBasicDamageReduce;
    public Label m_txtLongDamageReduce;
    public Label m_txtDefenceDamageRate;

    /// <summary>
    /// Filled by ShowVitality; the two potion labels are rates, the others whole numbers.
    /// </summary>
    public Label m_txtMaxHP;
    public Label m_txtRegenHP;
    public Label m_txtPotionHPRate;
    public Label m_txtMaxItemCountHP;
    public Label m_txtMaxMP;
    public Label m_txtRegenMP;
    public Label m_txtPotionMPRate;

    /// <summary>
    /// Filled by ShowBonuses, all three as percentages, though each is put together from more than
    /// one source.
    /// </summary>
    public Label m_txtMoveSpeedRate;
    public Label m_txtAdditionalExpRate;
    public Label m_txtAdditionalGoldRate;

    /// <summary>
    /// Filled by ShowResistances through the option types, not straight from fields of the record.
    /// </summary>
    public Label m_txtResistPassOutRate;
    public Label m_txtResistSleepRate;
    public Label m_txtResistHoldRate;
    public Label m_txtResistSilenceRate;
    public Label m_txtResistStoneRate;
    public Label m_txtResistPoisonRate;
    public Label m_txtResistBleedingRate;
    public Label m_txtResistBurnRate;

    /// <summary>
    /// Filled by ShowPvP with whole numbers throughout.
    /// </summary>
    public Label m_txtPvpAttack;
    public Label m_txtPvpDefense;
    public Label m_txtPVPDamagePierce;
    public Label m_txtPvPDamageReduce;
    public Label m_txtPvPShortAvoidance;
    public Label m_txtPvPLongAvoidance;

    /// <summary>In whole percent points, for as long as the player has a soul.</summary>
    private static int SoulBonus(uint effect)
    {
        // The souls are the own player's, whichever record is being shown.
        var counters = CNetData.s_Instance.PropertyData;
        // One soul of either kind is enough, and more do not raise the bonus. The division is
        // between integers, so an Option_Value of 5500 gives 5 points and 999 gives 0. Without a
        // soul the effect row is not looked up at all.
        return counters.NatureSoul + counters.NormalSoul >= 1
            ? CGameTable.EffectData.GetValue(effect).Option_Value / 1000
            : 0;
    }

    private void ShowValues(CNetData.CPlayerGameData data)
    {
        ShowAttributes(data.m_Ability);
        ShowOffense(data.m_Ability);
        ShowDefense(data.m_Ability);
        ShowVitality(data.m_Ability);
        // The class must have a row in the player table, as its run speed is the base for the
        // speed percentage.
        ShowBonuses(data.m_Ability, CGameTable.PlayerData.GetValue(data.m_bClass).PlayerStat.Run_Speed);
        ShowResistances(data.m_Ability);
        ShowPvP(data.m_Ability);
    }

    private void ShowAttributes(CNetData.CAbilityValueData ability)
    {
        m_txtSTR.Text = Number(ability.m_nTotalSTR);
        m_txtDEX.Text = Number(ability.m_nTotalDEX);
        m_txtINT.Text = Number(ability.m_nTotalINT);
        m_txtCON.Text = Number(ability.m_nTotalCON);
        m_txtWIZ.Text = Number(ability.m_nTotalWIZ);
    }

    private void ShowOffense(CNetData.CAbilityValueData ability)
    {
        m_txtAttack.Text = Number(ability.m_nAttack_Power);
        m_txtSkillAttack.Text = Number(ability.m_nSpell_Power);
        m_txtAccuracy.Text = Number(ability.m_nAccuracy);
        // A multiplier, not thousandths: 1.25 reads 125.0%. The battle power counts just the 0.25
        // above normal.
        m_txtAttackSpeedRate.Text = Percent(ability.m_fAttack_Speed_Rate * 100);
        // Rate divides by 1000 and keeps one decimal, so 12345 reads 12.3%.
        m_txtCriticalAccuracyRate.Text = Rate(ability.m_nCritical_Hit_Rate);
        m_txtCriticalDamageRate.Text = Rate(ability.m_nCri_Hit_Damage_Rate);
        m_txtMagicCriticalHitRate.Text = Rate(ability.m_nMagicCritical_Hit_Rate);
        m_txtSkillEffectHitRate.Text = Rate(ability.m_nSkillEffect_Hit_Rate);
        m_txtAttackDamageRate.Text = Rate(ability.m_nAttack_Damage_Rate);
        m_txtReduceSPminus.Text = Number(ability.m_nReduce_SP_minus);
        m_txtMinMagicAtkRate.Text = Rate(ability.m_nMin_Magic_Atk_Rate);
        m_txtAddtionalUndeadDmg.Text = Number(ability.m_nUndead_Damage);
        m_txtAddtionalDevilDmg.Text = Number(ability.m_nDemon_Damage);
        m_txtAddtionalSpiritDmg.Text = Number(ability.m_nSpirit_Damage);
    }

    private void ShowDefense(CNetData.CAbilityValueData ability)
    {
        m_txtDefense.Text = Number(ability.m_nDefence_Power);
        m_txtSkillDefense.Text = Number(ability.m_nReduce_SP);
        // The two avoidances come from whole-number fields here, while the battle power reads the
        // fractional Final ones. A change to one pair does not reach the other.
        m_txtAvoidMelee.Text = Number(ability.m_nShort_Avoidance);
        m_txtAvoidRange.Text = Number(ability.m_nLong_Avoidance);
        m_txtCriticalAvoidRate.Text = Rate(ability.m_nCritical_Reduce_Rate);
        m_txtCriticalDamageReduceRate.Text = Rate(ability.m_nCril_Reduce_Damage_Rate);
        m_txtMagicCriticalReduceRate.Text = Rate(ability.m_nMagicCritical_Reduce_Rate);
        m_txtDamageReduceRate.Text = Number(ability.m_nReduce_DMG);
        m_txtBasicDamageReduce.Text = Number(ability.m_nBagic_Reduce_DMG);
        m_txtLongDamageReduce.Text = Number(ability.m_nLong_Reduce_DMG);
        m_txtDefenceDamageRate.Text = Rate(ability.m_nDefence_Damage_Rate);
    }

    private void ShowVitality(CNetData.CAbilityValueData ability)
    {
        m_txtMaxHP.Text = Number(ability.m_nMaxHP);
        m_txtRegenHP.Text = Number(ability.m_nRegen_HP);
        m_txtPotionHPRate.Text = Rate(ability.m_nRecovery_HP_Rate);
        m_txtMaxItemCountHP.Text = Number(ability.m_nMaxItemCountHP);
        m_txtMaxMP.Text = Number(ability.m_nMax_MP);
        m_txtRegenMP.Text = Number(ability.m_nRegen_MP);
        m_txtPotionMPRate.Text = Rate(ability.m_nRecovery_MP_Rate);
    }

    private void ShowBonuses(CNetData.CAbilityValueData ability, float classSpeed)
    {
        var config = CGameTable.GameConfig;
        // Measured against the class's own speed: 6 for a class with a base of 5 reads 120.0%, and
        // an unchanged speed reads 100.0%.
        m_txtMoveSpeedRate.Text = Percent(ability.m_fRun_Speed_Rate / classSpeed * 100);
        // Both parts must be in percent points before they are added: a soul bonus of 5 and a
        // reward of 2500 thousandths read 7.5%.
        m_txtAdditionalExpRate.Text = Percent(SoulBonus(config.SoulEffectID01) + ability.m_nReward_Exp * PerMille);
        m_txtAdditionalGoldRate.Text = Percent(SoulBonus(config.SoulEffectID02) + ability.m_nReward_Gold * PerMille);
    }

    private void ShowResistances(CNetData.CAbilityValueData ability)
    {
        // The label decides which option is asked for, so the order of these lines is free. The
        // pass-out label takes the stun option, and the stone label the petrification one.
        m_txtResistPassOutRate.Text = Resistance(EOT_Stun_Resist);
        m_txtResistSleepRate.Text = Resistance(EOT_Sleep_Resist);
        m_txtResistHoldRate.Text = Resistance(EOT_Hold_Resist);
        m_txtResistSilenceRate.Text = Resistance(EOT_Silence_Resist);
        m_txtResistStoneRate.Text = Resistance(EOT_Petrification_Resist);
        m_txtResistPoisonRate.Text = Resistance(EOT_Posion_Ignore);
        m_txtResistBleedingRate.Text = Resistance(EOT_Bleed_Ignore);
        m_txtResistBurnRate.Text = Resistance(EOT_Burn_Ignore);

        // Going by option type keeps the array positions in one place, PerMilleValue. An option
        // that it does not know would read 0.0%.
        string Resistance(EEffectOptionType option) => Rate(PerMilleValue(ability, option) ?? 0);
    }

    private void ShowPvP(CNetData.CAbilityValueData ability)
    {
        m_txtPvpAttack.Text = Number(ability.m_nPVP_Attack);
        m_txtPvpDefense.Text = Number(ability.m_nPVP_Defense);
        m_txtPVPDamagePierce.Text = Number(ability.m_nPVP_Pierce_DMG);
        m_txtPvPDamageReduce.Text = Number(ability.m_nPVP_Reduce_DMG);
        m_txtPvPShortAvoidance.Text = Number(ability.m_nPVP_Short_Avoidance);
        m_txtPvPLongAvoidance.Text = Number(ability.m_nPVP_Long_Avoidance);
    }
}
