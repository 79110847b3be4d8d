namespace Qel;

// In the equipment window, an item is dragged out of the bag onto a quick slot, which takes it on the drop. Within the
// bag the same drag scrolls the bag, as it does on every other slot.
public partial class CUIItemSlot : IDragHandler
{
    private IDragHandler? m_BagScroll;
    private UiRect? m_DraggedIcon;

    /// <summary>The item has left the bag on its way to the quick-slot bar, which takes it if it is dropped there.</summary>
    public bool IsDraggedToQuickSlot => m_DraggedIcon is not null;

    /// <summary>Only a bag slot of the equipment window, while the quick-slot bar is lent to it.</summary>
    public bool WantsDrag(PointerEvent pointer) =>
        ItemData is not null && IsBagSlotOfEquipment() && IsQuickSlotBarLent();

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_BagScroll = Node.Parent?.FindAbove<IDragHandler>();
        m_BagScroll?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_DraggedIcon is null && IsOutsideBag(pointer.Position))
            LiftOutOfBag(pointer);

        if (m_DraggedIcon is { } icon)
            icon.IfAlive?.MoveToScreenPoint(pointer.Position);
        else
            m_BagScroll?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (m_DraggedIcon is null)
            m_BagScroll?.OnEndDrag(pointer);
        m_BagScroll = null;
        RemoveDraggedIcon();
    }

    /// <summary>The bag stops scrolling, and a copy of the icon follows the pointer from here on.</summary>
    private void LiftOutOfBag(PointerEvent pointer)
    {
        m_BagScroll?.OnEndDrag(pointer);
        if (Node.FindInParents<Canvas>()?.Root is not { } canvas)
            return;

        // Drawn over everything on the canvas, the copy lets the pointer through to the quick slot under it.
        UiRect icon = UiRect.Create("DraggedItem", canvas.Node);
        icon.Anchor = Anchor.Center;
        icon.Size = m_imgItem.Rect.Size;
        icon.Node.Add<UiGroup>().TakesPointer = false;
        icon.Node.Add<Image>().Sprite = m_imgItem.Sprite;
        m_DraggedIcon = icon;
    }

    private bool IsOutsideBag(Vector2 point) =>
        Node.FindAbove<ClipMask>() is { } bag && !bag.Rect.ContainsScreenPoint(point);

    /// <summary>A slot that is hidden in mid-drag never hears the end of it.</summary>
    private void RemoveDraggedIcon()
    {
        m_DraggedIcon?.IfAlive?.Node.Destroy();
        m_DraggedIcon = null;
    }

    private bool IsBagSlotOfEquipment() => m_eEventType == EventType.EvT_Inventory && EventReceiver is CUIEquip;

    private static bool IsQuickSlotBarLent() =>
        Hud.Main?.UIQuickSlotManager is { ParentUID: UI_UID.Equip } bar && bar.Editing;
}
