/*
 * Fills up and orders the shown listings in place, in data.m_currAuctionList. Complete picks the
 * work by the level shown: a category page gets a row for each unsold item that fits the filter
 * and category, a group page one for each missing enchant level, and another level is left as it
 * is. Rows with a wCount of 0 go last in both orders. The category and item come from the last
 * request's fields in CNetData, so those must still describe the page being completed.
 */
using static Qel.CGameTable;
using static Qel.CNetData;
using CAuctionData = Qel.CNetData.CAuctionData;

namespace Qel;

/// <summary>
/// Completes a page of listings: it adds a placeholder for each item or enchant level that nobody sells, and sorts.
/// </summary>
internal sealed class AuctionPage(CNetData data, bool isWorld)
{
    private const int AnySlot = -1;
    private const int WholeCategory = -1;
    private const int PendantSlot = 20;
    private const int StonePowersPerGrade = 5;

    private List<CAuctionData> Rows => data.m_currAuctionList;

    private StAuctionListOption Filter => data.m_auctionOption;

    /// <summary>Whether listings of the item are grouped by enchant level.</summary>
    public static bool HasLevels(uint index) => CGameUtility.IsEquipment(index) || CSoulStoneHelper.IsSoulStone(index);

    public void Complete()
    {
        if (data.m_currListType == EAuctionListType.ALT_CATEGORY)
        {
            if (Filter.bySoulEnchant == 0)
                AddUnsoldItems();
            // Has to come before the sort, since CategoryOrder uses both items without a null
            // check.
            LeaveOutUnknownItems();
            Rows.Sort(CategoryOrder);
        }
        else if (data.m_currListType == EAuctionListType.ALT_GROUP)
        {
            // The request's own item goes first; it is 0 when the filter names the item, and then
            // the filter's is used.
            if (GroupBelongsToCategory())
                AddUnsoldLevels(data.m_nAuctionLastItemIndex != 0 ? data.m_nAuctionLastItemIndex : Filter.nItemIndex);
            // False sorts before true, so listings come first and each part rises by power: +3 and
            // +5 on sale, then +0 and +1 unsold.
            Rows.Sort((a, b) => (a.wCount == 0, a.wItemPower).CompareTo((b.wCount == 0, b.wItemPower)));
        }
    }

    /// <summary>
    /// The category order ranks rows by their items. A row whose item the table lacks, such as a placeholder of an
    /// earlier group page with nothing sought, has no place in it.
    /// </summary>
    private void LeaveOutUnknownItems()
    {
        int left = Rows.RemoveAll(row => ItemData.Find(row.nItemIndex) is null);
        if (left > 0)
            Log.Warning($"The auction page leaves out {left} rows of no known item");
    }

    public void AddPlaceholder(uint index, int power) =>
        Rows.Add(new() { nItemIndex = index, wItemPower = (ushort)power });

    private static int CategoryOrder(CAuctionData a, CAuctionData b)
    {
        SItemData first = ItemData.Find(a.nItemIndex)!;
        SItemData second = ItemData.Find(b.nItemIndex)!;
        int order = Rank(a, first).CompareTo(Rank(b, second));
        if (order == 0)
            order = KindOrder(first, second);
        return order != 0 ? order : first.Index.CompareTo(second.Index);
    }

    /// <summary>
    /// Compared from left to right: rows on sale first, then those with an auction id, then higher
    /// grades (negated to sort downwards), then item type.
    /// </summary>
    private static (bool, bool, int, EItemType) Rank(CAuctionData row, SItemData item) =>
        (row.wCount == 0, row.lAuctionUID == 0, -(int)item.Grade, item.Item_Type);

    /// <summary>
    /// Two consumption types are compared if both are set, otherwise two slots if both are set; a
    /// mixed pair ties, and CategoryOrder falls back on the item index.
    /// </summary>
    private static int KindOrder(SItemData a, SItemData b)
    {
        if (a.Consumption_Type != 0 && b.Consumption_Type != 0)
            return a.Consumption_Type.CompareTo(b.Consumption_Type);
        return (int)a.Equip_Slot != AnySlot && (int)b.Equip_Slot != AnySlot ? a.Equip_Slot.CompareTo(b.Equip_Slot) : 0;
    }

    private static int SlotOf(SItemData item) =>
        item switch
        {
            SItemDataSoulStone stone => (int)stone.m_EquipSlot,
            _ when CGameUtility.IsEquipment(item) => (int)item.Equip_Slot,
            _ => (int)item.Consumption_Type,
        };

    private static bool Covers(SAuctionCategoryData kind, SItemData item)
    {
        if (kind.ItemType != (int)item.Item_Type)
            return false;
        if (kind.ItemSubTypeSlot == AnySlot)
            return true;
        if (item.Item_Type == EItemType.IT_CARD_MONSTER)
            return ItemData.m_dicMonsterCardGroupList.GetValueOrDefault(kind.ItemSubTypeSlot)?.Contains(item.Index)
                == true;

        bool isPendant = CGameUtility.IsEquipment(item) && item.Equip_Slot == EItemEquipSlot.IES_PENDANT;
        return kind.ItemSubTypeSlot == (isPendant ? PendantSlot : SlotOf(item));
    }

    /// <summary>The kinds of item in the category that was asked for; null when the table has no such category.</summary>
    private List<SAuctionCategoryData>? BrowsedKinds()
    {
        var (main, sub) = (data.m_nAuctionLastMainCategory, data.m_nAuctionLastSubCategory);
        // Main category 1 keeps a sub-category of 0 as a key of its own, while elsewhere 0 stands
        // for the whole category: (1, 0) looks up 0, (2, 0) looks up -1 and (2, 3) looks up 3.
        int key = main == 1 || sub != 0 ? sub : WholeCategory;
        return main == 0 ? null : AuctionCategoryData.DataByCategory.GetValueOrDefault(main)?.GetValueOrDefault(key);
    }

    private void AddUnsoldItems()
    {
        var kinds = BrowsedKinds();
        var listed = Rows.Select(row => row.nItemIndex).ToHashSet();
        foreach (var name in AuctionAutoCompleteData.GetAutoCompleteType(EAutoComplete.AUCTIONTYPE) ?? [])
        {
            if (ItemData.Find(name.ItemIndex) is not { } item || !PassesFilter(item))
                continue;
            // A null kinds lets every item through, as null differs from false. Add comes last and
            // also keeps out items already listed or named twice.
            if (kinds?.Exists(kind => Covers(kind, item)) != false && listed.Add(item.Index))
                AddPlaceholder(item.Index, 0);
        }
    }

    /// <summary>
    /// An item index of 0, a grade of IG_MAX and a class of PC_COMMON each switch their test off.
    /// </summary>
    private bool PassesFilter(SItemData item) =>
        (!isWorld || item.World_Auction_Check)
        && (Filter.nItemIndex == 0 || Filter.nItemIndex == item.Index)
        && (Filter.byGrade == (byte)EItemGrade.IG_MAX || Filter.byGrade == (int)item.Grade)
        && (
            Filter.byJobType == (byte)EPlayerClass.PC_COMMON
            || CGameUtility.IsUseClass((EPlayerClass)Filter.byJobType, item.UseClass)
        );

    private bool GroupBelongsToCategory()
    {
        if (data.m_nAuctionLastMainCategory == 0)
            return true;
        // Unlike in AddUnsoldItems, a category the table lacks yields no placeholders here.
        if (BrowsedKinds() is not { } kinds)
            return false;
        if (Filter.nItemIndex == 0)
            return true;
        return ItemData.Find(Filter.nItemIndex) is { } sought
            && kinds.Exists(kind => kind.ItemType == (int)sought.Item_Type && kind.ItemSubTypeSlot == SlotOf(sought));
    }

    private void AddUnsoldLevels(uint index)
    {
        SItemData? item = ItemData.Find(index);
        // Index 0 passes for the server auction only, as a null item fails the world check.
        if ((item is null && index != 0) || (isWorld && item?.World_Auction_Check != true))
            return;

        // Powers run from 0 up to five per grade step: a stone whose Grade is 2 gets 0 to 15.
        if (item is SItemDataSoulStone)
            AddLevels(index, 0, StonePowersPerGrade * ((int)item.Grade + 1));
        else if (CGameUtility.IsEquipment(item))
            AddLevels(index, Filter.byEnchantMinLevel, Filter.byEnchantMaxLevel);
        else if (!Rows.Exists(row => row.nItemIndex == index))
            AddPlaceholder(index, 0);
    }

    private void AddLevels(uint index, int lowest, int highest)
    {
        for (int power = lowest; power <= highest; power++)
        {
            if (!Rows.Exists(row => row.wItemPower == power))
                AddPlaceholder(index, power);
        }
    }
}
