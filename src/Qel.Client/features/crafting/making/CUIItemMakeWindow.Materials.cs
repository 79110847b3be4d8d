/*
 * Decides whether the bag covers a recipe, and which alternative a material slot should use.
 * OwnedCount supplies the numbers, IsEnoughMaterial tests one slot and IsEnoughMaterials a whole
 * recipe, which the list filter relies on. Plain and soul-enchanted copies are counted apart and
 * never added together.
 */
using static Qel.CGameTable;

namespace Qel;

public partial class CUIItemMakeWindow
{
    /// <summary>Chooses the first alternative that suffices, or else the most plentiful, and returns how many are owned.</summary>
    public static int FindAvailableIndex(
        CItemMakeSlotData _data,
        out uint _outIndex,
        out int _outCount,
        out bool isSoulEnchanted,
        int _nMatEnchant,
        bool canMakeSoulEnchanted
    )
    {
        (_outIndex, _outCount, isSoulEnchanted) = (0, 0, false);
        // Starting at -1 lets an alternative with none owned still be chosen. With 3 and 4 owned
        // of 5 needed, the second wins and 4 is returned; a tie keeps the earlier one.
        int best = -1;
        foreach (var material in _data.DataList)
        {
            int soulCopies = OwnedCount(material.ItemID, _nMatEnchant, true);
            isSoulEnchanted = canMakeSoulEnchanted && soulCopies >= material.ItemCount;
            int owned = isSoulEnchanted ? soulCopies : OwnedCount(material.ItemID, _nMatEnchant, false);
            bool suffices = owned >= material.ItemCount;
            if (suffices || owned > best)
                (_outIndex, _outCount, best) = (material.ItemID, material.ItemCount, owned);
            if (suffices)
                break;
        }
        return Math.Max(0, best);
    }

    /// <summary>
    /// One alternative must suffice alone: 3 of one and 2 of another do not meet a need of 5.
    /// </summary>
    public static bool IsEnoughMaterial(CItemMakeSlotData materialData, bool isSoulEnchanted) =>
        materialData.DataList.Any(each =>
            OwnedCount(each.ItemID, each.Enchant_Value, isSoulEnchanted) >= each.ItemCount
        );

    public static bool IsEnoughMaterials(uint _nItemIndex, int _nItemPower)
    {
        if (!s_ItemMake.IsKey(_nItemIndex, _nItemPower))
            return false;

        var recipe = s_ItemMake.GetValue(_nItemIndex, _nItemPower)!;
        // Each slot may be met by either kind, but soul copies count only when MakeSoulUse is 1.
        return recipe.MakeSlotData.All(slot =>
            IsEnoughMaterial(slot, false) || (recipe.MakeSoulUse == 1 && IsEnoughMaterial(slot, true))
        );
    }

    /// <summary>How many the bag holds at a level, as soul-enchanted copies or as plain ones.</summary>
    public static int OwnedCount(uint item, int level, bool soulEnchanted) =>
        soulEnchanted
            ? CNetData.s_Instance.GetSoulItemTotalCount(item, true, true, level)
            : CNetData.s_Instance.GetItemTotleCount(item, true, true, true, level);
}
