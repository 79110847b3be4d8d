/*
 * Serves as both ends of a drag: the source floats a copy of its sprite under the pointer, and the
 * target takes the sprite from the dragged node when it is dropped. The copies are kept per
 * pointer id, so several fingers can drag at once. Each is made in OnBeginDrag, moved by OnDrag,
 * and destroyed by OnEndDrag or when the source is disabled.
 */
namespace Qel;

/// <summary>An image that can be dragged onto another, which then takes its sprite.</summary>
public class BaseDragDrop : Component, IDropHandler, IHoverHandler, IDragHandler
{
    public bool IsDrag = true;
    public bool IsDrop = true;
    public Image? DropHiglightImage;
    public Color DropHiglightColor = new(1, 0.92156863f, 0.015686275f, 1);
    public Color DropNormalColor = Color.White;
    public Image? ReceivingImage;

    /// <summary>The floating copy turns with whatever lies under the pointer.</summary>
    public bool IsDragOnSurfaces = true;
    private readonly Dictionary<int, UiRect> m_DraggingIcons = [];
    /// <summary>
    /// Holds, under the same pointer ids as the icons, the rectangle whose rotation each copy
    /// takes.
    /// </summary>
    private readonly Dictionary<int, UiRect> m_DraggingPlanes = [];

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (!IsDrop)
            return;

        DropHiglightImage?.Color = DropNormalColor;
        if (DropSpriteOf(pointer) is { } sprite)
            ReceivingImage?.Sprite = sprite;
    }

    public virtual void OnHoverStart(PointerEvent pointer)
    {
        if (DropSpriteOf(pointer) is not null)
            DropHiglightImage?.Color = DropHiglightColor;
    }

    public virtual void OnHoverEnd(PointerEvent pointer)
    {
        if (IsDrop)
            DropHiglightImage?.Color = DropNormalColor;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsDrag || Node.FindInParents<Canvas>() is not { } canvas)
            return;

        var icon = UiRect.Create("icon", canvas.Node);
        icon.Anchor = Anchor.Center;
        // The copy lies right under the pointer, so it must not take pointer events, or it would
        // cover the target beneath it.
        icon.Node.Add<UiGroup>().TakesPointer = false;
        Image image = icon.Node.Add<Image>();
        image.Sprite = Node.Get<Image>()?.Sprite;
        image.UseSpriteSize();

        m_DraggingIcons[pointer.Id] = icon;
        // Place reads this entry even when no surface is under the pointer, so it has to exist
        // before the first call.
        m_DraggingPlanes[pointer.Id] = IsDragOnSurfaces ? Node.Rect : canvas.Rect;
        Place(icon, pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDrag && m_DraggingIcons.TryGetValue(pointer.Id, out UiRect? icon))
            Place(icon, pointer);
    }

    /// <summary>
    /// Does not ask IsDrag, so a copy is removed even if dragging was switched off midway.
    /// </summary>
    public virtual void OnEndDrag(PointerEvent pointer) => RemoveIcon(pointer.Id);

    protected override void OnEnable()
    {
        // The highlight image's present colour becomes the one to go back to; without an image the
        // preset colour stays.
        DropNormalColor = DropHiglightImage?.Color ?? DropNormalColor;
        ReceivingImage = Node.Get<Image>();
    }

    // A source that is hidden in mid-drag never hears the end of it.
    protected override void OnDisable() => m_DraggingIcons.Keys.ToList().ForEach(RemoveIcon);

    /// <summary>
    /// Null unless this node accepts drops and the dragged node has both this component and an
    /// image with a sprite. Null means no highlight and no change of sprite.
    /// </summary>
    private Sprite? DropSpriteOf(PointerEvent pointer) =>
        IsDrop ? pointer.Dragged.IfAlive?.Get<BaseDragDrop>()?.Node.Get<Image>()?.Sprite : null;

    private void Place(UiRect icon, PointerEvent pointer)
    {
        if (IsDragOnSurfaces && pointer.Over?.Transform is UiRect surface)
            m_DraggingPlanes[pointer.Id] = surface;

        icon.MoveToScreenPoint(pointer.Position);
        icon.Rotation = m_DraggingPlanes[pointer.Id].Rotation;
    }

    private void RemoveIcon(int pointerId)
    {
        m_DraggingPlanes.Remove(pointerId);
        if (m_DraggingIcons.Remove(pointerId, out UiRect? icon))
            icon.IfAlive?.Node.Destroy();
    }
}
