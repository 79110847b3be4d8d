/*
 * Totals and picks inventory items by index, enchant level, lock, soul enchant or consumption
 * type. Totals add up stack sizes, not records, and a search for a uid returns 0 when nothing
 * fits. Queries that start from SpareItems leave out what either part set wears, while those that
 * start from ItemsOfIndex or InventoryItems see worn items too. GetItemMakeCount goes further and
 * follows recipes recursively through MakeableCount.
 */
namespace Qel;

// Counts and finds inventory items for the windows that spend them.
public partial class CNetData
{
    /// <summary>Worn items count too.</summary>
    public int GetItemTotleCount(uint _itemIndex, bool _blExceptLock) =>
        TotalOf(ItemsOfIndex(_itemIndex).Where(item => !(_blExceptLock && item.m_blLock)));

    /// <summary>Soul-enchanted items never count, whatever <paramref name="_blSoulEnchant"/> says.</summary>
    public int GetItemTotleCount(
        uint _itemIndex,
        bool _blExceptLock,
        bool _blExceptEquip,
        bool _blSoulEnchant,
        int _nEnchant
    ) => GetItemTotalCountWithEnchantLevel(_itemIndex, _blExceptLock, _blExceptEquip, true, _nEnchant);

    /// <summary>
    /// Only items at exactly this level count; higher ones are left out as well.
    /// </summary>
    public int GetItemTotalCountWithEnchantLevel(
        uint itemIndex,
        bool exceptLock,
        bool exceptEquip,
        bool exceptSoulEnchant,
        int enchantLevel
    ) => TotalOf(SpareItems(itemIndex, exceptLock, exceptEquip, exceptSoulEnchant).Where(AtLevel(enchantLevel)));

    /// <summary>Counts the items of at most the given level.</summary>
    public int GetItemTotalCountWithMinimumEnchant(
        uint itemIndex,
        bool exceptLock,
        bool exceptEquip,
        bool exceptSoulEnchant,
        int minimumEnchant
    ) => TotalOf(SpareItems(itemIndex, exceptLock, exceptEquip, exceptSoulEnchant).Where(UpToLevel(minimumEnchant)));

    /// <summary>
    /// Soul-enchanted items must be let through SpareItems here, since they are the ones counted;
    /// excluding them would always give 0.
    /// </summary>
    public int GetSoulItemTotalCount(uint _itemIndex, bool _blExceptLock, bool _blExceptEquip, int _nEnchant) =>
        TotalOf(
            SpareItems(_itemIndex, _blExceptLock, _blExceptEquip, false)
                .Where(item => item.IsSoulEnchanted && item.m_cPower == _nEnchant)
        );

    public ulong GetItemUid(
        uint itemIndex,
        int enchantLevel,
        bool exceptLock,
        bool exceptEquip,
        bool exceptSoulEnchant
    ) => FirstUidOf(SpareItems(itemIndex, exceptLock, exceptEquip, exceptSoulEnchant).Where(AtLevel(enchantLevel)));

    /// <summary>Finds an item of at most the given level.</summary>
    public ulong GetItemUidWithMinimumEnchant(
        uint itemIndex,
        int enchantLevel,
        bool exceptLock,
        bool exceptEquip,
        bool exceptSoulEnchant
    ) => FirstUidOf(SpareItems(itemIndex, exceptLock, exceptEquip, exceptSoulEnchant).Where(UpToLevel(enchantLevel)));

    /// <summary>The newest stack that holds the count; 0 when none does.</summary>
    public ulong GetItemIndexToUID(uint _itemIndex, int _itemCount) =>
        ItemsOfIndex(_itemIndex).LastOrDefault(item => item.m_cCnt >= _itemCount)?.m_item_uid ?? 0;

    /// <summary>Counts the unlocked items and names their smallest stack.</summary>
    public int GetItemTotleCountOutLowCountUID(uint _itemIndex, out ulong _uid) =>
        TotalAndSmallestStack(ItemsOfIndex(_itemIndex), out _uid);

    /// <summary>
    /// Accepts any kind of row with this consumption type, whereas MaterialsOfType insists on a
    /// material row. Items without a row do not match.
    /// </summary>
    public int GetItemTotalCountByTypeOutLowCountUID(EItemConsumptionType _type, out ulong _uid) =>
        TotalAndSmallestStack(InventoryItems.Where(item => item.Row?.Consumption_Type == _type), out _uid);

    /// <summary>The size of the largest unlocked stack of such a material.</summary>
    public int GetItemCountFromSubType(EItemConsumptionType consumptionType) =>
        MaterialsOfType(consumptionType).Where(item => !item.m_blLock).MaxBy(item => item.m_cCnt)?.m_cCnt ?? 0;

    /// <summary>
    /// Locked items count too, so true does not mean that one can be spent.
    /// </summary>
    public bool CheckApResetItem() => MaterialsOfType(EItemConsumptionType.ICT_RESET_AP).Any();

    /// <summary>
    /// Only the last such stack in inventory order is asked for its lock; with none, the answer is
    /// false.
    /// </summary>
    public bool CheckLockApResetItem() =>
        MaterialsOfType(EItemConsumptionType.ICT_RESET_AP).LastOrDefault()?.m_blLock == true;

    /// <summary>How many are owned or could be crafted, also from materials that would have to be crafted first.</summary>
    public int GetItemMakeCount(uint itemIndex) => MakeableCount(itemIndex, []);

    /// <summary>
    /// The path holds the items whose recipes are being worked out above this call. It keeps a
    /// recipe that leads back to itself from recursing without end.
    /// </summary>
    private int MakeableCount(uint itemIndex, HashSet<uint> path)
    {
        int owned = GetItemTotleCount(itemIndex, true);
        // Without a recipe, or with the item already on the path, only the owned ones count. The
        // recipe is tested first, so an item without one is never added and this return leaves
        // nothing to remove.
        if (
            CGameTable.ItemMake.GetValue(itemIndex, 0) is not { MakeSlotData.Count: > 0 } recipe
            || !path.Add(itemIndex)
        )
            return owned;

        // The materials of a slot are alternatives and add up; the scarcest slot sets the limit.
        // If one slot can be met by 7 of a material at 2 each or 5 of another at 5 each, it allows
        // 3 + 1 = 4 crafts. A second slot with 6 at 3 each allows 2, so 2 can be crafted.
        int craftable = recipe.MakeSlotData.Min(slot => slot.DataList.Sum(CraftsFrom));
        // Taken off again so that other branches can still count crafting this item; only true
        // cycles are cut.
        path.Remove(itemIndex);
        return owned + craftable;

        // Whole crafts only, as the division drops the remainder. A material with a count of 0
        // adds nothing and is kept away from the division.
        int CraftsFrom(CGameTable.CItemMakeSlotSubData material) =>
            material.ItemCount == 0 ? 0 : MakeableCount(material.ItemID, path) / material.ItemCount;
    }

    /// <summary>The records of an index that neither part set wears.</summary>
    private IEnumerable<CItemData> SpareItems(uint itemIndex, bool exceptLock, bool exceptEquip, bool exceptSoul) =>
        ItemsOfIndex(itemIndex)
            .Where(item => !m_MyPlayer.IsContainEquipItemAllSet(item.m_item_uid))
            .Where(item => !(exceptLock && item.m_blLock))
            .Where(item => !(exceptEquip && item.m_eEquipSlot != EItemEquipSlot.IES_NONE))
            .Where(item => !(exceptSoul && item.IsSoulEnchanted));

    private static Func<CItemData, bool> AtLevel(int level) => item => item.m_cPower == level;

    private static Func<CItemData, bool> UpToLevel(int level) => item => item.m_cPower <= level;

    private IEnumerable<CItemData> MaterialsOfType(EItemConsumptionType type) =>
        InventoryItems.Where(item => item.Row is CGameTable.ItemDataMaterial row && row.Consumption_Type == type);

    /// <summary>
    /// No items give 0. Sum throws an OverflowException instead of wrapping round when the total
    /// exceeds an int.
    /// </summary>
    private static int TotalOf(IEnumerable<CItemData> items) => items.Sum(item => item.m_cCnt);

    /// <summary>
    /// Passes over records whose uid is 0, since 0 is the answer for nothing found.
    /// </summary>
    private static ulong FirstUidOf(IEnumerable<CItemData> items) =>
        items.Select(item => item.m_item_uid).FirstOrDefault(uid => uid != 0);

    private static int TotalAndSmallestStack(IEnumerable<CItemData> items, out ulong smallest)
    {
        // Copied to a list because it is read twice, for the smallest stack and for the total.
        // Unlocked stacks of 30 and 12 beside a locked 5 give 42 and the uid of the 12. Among
        // equal stacks the first is named, and with none unlocked both results are 0.
        List<CItemData> unlocked = [.. items.Where(item => !item.m_blLock)];
        smallest = unlocked.MinBy(item => item.m_cCnt)?.m_item_uid ?? 0;
        return TotalOf(unlocked);
    }
}
