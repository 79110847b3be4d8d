/*
 * Resolves effect ids to table rows and condenses them in two ways. For battle power, each row is
 * weighed by its option's exchange rate, cut to a whole number and summed. For display, CalcEffect
 * adds the rows up by option type in a dictionary that the caller owns. An item's ids come from
 * its own list and from the enchant row of its level. The death penalty stands apart and uses the
 * local player's level row and an alignment row.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel;

// Battle power, sums of effects and the death penalty, all worked out from the tables.
partial class CGameUtility
{
    /// <summary>
    /// Read in both directions, so each stat may appear only once: the reverse lookup returns the
    /// first match.
    /// </summary>
    private static readonly Dictionary<EEffectOptionType, EStatType> StatTypesByOption = new()
    {
        [EOT_Attack] = EStatType.ST_Attack_Power,
        [EOT_Defence] = EStatType.ST_Defence_Power,
        [EOT_Spell_Power] = EStatType.ST_Spell_Power,
        [EOT_Reduce_SP] = EStatType.ST_Reduce_SP,
        [EOT_BagicAvoidance] = EStatType.ST_Short_Avoidance,
        [EOT_Long_Avoidance] = EStatType.ST_Long_Avoidance,
        [EOT_Accuracy] = EStatType.ST_Accuracy,
        [EOT_SkillEffect_Hit_Rate] = EStatType.ST_SkillEffect_Hit_Rate,
        [EOT_MaxHP] = EStatType.ST_MaxHP,
        [EOT_Regen_HP] = EStatType.ST_Regen_HP,
        [EOT_Max_MP] = EStatType.ST_Max_MP,
        [EOT_Regen_MP] = EStatType.ST_Regen_MP,
        [EOT_MagicCritical_Hit_Rate] = EStatType.ST_MagicCritical_Hit_Rate,
        [EOT_MagicCritical_Reduce_Rate] = EStatType.ST_MagicCritical_Reduce_Rate,
        [EOT_Reduce_SP_minus] = EStatType.ST_Magic_Penetration,
        [EOT_Min_Magic_Atk_Rate] = EStatType.ST_Min_Magic_Atk_Rate,
    };

    public static int GetItemPower(uint _nItemIndex, int _nLevel, bool _blSoulEnchant)
    {
        // Index 0 and an item missing from the table both count as no power.
        if (_nItemIndex == 0 || ItemData.Find(_nItemIndex) is not { } item)
            return 0;

        int power = ItemPowerOf(EnchantEffectIds(item, _nLevel));
        if (IsEquipment(item))
            power += ItemPowerOf(item.m_Efffect_Id);
        // A weapon's base attack is no effect row, so it is weighed here at the rate of the attack
        // option.
        if (item is SItemDataWeapon weapon)
            power += PowerExchange(EOT_Attack) * weapon.m_Weapon_AtkPower;
        if (_blSoulEnchant && SoulEnchantData.IsKey(item.m_SoulEnchant_GroupID))
            power += ItemPowerOf(SoulEnchantData.GetValue(item.m_SoulEnchant_GroupID).EffectIDs);
        return power;
    }

    /// <summary>Unlike an item's power, this lets the rate scale the value, so an effect without a value adds nothing.</summary>
    public static int GetBattlePowerByEffect(IEnumerable<uint> _effIds) =>
        EffectRowsOf(_effIds)
            .Sum(e => (int)(PercentFactor(e) * ((e.Option_Rate + 1) * e.Option_Value * PowerExchange(e.Option_Type))));

    /// <summary>
    /// Adds to what the dictionary already holds, so several sources can be summed by calling this
    /// in turn; a fresh total needs an empty dictionary.
    /// </summary>
    public static void CalcEffect(IEnumerable<uint> _effIDs, Dictionary<EEffectOptionType, CEffectShowType> _effects)
    {
        foreach (var effect in EffectRowsOf(_effIDs.Where(id => id != 0)))
        {
            // The first effect of a type decides whether the sum is marked as a percentage; later
            // ones only add to the value.
            if (!_effects.TryGetValue(effect.Option_Type, out var sum))
                _effects[effect.Option_Type] = sum = new CEffectShowType { m_blPercent = effect.ShowPercent == 1 };
            // Rates are brought to thousandths to share one sum with values: a rate of 2 and a
            // value of 30 add 2030.
            sum.m_fValue += effect.Option_Rate * 1000 + effect.Option_Value;
        }
    }

    public static void GetItemEffectOptions(
        uint _nItemIndex,
        int _nPower,
        Dictionary<EEffectOptionType, CEffectShowType> _effects
    )
    {
        // The _nPower argument serves as the enchant level. The item's own effects count here
        // without the IsEquipment test that GetItemPower applies, and an unknown item leaves the
        // dictionary as it was.
        if (ItemData.Find(_nItemIndex) is { } item)
            CalcEffect(item.m_Efffect_Id.Concat(EnchantEffectIds(item, _nPower)), _effects);
    }

    public static void GetSoulStoneEffectOptions(
        uint[] _stoneEffets,
        Dictionary<EEffectOptionType, CEffectShowType> _effects
    ) => CalcEffect(_stoneEffets, _effects);

    public static EStatType GetEStatTypeByEEffectOptionType(EEffectOptionType option) =>
        StatTypesByOption.GetValueOrDefault(option, EStatType.ST_None);

    /// <summary>
    /// A stat outside the map yields the default pair, and so the option type whose number is zero.
    /// </summary>
    public static EEffectOptionType GetEEffectOptionTypeByEStatType(EStatType stat) =>
        StatTypesByOption.FirstOrDefault(pair => pair.Value == stat).Key;

    /// <summary>The experience that a death costs, in percent of the own level's.</summary>
    public static float GetDeathPanelty(SPlayerAlignmentData _alignment)
    {
        var data = CNetData.s_Instance;
        var level = s_PlayerLevel.GetValue((int)data.GetMyPlayerClass(), data.GetMyPlayerLevel());
        // Whole-number division gives tenths of a percent, and multiplying first keeps small
        // shares from being cut to 0. A penalty of 25 out of 1000 gives 25, or 2.5%; an alignment
        // add of 200 means 20% more, so the result is about 3%.
        long tenths = level.Lv_Up_Need_Exp == 0 ? 0 : level.Dead_Penalty_Exp * 1000 / level.Lv_Up_Need_Exp;
        return tenths * 0.1f * (_alignment.Dead_Exp_Drop_Rate_Add * 0.1f + 100) * 0.01f;
    }

    /// <summary>
    /// Only the first row of the alignment counts; without one the result is 0.
    /// </summary>
    public static float GetDeathPanelty(EPlayerAlignment _eAlignment) =>
        PlayerAlignmentData
            .ListContainer.Where(row => row.Player_Alignment == _eAlignment)
            .Select(GetDeathPanelty)
            .FirstOrDefault();

    private static int ItemPowerOf(IEnumerable<uint> effectIds) => EffectRowsOf(effectIds).Sum(ItemPowerOf);

    private static int ItemPowerOf(SEffectData effect)
    {
        int exchange = PowerExchange(effect.Option_Type);
        // A nonzero value makes the rate irrelevant. The cast cuts each effect before the sum: a
        // percentage value of 2500 at exchange 1 gives 2, and two such effects give 4, not 5.
        if (effect.Option_Value != 0)
            return (int)(PercentFactor(effect) * (effect.Option_Value * exchange));

        // Attack speed is scaled by a hundredth whatever ShowPercent says; the other options
        // follow PercentFactor.
        return effect.Option_Type == EOT_Attack_Speed_Rate
            ? (int)(effect.Option_Rate * exchange * 0.01f)
            : (int)(PercentFactor(effect) * effect.Option_Rate * exchange);
    }

    private static uint[] EnchantEffectIds(SItemData item, int level)
    {
        uint group = item switch
        {
            SItemDataAccessory accessory => accessory.m_Enchant_Data_Group_Id,
            SItemDataEquip equipment => equipment.m_Enchant_Data_Group_Id,
            _ => 0,
        };
        // Only the row of exactly this level is read, so the effects of lower levels are not
        // added. No row means no effects.
        return ItemEnchantData.IsKey(group, level) ? ItemEnchantData.GetValue(group, level)!.EffectID : [];
    }

    /// <summary>
    /// Ids without a row are dropped silently, and an id listed twice counts twice.
    /// </summary>
    private static IEnumerable<SEffectData> EffectRowsOf(IEnumerable<uint> ids) =>
        ids.Where(EffectData.IsKey).Select(EffectData.GetValue);

    private static float PercentFactor(SEffectData effect) => effect.ShowPercent != 0 ? 0.001f : 1;

    /// <summary>
    /// An option without a row counts at face value.
    /// </summary>
    private static int PowerExchange(EEffectOptionType option) =>
        BattlePowerData.IsKey((int)option) ? BattlePowerData.GetValue((int)option).Power_Exchange : 1;

    /// <summary>One option summed over several effects.</summary>
    public sealed class CEffectShowType
    {
        public float m_fValue;
        public bool m_blPercent;
    }
}
