/*
 * Answers what an item's enchanting allows and costs, reading the game tables on each call and
 * holding no state. Groups maps an item to its rows in the enchant table, Step reads one such row,
 * and the level and price methods build on both. A row is keyed by the level it leads to, except
 * for minus scrolls, whose price is read at the current level. An absent row counts as free.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

/// <summary>What enchanting offers, costs and previews. The server decides the outcome.</summary>
public static class EnchantRules
{
    public const int HighestLevel = 20;

    /// <summary>Chances in the enchant table are out of this.</summary>
    public const int Certain = 100_000;

    /// <summary>An item's groups in the enchant tables; zeros for what cannot be enchanted.</summary>
    public static (uint Normal, uint Bonus, uint Minus, uint Data) Groups(uint itemIndex) =>
        ItemData.Find(itemIndex) switch
        {
            SItemDataAccessory a => (
                a.m_Enchant_Normal_Group_ID,
                a.m_Enchant_Bonus_Group_ID,
                a.m_Enchant_Minus_Group_ID,
                a.m_Enchant_Data_Group_Id
            ),
            SItemDataEquip e => (
                e.m_Enchant_Normal_Group_ID,
                e.m_Enchant_Bonus_Group_ID,
                e.m_Enchant_Minus_Group_ID,
                e.m_Enchant_Data_Group_Id
            ),
            _ => default,
        };

    /// <summary>The highest level that no step can fail to reach.</summary>
    public static int GetSafeEnchant(uint itemIndex)
    {
        if (!ItemData.IsKey(itemIndex))
            return 0;

        uint group = Groups(itemIndex).Normal;
        // Climbs until the next row can fail or 20 is reached. If level 7 is the first with a
        // Failed_Prob above 0, the answer is 6; a level without a row counts as unable to fail.
        int level = 0;
        while (level < HighestLevel && Step(group, level + 1) is not { Failed_Prob: > 0 })
            level++;
        return level;
    }

    /// <summary>
    /// Counts rows upwards from level 1, so a gap ends the count: with rows 1 to 5 and 7, the
    /// answer is 5. No rows give 0.
    /// </summary>
    public static int GetEnchantMaxLevel(uint itemIndex)
    {
        uint group = Groups(itemIndex).Normal;
        int level = 0;
        while (ItemEnchant.IsKey(group, level + 1))
            level++;
        return level;
    }

    /// <summary>
    /// An item that the table does not know gets HighestLevel here, not the 0 of an empty group.
    /// </summary>
    public static int GetEnchantMaxLevel(CNetData.CItemData item) =>
        ItemData.IsKey(item.m_item_index) ? GetEnchantMaxLevel(item.m_item_index) : HighestLevel;

    public static bool IsPlainScroll(EItemConsumptionType scroll) =>
        scroll is ICT_ENCHANTSCROLL_WEA_NOR or ICT_ENCHANTSCROLL_ARM_NOR or ICT_ENCHANTSCROLL_ACC_NOR;

    public static bool IsMinusScroll(EItemConsumptionType scroll) =>
        scroll
            is ICT_ENCHANTSCROLL_WEA_MINUS
                or ICT_ENCHANTSCROLL_ARM_MINUS
                or ICT_ENCHANTSCROLL_ACC_MINUS
                or ICT_ENCHANTSCROLL_RELIC_MINUS;

    public static int LevelAfterStep(int level, EItemConsumptionType scroll) =>
        IsMinusScroll(scroll) ? level - 1 : level + 1;

    /// <summary>
    /// From level 5, a minus scroll reads row 5 of the minus group, while other scrolls read row 6
    /// of the normal group.
    /// </summary>
    public static long StepPrice(uint itemIndex, int level, EItemConsumptionType scroll) =>
        IsMinusScroll(scroll)
            ? Step(Groups(itemIndex).Minus, level)?.Gold ?? 0
            : PriceUpTo(itemIndex, level, level + 1);

    /// <summary>
    /// Needs at least two steps to the safe level: with a safe level of 6 it holds up to level 4,
    /// since from 5 a single step gets there.
    /// </summary>
    public static bool OffersDirectEnchant(uint itemIndex, int level, EItemConsumptionType scroll) =>
        IsPlainScroll(scroll) && level < GetSafeEnchant(itemIndex) - 1;

    public static int TargetLevel(uint itemIndex, int level, EDirectEnchantType type) =>
        type switch
        {
            EDirectEnchantType.DET_Max => GetSafeEnchant(itemIndex),
            EDirectEnchantType.DET_MaxBefore => GetSafeEnchant(itemIndex) - 1,
            _ => level + 1,
        };

    /// <summary>The gold for all steps up to the target. Each also takes one scroll.</summary>
    public static long PriceUpTo(uint itemIndex, int level, int target)
    {
        // From level 3 to 6 this adds rows 4, 5 and 6; a target at or below the level costs 0.
        uint group = Groups(itemIndex).Normal;
        long gold = 0;
        for (int next = level + 1; next <= target; next++)
            gold += Step(group, next)?.Gold ?? 0;
        return gold;
    }

    public static bool CanSoulEnchant(CNetData.CItemData item) =>
        !item.IsSoulEnchanted
        && ItemData.Find(item.m_item_index) is { } row
        && SoulEnchantData.IsKey(row.m_SoulEnchant_GroupID);

    public static bool CanSpiritEnchant(CNetData.CItemData item) =>
        !item.IsSoulEnchanted && SpiritEnchantData.IsKey(item.m_item_index);

    /// <summary>What a soul enchant adds to the item; none when it has no soul enchant.</summary>
    public static List<uint>? SoulEffects(CNetData.CItemData item) =>
        item.Row is { } row && SoulEnchantData.IsKey(row.SoulEnchant_GroupID)
            ? SoulEnchantData.GetValue(row.SoulEnchant_GroupID).EffectIDs
            : null;

    /// <summary>
    /// Looked up by the item itself, whereas soul effects go by the item's soul group.
    /// </summary>
    public static List<uint>? SpiritEffects(CNetData.CItemData item) =>
        SpiritEnchantData.IsKey(item.m_item_index) ? SpiritEnchantData.GetValue(item.m_item_index).EffectIDs : null;

    private static SItemEnchant? Step(uint group, int level) =>
        ItemEnchant.IsKey(group, level) ? ItemEnchant.GetValue(group, level) : null;
}
