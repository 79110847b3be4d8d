namespace Qel;

/// <summary>
/// Where a rune's details may stand in the manage tab. Beside the bag they would reach over the item that the rune is
/// for, so they move to the first place that leaves in sight that item, its sockets, the window's tabs and the rune's
/// own cell in the bag: under the tabs, where a wide window has room beside the sockets, or else over the bag's foot or
/// its head.
/// </summary>
internal sealed class RuneDetailsRoom(
    CUIRuneManageView view,
    UiRect tabColumn,
    IReadOnlyList<UIToggle> tabs,
    UiRect bag,
    UiRect rune
)
{
    public IReadOnlyList<Rect> Kept =>
        [
            view.equipmentSlot.Rect.ScreenRect,
            .. view.runeSlots.Where(socket => socket.Node.IsActive).Select(socket => socket.Rect.ScreenRect),
            .. Tabs.Select(tab => tab.Rect.ScreenRect),
            rune.ScreenRect,
        ];

    /// <summary>The bottom left corners, on the screen, of the places where details of this size may stand.</summary>
    public IEnumerable<Vector2> Places(Vector2 size)
    {
        if (Tabs.Count == 0)
            yield break;

        // The tabs' column keeps its own margin from the screen's edge, and its padding around them.
        Rect column = tabColumn.ScreenRect;
        float underTabs = Tabs.Min(tab => tab.Rect.ScreenRect.Bottom);
        float padding = column.Top - Tabs.Max(tab => tab.Rect.ScreenRect.Top);
        yield return new(column.Left, underTabs - padding - size.Y);

        Rect shelf = bag.ScreenRect;
        float left = shelf.Right - padding - size.X;
        yield return new(left, shelf.Bottom + padding);
        yield return new(left, shelf.Top - padding - size.Y);
    }

    private List<UIToggle> Tabs => [.. tabs.Where(tab => tab.Node.IsActive)];
}
