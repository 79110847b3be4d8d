/*
 * Builds the statistics text of an item's details. Of creates a writer, which gathers the item's
 * own effects first and then the enchant bonus, both into one Stat per option type. Only then are
 * the stats turned into lines, below the headings already written, and a soul or spirit section
 * follows for soul-enchanted items. A buff potion with a known buff skips all this and shows the
 * buff's description. StatLine, EffectLine and Amount need no writer and can be called alone.
 */
using static Qel.CGameTable;
using Stat = Qel.CUIItemInfo.CItemInfoStat;

namespace Qel;

/// <summary>Writes an item's statistics as lines of text, with the enchant bonus in gold.</summary>
internal sealed class ItemStatText
{
    /// <summary>
    /// Whole-number values shown as percentages are in thousandths of a percent: 1500 stands for
    /// 1.5%.
    /// </summary>
    private const float PercentPerUnit = 0.001f;

    private readonly List<string> lines = [];
    /// <summary>
    /// Keeps the order in which types were first met, which becomes the order of the lines: own
    /// effects first, then types that only the enchant adds.
    /// </summary>
    private readonly OrderedDictionary<EEffectOptionType, Stat> m_dicitemInfoStats = [];

    public static string Of(SItemData item, int enchant, uint[] rolledEffects, bool isSoulEnchanted)
    {
        if (item is SItemDataConsumptionBuff potion && BuffData.IsKey(potion.m_Buff_Id))
            return BuffData.GetValue(potion.m_Buff_Id).Buff_Disc;

        // Both the lines and the stats accumulate, so each text needs a fresh writer.
        var writer = new ItemStatText();
        writer.AddOwnStats(item, enchant, rolledEffects);
        writer.AddEnchantBonus(item, enchant);
        // Must follow both Add calls, since the bonus changes stats that the first call created.
        // OfType drops the nulls that StatLine returns for stats with nothing to show.
        writer.lines.AddRange(writer.m_dicitemInfoStats.Values.Select(StatLine).OfType<string>());

        string text = string.Join("\n", writer.lines);
        return isSoulEnchanted ? $"{text}\n\n{SoulSection(item)}" : text;
    }

    private void AddOwnStats(SItemData item, int enchant, uint[] rolledEffects)
    {
        if (CGameUtility.IsEquipment(item))
            lines.Add(CLocalization.GetValue("Text_ItemInfo_Stats"));
        if (item is SItemDataWeapon weapon)
            lines.Add($"{CLocalization.GetValue("Text_WeaponAtk")} : {weapon.m_Weapon_AtkPower}");

        // A soul stone's effects come from its rolled ids and enchant level, those of other items
        // from the ids in their row.
        var effects =
            item is SItemDataSoulStone
                ? CSoulStoneHelper.GetAllEffectData(item.m_Index, rolledEffects, (short)enchant)
                : EffectsWithValue(item.m_Efffect_Id);
        // Values of one type add up: effects of 10 and 5 make one line of 15. The ratio is passed
        // only for a type's first effect to use.
        foreach (SEffectData effect in effects)
            StatOf(effect, ratio: effect.Option_Rate).value += effect.Option_Value;

        // Reached only by potions whose buff is unknown, as Of returns earlier for the others.
        // Without effects there is no heading.
        if (item is SItemDataConsumptionBuff && m_dicitemInfoStats.Count > 0)
            lines.Add(CLocalization.GetValue("Text_ItemInfo_Effect"));
    }

    private void AddEnchantBonus(SItemData item, int enchant)
    {
        uint group = item switch
        {
            SItemDataEquip equipment => equipment.m_Enchant_Data_Group_Id,
            SItemDataAccessory accessory => accessory.m_Enchant_Data_Group_Id,
            _ => 0,
        };
        // Items of other kinds look up group 0. When there is no row for the group and level, the
        // empty list leaves the stats as they were.
        foreach (SEffectData effect in EffectsWithValue(ItemEnchantData.GetValue(group, enchant)?.EffectID ?? []))
        {
            // The ratio of 0 matters only for a type the item lacks: its line then shows nothing
            // of its own beside the bonus.
            Stat stat = StatOf(effect, ratio: 0);
            stat.enchantValue = effect.Option_Value;
            stat.enchantRatio = effect.Option_Rate;
        }
    }

    /// <summary>The line of the effect's option type. The first effect of a type sets its ratio and its unit.</summary>
    private Stat StatOf(SEffectData effect, float ratio)
    {
        var stat = new Stat
        {
            type = effect.Option_Type,
            ratio = ratio,
            percent = effect.ShowPercent == 1,
        };
        // Does nothing when the type is already present. The stored Stat is returned, not the new
        // one, so that what callers write to it reaches the text.
        m_dicitemInfoStats.TryAdd(stat.type, stat);
        return m_dicitemInfoStats[stat.type];
    }

    private static IEnumerable<SEffectData> EffectsWithValue(IEnumerable<uint> ids) =>
        CGameUtility.KnownEffects(ids).Where(effect => effect.Option_Value != 0 || effect.Option_Rate != 0);

    /// <summary>
    /// The first amount that is not 0 picks the form: enchant value, enchant ratio, own value, own
    /// ratio. A value of 100 with an enchant value of 20 shows a total of 120, then 100 and the
    /// gold +20 in brackets. Ratios are left out when a value is shown.
    /// </summary>
    public static string? StatLine(Stat stat)
    {
        string name = CLocalization.GetValue(stat.type.ToString());
        if (stat.enchantValue != 0)
            return WithBonus(Value(stat.value + stat.enchantValue), Value(stat.value), Value(stat.enchantValue));
        if (stat.enchantRatio != 0)
            return WithBonus(Percent(stat.ratio + stat.enchantRatio), Percent(stat.ratio), Percent(stat.enchantRatio));
        if (stat.value != 0)
            return $"{name} : +{Value(stat.value)}";
        return stat.ratio != 0 ? $"{name} : {Percent(stat.ratio)}" : null;

        string Value(int value) => Amount(value, stat.percent);

        string WithBonus(string total, string own, string bonus) =>
            $"{name} : +{total} ({own}<color=#ffd700>+{bonus}</color>)";
    }

    private static string SoulSection(SItemData item)
    {
        // The soul table is keyed by the item's group, the spirit table by the item itself. An
        // item found in both shows only its soul effects.
        if (SoulEnchantData.IsKey(item.m_SoulEnchant_GroupID))
            return Section("Text_ItemInfo_Soul", SoulEnchantData.GetValue(item.m_SoulEnchant_GroupID).EffectIDs);
        if (SpiritEnchantData.IsKey(item.m_Index))
            return Section("Text_ItemInfo_Spirit", SpiritEnchantData.GetValue(item.m_Index).EffectIDs);
        return "";

        static string Section(string headingKey, List<uint> effects) =>
            string.Join(
                "\n",
                CGameUtility.KnownEffects(effects).Select(EffectLine).Prepend(CLocalization.GetValue(headingKey))
            );
    }

    /// <summary>
    /// Unlike StatLine it always returns a line, and it shows the rate only when the value is 0.
    /// </summary>
    public static string EffectLine(SEffectData effect)
    {
        string amount =
            effect.Option_Value != 0
                ? Amount(effect.Option_Value, effect.ShowPercent == 1)
                : Percent(effect.Option_Rate);
        return $"{CLocalization.GetValue(effect.Option_Type.ToString())} : +{amount}";
    }

    public static string Amount(int value, bool isPercent) =>
        isPercent ? Percent(value * PercentPerUnit) : StringHelper.GroupSeparatorByItemInfo(value);

    /// <summary>
    /// Adds the sign without scaling, so rates passed here must already be in percent.
    /// </summary>
    private static string Percent(float value) => StringHelper.GroupSeparatorByItemInfo(value) + "%";
}
