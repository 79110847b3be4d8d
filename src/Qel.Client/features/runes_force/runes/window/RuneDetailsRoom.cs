namespace Qel;

/// <summary>
/// Where a rune's details may stand in the manage tab. Beside the bag they would reach over the item that the rune is
/// for, so they move to the first place that leaves in sight that item, its sockets, the window's tabs and the rune's
/// own cell in the bag: under the tabs, where a wide window has room beside the sockets, or else over the bag's rows
/// below or above the rune's, clear of the bag's foot with its filter, and failing those over the bag's foot or its head.
/// </summary>
internal sealed class RuneDetailsRoom(
    CUIRuneManageView view,
    UiRect tabColumn,
    IReadOnlyList<UIToggle> tabs,
    UiRect bag,
    CUIRuneInventory? runes,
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
        foreach (float bottom in BesideTheRune(size.Y, padding))
            yield return new(left, bottom);

        yield return new(left, shelf.Bottom + padding);
        yield return new(left, shelf.Top - padding - size.Y);
    }

    /// <summary>The bottoms of the places over the bag's rows just below and just above the rune's, where they fit.</summary>
    private IEnumerable<float> BesideTheRune(float height, float padding)
    {
        if (runes is null)
            yield break;

        Rect cell = rune.ScreenRect;
        float belowTheRune = cell.Bottom - padding - height;
        if (belowTheRune >= runes.runeInventoryBottomObject.Rect.ScreenRect.Top + padding)
            yield return belowTheRune;

        float aboveTheRune = cell.Top + padding;
        if (aboveTheRune + height <= runes.runeInventoryScrollView.Rect.ScreenRect.Top)
            yield return aboveTheRune;
    }

    private List<UIToggle> Tabs => [.. tabs.Where(tab => tab.Node.IsActive)];
}
