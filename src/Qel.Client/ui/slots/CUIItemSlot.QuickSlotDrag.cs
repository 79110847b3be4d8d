namespace Qel;

// In the equipment window, an item is dragged out of the bag onto a quick slot, which takes it on the drop, or gear onto
// the equipment slot that it fits, which wears it. Within the bag the same drag scrolls the bag, as it does on every
// other slot.
public partial class CUIItemSlot : IDragHandler
{
    private readonly QuickSlotDragOut m_DragOut = new();

    /// <summary>The item has left the bag, so a quick slot or an equipment slot takes it if it is dropped there.</summary>
    public bool IsLiftedOutOfBag => m_DragOut.IsLifted;

    /// <summary>Only a bag slot of the equipment window, while the quick-slot bar is lent to it.</summary>
    public bool WantsDrag(PointerEvent pointer) =>
        ItemData is not null && IsBagSlotOfEquipment() && IsQuickSlotBarLent();

    public void OnBeginDrag(PointerEvent pointer) => m_DragOut.Begin(this, pointer);

    public void OnDrag(PointerEvent pointer) => m_DragOut.Drag(this, m_imgItem, pointer);

    public void OnEndDrag(PointerEvent pointer) => m_DragOut.End(pointer);

    private bool IsBagSlotOfEquipment() => m_eEventType == EventType.EvT_Inventory && EventReceiver is CUIEquip;

    private static bool IsQuickSlotBarLent() =>
        Hud.Main?.UIQuickSlotManager is { ParentUID: UI_UID.Equip } bar && bar.Editing;
}
