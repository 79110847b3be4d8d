/*
 * Decides which bag items are shown for the window that currently hosts the panel. VisibleCheck
 * picks a rule by the type of Host, and its arms are tried in order; a host without an arm accepts
 * everything, and so does one whose arm requires a table row when the item has none. The enchant
 * window needs the most care: FitsEnchant splits by enchant type, and equipment enchanting depends
 * further on the tab, the multi view and the chosen scroll. SetDissolve goes beyond filtering and
 * selects slots itself.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

// What each kind of host accepts.
public partial class CUIInven
{
    private const int NoSocket = -1;

    public static bool ShowCheckEnchantScroll(SItemDataConsumption row, bool multi)
    {
        // The multi view takes the three normal scrolls and nothing else.
        if (multi)
            return row.Consumption_Type
                is ICT_ENCHANTSCROLL_WEA_NOR
                    or ICT_ENCHANTSCROLL_ARM_NOR
                    or ICT_ENCHANTSCROLL_ACC_NOR;

        // The ranges rely on the order in which the enum declares its members: one inserted
        // between two bounds is accepted without a change here.
        return row.Consumption_Type
            is (>= ICT_ENCHANTSCROLL_WEA_NOR and <= ICT_ENCHANTSCROLL_ACC_MINUS)
                or ICT_ENCHANTSCROLL_SOUL
                or ICT_ENCHANTSCROLL_SPIRIT
                or (>= ICT_ENCHANT_WEA_SPECIAL and <= ICT_ENCHANT_ACC_EVENT)
                or ICT_ENCHANT_WEA_SAFE
                or ICT_ENCHANT_ARM_SAFE
                or (>= ICT_ENCHANT_ACC_SAFE and <= ICT_ENCHANTSCROLL_RELIC_VIP);
    }

    /// <summary>Whether such a scroll takes an item of the enchant group to its next level, or its previous one.</summary>
    public static bool IsMatchEnchantType(uint groupId, int level, EItemConsumptionType type, bool plus)
    {
        // An item at level 3 is tested against the row of step 4 when going up and step 2 when
        // going down.
        int target = plus ? level + 1 : level - 1;
        // Table rows are compared with the normal form of the scroll, so a safe scroll matches
        // wherever its normal one does. Step 0 has a second way in: an item going down from level
        // 1 also matches if the row of level 1 names the very type given. A missing row gives null
        // and matches nothing.
        return ScrollOf(target) == NormalScrollOf(type) || (target == 0 && ScrollOf(level) == type);

        EItemConsumptionType? ScrollOf(int step) => ItemEnchant.GetValue(groupId, step)?.Basic_Item_Type;
    }

    /// <summary>
    /// The first entry decides: an empty list or a leading -1 means no socket.
    /// </summary>
    public static bool CheckEquipSocket(uint itemIndex) =>
        CGameUtility.IsEquipment(itemIndex) && ItemData.GetItemSocketConditions(itemIndex) is [not NoSocket, ..];

    /// <summary>Whether the host accepts an item. Whether it belongs on the tab is tested apart.</summary>
    public bool VisibleCheck(CNetData.CItemData item, int tab) =>
        (Host, item.Row) switch
        {
            (CUINpcShop { m_eNpcShopType: ENpcShopType.NST_SELL }, _) => CNetData.HasInstance && item.IsSellable,
            (CUIEnchant enchant, var row) => row is not null && FitsEnchant(enchant, item, row, tab),
            (CUIDissolve, { } row) => item.IsSpare && (row.Dissolve_Check || IsDissolveResult(row)),
            (CUIStorage, { } row) => item.IsSpare && row.Warehouse_Check,
            (CUIParcel, { } row) => item.IsSpare && row.Personal_Trade_Check && !item.RefusesSafeScroll,
            (CUIAuctionViewSell, { } row) => item.IsSpare && FitsAuction(row),
            (CUIRuneWindow, _) => HasOpenSocket(item),
            (CUISoulStoneWindow stones, _) => stones.VisibleCheck(item, tab),
            (CUIItemComposeWindow compose, _) => compose.VisibleCheck(item, tab),
            (CUIForceWindow, _) => CUIForceWindow.InventoryItemVisibleCheck(item),
            (CUIItemChange, var row) => item.IsSpare && IsExchangeable(row),
            _ => true,
        };

    /// <summary>Picks plain equipment of two grades for the dissolve window, until the count is reached.</summary>
    public void SetDissolve(int count, EItemGrade gradeA, EItemGrade gradeB)
    {
        int picked = 0;
        CUIItemSlot? stack = null;
        // Copied to a list first, because selecting a slot changes what IsCandidate tests.
        foreach (CUIItemSlot slot in Grid.Slots.Where(IsCandidate).ToList())
        {
            if (slot.ItemCount > 1)
            {
                // Stacks are put off and the last one met is remembered. Single items go first, so
                // a stack is touched only if they fall short.
                stack = slot;
                continue;
            }

            slot.OnAllSelect();
            picked += slot.ItemCount;
            if (picked >= count)
                return;
        }

        // With a count of 5, three single items and stacks of 4 and 6, the singles are selected
        // and then the stack met last, even if that goes past the count.
        if (picked < count)
            stack?.OnAllSelect();

        // Leaves out slots hidden by the tab, items already selected or worn, and anything
        // enchanted, so that a bulk pick can't take them.
        bool IsCandidate(CUIItemSlot slot) =>
            slot is { ACTIVE: true, ItemPower: 0, ItemSoulEnchant: false, ItemData.Row: { Dissolve_Check: true } row }
            && !slot.IsSelect()
            && !slot.m_imgEquiped.Node.IsActive
            && IsGear(row)
            && (row.Grade == gradeA || row.Grade == gradeB);
    }

    private static bool IsGear(SItemData row) => CGameUtility.IsMainEquipment(row) || CGameUtility.IsAccessary(row);

    private static bool IsDissolveResult(SItemData row) => GameConfig.DissolveResultItemList.Contains(row.Index);

    private static bool FitsAuction(SItemData row) =>
        Data.AuctionType != 0 ? row.World_Auction_Check : row.Auction_Check;

    private static bool IsExchangeable(SItemData? row) =>
        CGameUtility.IsEquipment(row) && ItemChangeSourceList.IsKey(row!.Index);

    private static bool HasOpenSocket(CNetData.CItemData item) =>
        item is { m_item_uid: not 0, Row: not null }
        && ItemData.GetItemSocketConditions(item.m_item_index) is [var level, ..]
        && item.m_cPower >= level;

    /// <summary>
    /// Folds the safe and VIP scrolls into the normal scroll of the same kind, and returns other
    /// types unchanged. IsMatchEnchantType needs this for its comparison with the table.
    /// </summary>
    private static EItemConsumptionType NormalScrollOf(EItemConsumptionType type) =>
        type switch
        {
            ICT_ENCHANT_WEA_SAFE or ICT_ENCHANT_WEA_SAFE_VIP => ICT_ENCHANTSCROLL_WEA_NOR,
            ICT_ENCHANT_ARM_SAFE or ICT_ENCHANT_ARM_SAFE_VIP => ICT_ENCHANTSCROLL_ARM_NOR,
            ICT_ENCHANT_ACC_SAFE or ICT_ENCHANT_ACC_SAFE_VIP => ICT_ENCHANTSCROLL_ACC_NOR,
            ICT_ENCHANTSCROLL_RELIC_SAFE or ICT_ENCHANTSCROLL_RELIC_VIP => ICT_ENCHANTSCROLL_RELIC_NOR,
            _ => type,
        };

    /// <summary>
    /// The spirit table is keyed by the item's index, the soul table by the enchant group of its
    /// row. An enchant type without an arm shows nothing.
    /// </summary>
    private static bool FitsEnchant(CUIEnchant window, CNetData.CItemData item, SItemData row, int tab) =>
        window.EnchantType switch
        {
            EEnchantType.ET_Spirit => FitsSoulEnchant(item, row, tab, SpiritEnchantData.IsKey(row.Index)),
            EEnchantType.ET_Soul => FitsSoulEnchant(item, row, tab, SoulEnchantData.IsKey(row.SoulEnchant_GroupID)),
            EEnchantType.ET_Equipment => !item.m_blLock && FitsEquipmentEnchant(window, item, row, tab),
            _ => false,
        };

    private static bool FitsSoulEnchant(CNetData.CItemData item, SItemData row, int tab, bool hasEnchant)
    {
        // Scrolls pass on each tab, before the equipment rules below are looked at.
        if (row is SItemDataConsumption scroll && ShowCheckEnchantScroll(scroll, false))
            return true;

        // The All tab shows any enchantable equipment, even if it is already soul enchanted or has
        // no table entry. Other tabs ask for an entry and an item not yet enchanted.
        return row.Enchant_Check
            && (tab == TabAll ? CGameUtility.IsEquipment(row) : hasEnchant && !item.IsSoulEnchanted);
    }

    private static bool FitsEquipmentEnchant(CUIEnchant window, CNetData.CItemData item, SItemData row, int tab)
    {
        if (row is SItemDataConsumption scroll)
        {
            // In the multi view the window's answer on a consumable is final. In the single view,
            // one that isn't an accepted scroll goes on to the Enchant_Check test.
            if (window.IsMultiEnchantView())
                return window.ShowCheckEnchantScrollForMultiEnchant(tab, scroll);

            if (ShowCheckEnchantScroll(scroll, false))
                return true;
        }

        if (!row.Enchant_Check)
            return false;

        if (window.IsMultiEnchantView())
            return window.VisibleCheckInvenForMultiEnchant(tab, item);

        EItemConsumptionType type = window.CurrScrollType;
        // With no scroll chosen there is nothing to match against, so all enchantable equipment
        // shows, as it does on the All tab.
        if (tab == TabAll || type == ICT_NONE)
            return CGameUtility.IsEquipment(row);

        // With a scroll chosen, the item must be able to take it at its present level, and an item
        // that refuses safe scrolls is hidden for the safe scroll of its own kind.
        return CGameUtility.IsAbleEnchantEquipment(EEnchantType.ET_Equipment, row.Index, item.m_cPower, type)
            && !(item.RefusesSafeScroll && IsSafeScrollFor(type, row.Item_Type));
    }

    /// <summary>
    /// The VIP types are in no pair, so RefusesSafeScroll doesn't hide an item for them.
    /// </summary>
    private static bool IsSafeScrollFor(EItemConsumptionType scroll, EItemType item) =>
        (scroll, item)
            is
                (ICT_ENCHANT_WEA_SAFE, EItemType.IT_WEAPON)
                or
                (ICT_ENCHANT_ARM_SAFE, EItemType.IT_ARMOR)
                or
                (ICT_ENCHANT_ACC_SAFE, EItemType.IT_ACCESSORY)
                or
                (ICT_ENCHANTSCROLL_RELIC_SAFE, EItemType.IT_RELIC);
}
