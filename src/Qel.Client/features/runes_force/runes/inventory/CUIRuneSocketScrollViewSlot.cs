/*
 * Draws a rune, or an empty cell, in an item slot that it creates on first use and keeps for later
 * redraws. The grid calls OnUpdateViews with the item from the inventory; a rune goes on to
 * SetSlot, which also looks for the window that is to get the taps. The inventory uses
 * ContainSlot, IsActiveSlot and SetSelect to find a cell and mark it.
 */
namespace Qel;

/// <summary>One cell of the rune tab. Its taps go to whichever window that takes runes is showing.</summary>
public sealed class CUIRuneSocketScrollViewSlot : CUIScrollSlotBase
{
    private const string ItemSlotTemplate = "UI/ItemSlot";

    /// <summary>
    /// The order is the priority, as SetSlot stops at the first visible window: with both the rune
    /// window and the equipment window open, the rune window gets the taps.
    /// </summary>
    private static readonly (UI_UID Window, CUISlotBase.EventType Type)[] Receivers =
    [
        (UI_UID.RuneWindow, CUISlotBase.EventType.Evt_RuneWindow_Rune),
        (UI_UID.Equip, CUISlotBase.EventType.Evt_RuneWindow_Rune),
        (UI_UID.Dissolve, CUISlotBase.EventType.Evt_Dissolve_Rune),
        (UI_UID.ItemChange, CUISlotBase.EventType.Evt_ItemChange_Rune),
    ];

    public Transform parent;

    private CUIItemSlot? itemSlot;
    private CUIWindow? eventReceiver;

    public CUIWindow? EventReceiver => eventReceiver.IfAlive;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is CNetData.RuneItem rune)
        {
            SetSlot(rune);
            return;
        }

        // A cell may have held a rune before, so its icon, mark and tap target are all cleared.
        CUIItemSlot slot = EnsureItemSlot();
        slot.ClearItem();
        slot.SetSelect(false);
        slot.SetSlotEvent(null, CUISlotBase.EventType.EvT_None);
    }

    public void SetSlot(CNetData.RuneItem data)
    {
        CUIItemSlot slot = EnsureItemSlot();
        int grade = CGameTable.RuneTableData.GetValue(data.index).RuneGrade;
        slot.SetIcon(data.index, EEquipType.ET_None, data.amount, grade, false, false);

        foreach ((UI_UID window, CUISlotBase.EventType type) in Receivers)
        {
            if (CUIManager.s_Instance.GetWindow(window) is not { } receiver || !receiver.IsVisible())
                continue;

            eventReceiver = receiver;
            slot.SetSlotEvent(receiver, type);
            slot.SetSelect(data.isSelected);
            return;
        }
    }

    public void SetSelect(bool isSelected) => itemSlot?.SetSelect(isSelected);

    /// <summary>
    /// A destroyed item slot counts as holding nothing, so the search moves on to another cell.
    /// </summary>
    public bool ContainSlot(uint runeIndex) => itemSlot is { IsAlive: true } slot && slot.ItemIndex == runeIndex;

    public bool IsActiveSlot() => itemSlot is { IsAlive: true } slot && slot.Node.IsActive && slot.Node.IsActiveInScene;

    private CUIItemSlot EnsureItemSlot()
    {
        // The reference can outlive the slot it points to; a dead one is replaced, not reused.
        if (itemSlot is { IsAlive: true } slot)
            return slot;

        itemSlot = CUIUtile.AddChild<CUIItemSlot>(parent, ItemSlotTemplate, true)!;
        itemSlot.Initialize();
        return itemSlot;
    }
}
