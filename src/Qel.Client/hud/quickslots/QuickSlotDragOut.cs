namespace Qel;

/// <summary>
/// Carries a copy of a row's icon out of its scrolling list toward the quick-slot bar, whose slot takes the row on the
/// drop. While the pointer stays inside the list the drag scrolls the list, as it does on every other row.
/// </summary>
public sealed class QuickSlotDragOut
{
    private IDragHandler? m_ListScroll;
    private UiRect? m_DraggedIcon;

    /// <summary>The copy has left the list, so a quick slot under the pointer takes the row if it is dropped there.</summary>
    public bool IsLifted => m_DraggedIcon is not null;

    public void Begin(Component row, PointerEvent pointer)
    {
        m_ListScroll = row.Node.Parent?.FindAbove<IDragHandler>();
        m_ListScroll?.OnBeginDrag(pointer);
    }

    public void Drag(Component row, Image icon, PointerEvent pointer)
    {
        if (m_DraggedIcon is null && IsOutsideList(row, pointer.Position))
            Lift(icon, pointer);

        if (m_DraggedIcon is { } copy)
            copy.IfAlive?.MoveToScreenPoint(pointer.Position);
        else
            m_ListScroll?.OnDrag(pointer);
    }

    public void End(PointerEvent pointer)
    {
        if (m_DraggedIcon is null)
            m_ListScroll?.OnEndDrag(pointer);
        m_ListScroll = null;
        Drop();
    }

    /// <summary>A row that is hidden in mid-drag never hears the end of it.</summary>
    public void Drop()
    {
        m_DraggedIcon?.IfAlive?.Node.Destroy();
        m_DraggedIcon = null;
    }

    /// <summary>The list stops scrolling, and a copy of the icon follows the pointer from here on.</summary>
    private void Lift(Image icon, PointerEvent pointer)
    {
        m_ListScroll?.OnEndDrag(pointer);
        if (icon.Node.FindInParents<Canvas>()?.Root is not { } canvas)
            return;

        // Drawn over everything on the canvas, the copy lets the pointer through to the quick slot under it.
        UiRect copy = UiRect.Create("DraggedIcon", canvas.Node);
        copy.Anchor = Anchor.Center;
        copy.Size = icon.Rect.Size;
        copy.Node.Add<UiGroup>().TakesPointer = false;
        copy.Node.Add<Image>().Sprite = icon.Sprite;
        m_DraggedIcon = copy;
    }

    private static bool IsOutsideList(Component row, Vector2 point) =>
        row.Node.FindAbove<ClipMask>() is { } list && !list.Rect.ContainsScreenPoint(point);
}
