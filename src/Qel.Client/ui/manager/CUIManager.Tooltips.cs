namespace Qel;

// The tooltips and the drag icon that all windows share.
public sealed partial class CUIManager
{
    private const float GapAbove = 15;
    private const float GapBelow = 1;
    private const float ScreenMargin = 16;
    private const float GapBeside = 8;

    /// <summary>Clears the grade ring drawn round a pet's picture.</summary>
    private const float GapUnderPicture = 6;

    public static Image? s_DraggedIcon;

    public SceneObject m_ItemNameObj;
    public Label m_ItemNameText;
    public SceneObject m_BuffObj;

    /// <summary>Starts dragging a copy of an image, or with null ends it.</summary>
    public static void SetDraggedIcon(Image? image)
    {
        if (!s_DraggedIcon.IsAlive)
            s_DraggedIcon = CreateDraggedIcon();

        s_DraggedIcon.SetActive(image is not null);
        s_DraggedIcon.Sprite = image?.Sprite;
        if (image is null)
            return;

        s_DraggedIcon.Rect.Size = image.Rect.Size;
        s_DraggedIcon.Rect.MoveToScreenPoint(image.Rect.ScreenRect.Center);
    }

    public static void SetDraggedPosition(PointerEvent eventData) =>
        s_DraggedIcon.IfAlive?.Rect.MoveToScreenPoint(eventData.Position);

    /// <summary>
    /// Names the item whose icon is the target. The name stands beside the icon's whole tile, since an icon fills only
    /// part of it: placed from the icon alone, it would lie on the tile's frame.
    /// </summary>
    public void ItemNameToolTip(string strName, UiRect target)
    {
        UiRect tile = target.Node.FindAbove<CUISlotBase>()?.Rect ?? target;
        ShowName(strName, target, tile, Above(tile));
        var window = tile.Node.FindAbove<IDocksTheBag>();
        List<Label> namedBefore = window is null ? [] : NamedByThePick.InTheWindow(m_ItemNameText.PlainText, window);
        PlaceItemName(tile, namedBefore);

        // A pick may fill the window's slots and name the item there only after this click's name is shown.
        if (window is not null)
            m_ItemNameObj.Require<CUIItemNameTooltip>().PlaceAgainOnce(() => PlaceItemName(tile, namedBefore));
    }

    /// <summary>
    /// Over its tile, clear of the list's words, such as a heading over the tile, and of the next tiles where the list
    /// leaves the room. Beside a docked bag it stands beside the
    /// bag, unless the pick has put the item's name in sight, in the details that it opens or the row that it fills:
    /// beside those the name would stand apart from its tile and read as the label of what lay there, so it stays over
    /// its tile.
    /// </summary>
    private void PlaceItemName(UiRect tile, List<Label> namedBefore)
    {
        UiRect name = m_ItemNameObj.Rect;
        PlaceTooltip(name, tile, Above(tile));
        if (LeavesItsList(name, tile))
            PlaceTooltip(name, tile, -Above(tile));
        KeepBesideItsList(name, tile);
        var window = tile.Node.FindAbove<IDocksTheBag>();
        if (window is null)
            NameOffTheText.Keep(name, tile);
        KeepOffTheOtherTiles(name, tile);
        if (window is null)
            return;

        if (NamedByThePick.Shows(m_ItemNameText.PlainText, window, namedBefore))
            NameBesideTheBag.KeepOverItsTile(name, tile);
        else
            NameBesideTheBag.Place(name, tile, window);
    }

    /// <summary>Names a pet just below its picture: the name's top edge, not its middle, meets the picture's foot.</summary>
    public void PetCollectToolTip(string strName, UiRect target)
    {
        ShowName(strName, target, target, 0);
        UiRect name = m_ItemNameObj.Rect;
        PlaceTooltip(name, target, -((target.Height / 2) + (name.Height / 2) + GapUnderPicture));
    }

    public void BuffToolTip(uint BuffIdx, UiRect target)
    {
        m_BuffObj.SetActive(true);
        PlaceTooltip(m_BuffObj.Rect, target, Above(target));
        var tooltip = m_BuffObj.Require<CUIBuffTooltip>();
        tooltip.SetTarget(target, BuffIdx);
        KeepInView(m_BuffObj.Rect, tooltip.m_goMainObject.Rect, target);
    }

    public void HideBuffToolTip() => m_BuffObj.SetActive(false);

    private static float Above(UiRect target) => (target.Height / 2) + GapAbove;

    /// <summary>A name over the top row of a list would lie on what heads it, such as the bag's tabs.</summary>
    private static bool LeavesItsList(UiRect tooltip, UiRect target) =>
        target.Node.FindAbove<ClipMask>() is { } list && tooltip.ScreenRect.Max.Y > list.Rect.ScreenRect.Max.Y;

    /// <summary>
    /// A name over a slot at a list's side would lie on the panel next to it, such as an item's details beside the bag,
    /// so it moves sideways into the list's own width.
    /// </summary>
    private static void KeepBesideItsList(UiRect tooltip, UiRect target)
    {
        if (target.Node.FindAbove<ClipMask>() is not { } list)
            return;

        Rect sides = list.Rect.ScreenRect;
        tooltip.KeepWithin(new Rect(sides.X, 0, sides.Width, Display.Size.Y));
    }

    /// <summary>
    /// Rows that stand closer than a name's height beyond their tiles, as the missions' rewards do, would have a name
    /// above or below its tile lie on the next row's, where it reads as that one's: it stands level with its own tile
    /// instead, at its side, where that side of the list is clear.
    /// </summary>
    private static void KeepOffTheOtherTiles(UiRect name, UiRect tile)
    {
        if (tile.Node.FindAbove<ClipMask>() is not { } list)
            return;

        var others = NameOffTheText.OtherTiles(list, tile);
        if (!others.Exists(other => other.Overlaps(name.ScreenRect)))
            return;

        Rect sides = list.Rect.ScreenRect;
        Rect own = tile.ScreenRect;
        Rect box = name.ScreenRect;
        float[] lefts = [own.Left - GapBeside - box.Width, own.Right + GapBeside];
        foreach (float left in lefts)
        {
            var beside = new Rect(left, own.Center.Y - (box.Height / 2), box.Width, box.Height);
            if (beside.Left < sides.Left || beside.Right > sides.Right)
                continue;
            if (others.Exists(other => other.Overlaps(beside)))
                continue;

            name.MoveToScreenPoint(name.LocalToScreen(Vector2.Zero) + beside.Min - box.Min);
            return;
        }
    }

    private static void PlaceTooltip(UiRect tooltip, UiRect target, float rise)
    {
        tooltip.MoveToScreenPoint(target.ScreenRect.Center);
        tooltip.LocalPosition += Vector3.Up * rise;
        tooltip.KeepOnScreen();
    }

    /// <summary>
    /// Moves a tooltip whose box lies inside it so that the box stays in the window; below its source when there is
    /// no room above, as the buffs at the top of the screen have.
    /// </summary>
    private static void KeepInView(UiRect tooltip, UiRect box, UiRect target)
    {
        Rect shown = box.ScreenRect;
        Vector2 screen = Display.Size;
        Vector2 corner = shown.Min;
        if (shown.Max.Y > screen.Y)
            corner.Y = target.ScreenRect.Min.Y - GapAbove - shown.Height;

        var margin = new Vector2(ScreenMargin);
        corner = Vector2.Max(margin, Vector2.Min(corner, screen - shown.Size - margin));
        tooltip.MoveToScreenPoint(tooltip.LocalToScreen(Vector2.Zero) + corner - shown.Min);
    }

    private static Image CreateDraggedIcon()
    {
        var canvas = HasInstance ? s_Instance.m_Canvas : Scenes.Find<Canvas>();
        var rect = UiRect.Create("DraggedIcon", canvas?.Node);
        rect.Anchor = Anchor.Center;
        return rect.Node.Add(new Image { TakesPointer = false, KeepAspect = true });
    }

    /// <summary>Shows the name, placed from one rectangle, for as long as the target icon stays as it is.</summary>
    private void ShowName(string name, UiRect target, UiRect placedFrom, float rise)
    {
        // Hiding it first starts its time on screen afresh.
        m_ItemNameObj.SetActive(false);
        m_ItemNameText.Text = name;
        m_ItemNameObj.SetActive(true);
        PlaceTooltip(m_ItemNameObj.Rect, placedFrom, rise);
        m_ItemNameObj.Require<CUIItemNameTooltip>().SetTarget(target);
    }
}
