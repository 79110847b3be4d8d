/*
 * Prepares soul stone data for display: names with a coloured enchant level, a colour for each
 * stone type, slots brought up to date with the bag, and prices. The name lookup by uid finds the
 * item in the bag and passes its index and level to the one by item index. Both give an empty
 * string when they find nothing.
 */
namespace Qel;

public static partial class CSoulStoneHelper
{
    public static string GetItemLocalNameWithEnchant(ulong uid, string colour) =>
        GetItemDataInInven(uid) is { } item
            ? GetItemLocalNameWithEnchant(item.m_item_index, item.m_cPower, colour)
            : "";

    /// <summary>The level takes the colour of the stone's grade when none is given.</summary>
    public static string GetItemLocalNameWithEnchant(uint itemIndex, int level, string colour)
    {
        if (CGameTable.ItemData.Find(itemIndex) is not { } row)
            return "";

        // Colours are hex digits without the leading #, which the tag below adds.
        if (string.IsNullOrEmpty(colour))
            colour = CGameUtility.GetItemGradeNameColor(row.m_Grade, row.Equip_Slot);
        string enchant = level >= 1 ? $"<color=#{colour}>+{level}</color>" : "";
        return $"{enchant} {row.Name}";
    }

    public static string GetColorCodeByStoneType(EStoneType type) =>
        type switch
        {
            EStoneType.ST_SLOT_RUBY => "FF3C3C",
            EStoneType.ST_SLOT_SAPPHIRE => "1E7DB0",
            EStoneType.ST_SLOT_EMERALD => "1B872C",
            EStoneType.ST_SLOT_OPAL => "FFB900",
            EStoneType.ST_SLOT_AMETHYST => "914DAB",
            _ => "FFFFFF",
        };

    /// <summary>Shows the slot's item as it now is, or nothing once it has left the bag.</summary>
    public static void UpdateSlot(CUISlotBase slot) =>
        slot.SetItem(slot.ItemData is { m_item_uid: not 0 } shown ? GetItemDataInInven(shown.m_item_uid) : null);

    public static void SetGold(long neededGold, Label text, CUISoulStoneWindow window)
    {
        // Gold equal to the price counts as enough, the same limit that CanRegrant uses for the
        // button.
        bool isShort = CNetData.s_Instance.m_PropertyData.Gold < neededGold;
        text.Text = StringHelper.GroupSeparator(neededGold);
        text.Color = isShort ? window.m_uiColor.notEnoughGold : window.m_uiColor.enoughGold;
    }
}
