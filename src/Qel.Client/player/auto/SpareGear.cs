namespace Qel;

/// <summary>
/// The gear in the bag that the local player has no use for: pieces of other classes, then pieces no stronger than
/// what he wears in their slot, each the cheapest first. Only what the bag lets him throw away counts: nothing worn in
/// either set, locked or enchanted.
/// </summary>
public static class SpareGear
{
    /// <summary>The useless pieces, in the order in which to throw them away.</summary>
    public static IEnumerable<CNetData.CItemData> ToThrowAway(CNetData data)
    {
        var playerClass = data.GetMyPlayerClass();
        var worn = data.m_MyPlayer.EquipItemList;
        var useless = new List<(CNetData.CItemData Item, bool IsOwnClass, int Price)>();
        foreach (var item in data.InventoryItems)
        {
            if (!item.IsDeletable || item.Row is not { Equip_Slot: not EItemEquipSlot.IES_NONE } row)
                continue;
            if (!CGameUtility.IsEquipment(row) || CSoulStoneHelper.IsSoulStone(row.Index))
                continue;

            bool isOwnClass = CGameUtility.IsUseClass(playerClass, row.UseClass);
            if (!isOwnClass || IsReplaced(data, worn, row, item))
                useless.Add((item, isOwnClass, row.Sell_Price));
        }

        return useless.OrderBy(spare => spare.IsOwnClass).ThenBy(spare => spare.Price).Select(spare => spare.Item);
    }

    /// <summary>Something stands in its slot that is at least as strong.</summary>
    private static bool IsReplaced(CNetData data, List<ulong> worn, CGameTable.SItemData row, CNetData.CItemData item)
    {
        int slot = (int)row.Equip_Slot;
        if (slot >= worn.Count || data.m_dicInvenItem.GetValueOrDefault(worn[slot]) is not { } wearing)
            return false;

        return PowerOf(wearing) >= PowerOf(item);
    }

    private static int PowerOf(CNetData.CItemData item) =>
        CGameUtility.GetItemPower(item.m_item_index, item.m_cPower, item.IsSoulEnchanted);
}
