/*
 * Handles clicks on both the worn slots and the bag, with m_selectedInvenSlot remembering the slot
 * clicked last. OnEventBaseSlotClick sorts a click into an item, an empty worn slot or a rune, and
 * the item and rune handlers compare it with that memory to tell a first click from a second. The
 * marks drawn in the bag are separate from the field, so code that changes the selection has to
 * update both.
 */
namespace Qel;

// The first click on an item selects and describes it, and the second one uses it.
public sealed partial class CUIEquip
{
    private const int LeftPanel = 0;
    private const int CenterPanel = 1;

    private CUISlotBase? m_selectedInvenSlot;

    /// <summary>
    /// The field may still hold a slot that was destroyed or switched off; callers get null for
    /// either.
    /// </summary>
    public CUISlotBase? SelectedInvenSlot => m_selectedInvenSlot.IfAlive is { ACTIVE: true } slot ? slot : null;

    public void ReleaseSelectItem(ulong nUID)
    {
        ItemWindows.Inventory?.UpdateSelectItem(nUID, false);
        if (m_selectedInvenSlot.IfAlive?.ItemData?.m_item_uid == nUID)
            m_selectedInvenSlot = null;
    }

    public void ReleaseSelectRuneItem()
    {
        Unmark(m_selectedInvenSlot.IfAlive);
        m_selectedInvenSlot = null;
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        // Clicks are dropped while the bag is missing or its auto-equip is unfinished.
        if (
            ItemWindows.Inventory is not { m_blAutoEquipDone: true } bag
            || CUIItemInfoWindow.GetWindow() is not { } details
        )
            return;

        details.CloseItemInfoAll(false, false);
        if (slot is { ItemIndex: not 0, ItemData: { } item })
            OnClickItem(slot, item, bag, details);
        else if (slot is CUIEquipSlot empty)
            Windows.ItemNameToolTip(CLocalization.GetValue(empty.m_eEquipSlot.ToString()), empty.ImgBack.Rect);
        else if (CGameUtility.IsRune(slot.ItemIndex))
            OnClickRune(slot, bag, details);
    }

    /// <summary>Does what two clicks on the slot would: the first selects and describes, the second uses.</summary>
    public void UseAtOnce(CUISlotBase slot, CUISlotBase.EventType type)
    {
        // A slot already selected needs just the second click. The selection is checked again
        // afterwards because the first click may have been dropped, or may already have used the
        // item through another slot with the same uid.
        if (m_selectedInvenSlot.IfAlive != slot)
            OnEventBaseSlotClick(slot, false, type);
        if (m_selectedInvenSlot.IfAlive == slot)
            OnEventBaseSlotClick(slot, false, type);
    }

    /// <summary>
    /// Items are unmarked by uid, while runes have no ItemData and are unmarked by index in the
    /// rune inventory.
    /// </summary>
    private static void Unmark(CUISlotBase? slot)
    {
        if (slot?.ItemData is { } item)
            ItemWindows.Inventory?.UpdateSelectItem(item.m_item_uid, false);
        else if (slot is not null)
            ItemWindows.Inventory?.RuneInventory.UpdateSelectItem(slot.ItemIndex, false);
    }

    private void OnClickItem(CUISlotBase slot, CNetData.CItemData item, CUIInven bag, CUIItemInfoWindow details)
    {
        ulong uid = item.m_item_uid;
        ItemWindows.Visible<CUIWindow>(UI_UID.NumberPadPopup)?.Close();
        bag.RuneInventory.ClearAllSelectedIcon();
        if (RivalOf(item) is { } worn)
            details.OpenItemInfo(worn, LeftPanel);

        details.OpenItemInfo(slot, CenterPanel);
        // Compares uids rather than slots, so clicking an item in the bag and then its worn slot
        // counts as a second click. This must run before the selection is replaced below.
        if (m_selectedInvenSlot.IfAlive?.ItemData?.m_item_uid == uid)
        {
            Windows.UseWithCheck(item, uid);
            return;
        }

        Unmark(m_selectedInvenSlot.IfAlive);
        bag.UpdateSelectItem(uid, true);
        m_selectedInvenSlot = slot;
    }

    /// <summary>The slot that an item would go into, if it could be put on.</summary>
    private CUIEquipSlot? RivalOf(CNetData.CItemData item)
    {
        // A worn item has no rival, so its details open without a comparison beside them.
        bool isWorn = Data.m_MyPlayer.EquipItemList.Contains(item.m_item_uid);
        return !isWorn && item.Row is { } row && CGameUtility.IsEquipment(row) && row.IsUseClass()
            ? m_listEquipSlot.ElementAtOrDefault((int)row.Equip_Slot)?.m_equipSlot
            : null;
    }

    private void OnClickRune(CUISlotBase slot, CUIInven bag, CUIItemInfoWindow details)
    {
        details.OpenRuneItemInfo(slot.ItemIndex);
        // Unmark clears the drawn mark but not the field, so the comparison below still sees the
        // previous selection.
        Unmark(m_selectedInvenSlot.IfAlive);
        if (m_selectedInvenSlot.IfAlive?.ItemIndex == slot.ItemIndex)
        {
            Windows.CloseAllActivePopup();
            Windows.OpenWindow(UI_UID.RuneWindow);
            return;
        }

        bag.RuneInventory.UpdateSelectItem(slot.ItemIndex, true);
        m_selectedInvenSlot = slot;
    }
}
