using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Which items a category of the browser holds, by the rows of the category table.</summary>
public static class AuctionCategories
{
    private const int AllItems = 1;
    private const int WholeCategory = -1;
    private const int AnySlot = -1;
    private const int PendantSlot = 20;

    /// <summary>Without a category, or for one that the table lacks, every item belongs.</summary>
    public static bool Holds(bool isWorld, int main, int sub, TableRow item)
    {
        if (main == 0)
            return true;

        int key = main == AllItems || sub != 0 ? sub : WholeCategory;
        string suffix = isWorld ? "_Inter" : "";
        var kinds = TableSet
            .Sample["AuctionCategory"]
            .Where(row => row.Int("MainCategory" + suffix) == main && row.Int("SubCategory" + suffix) == key)
            .ToList();
        return kinds.Count == 0 || kinds.Exists(kind => Covers(kind, item));
    }

    private static bool Covers(TableRow kind, TableRow item)
    {
        if (kind.Enum<EItemType>("ItemType") != item.Enum<EItemType>("Type"))
            return false;

        int slot = kind.Int("ItemSubTypeSlot");
        if (slot == AnySlot)
            return true;

        var worn = ItemTables.SlotOf(item);
        if (worn == EItemEquipSlot.IES_PENDANT)
            return slot == PendantSlot;
        return worn != EItemEquipSlot.IES_NONE ? slot == (int)worn : slot == (int)ItemTables.KindOf(item);
    }
}
