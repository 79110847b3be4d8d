namespace Qel;

/// <summary>
/// Over a bag docked beside a window, an item's name above or below its tile hides the next row's items, the very
/// ones that the player is choosing among. It goes beside the bag instead, on the side of the window's own panels and
/// level with the tile, or at the nearest place from there that leaves what the window keeps in sight uncovered: a step
/// up or down, or further over past a part that it keeps, such as the details that a pick opens beside the bag, or off a
/// round one, such as the dial that the subject stands on. It lies wholly inside a panel beside the bag or wholly
/// between panels, never across a panel's edge, where it would read as part of neither, nor across the edge of a well
/// sunk in a panel. Where no such place lies level with the bag, as while a comparison of two items fills the column
/// beside it, the name stands in the bag's heading, between its title and its count. Where the room beside the bag is
/// too slim for the name, or the window's own list of items fills it, it stays over its own tile on the bag, where it
/// was put, if the bag holds it there: level with the tile, it would lie on the middle of the tiles beside it and read
/// as theirs. Failing all of these, it stays where it was put.
/// </summary>
public static class NameBesideTheBag
{
    /// <summary>Between the name and the bag's edge, and between the name and what it steps clear of.</summary>
    private const float Gap = 12;
    private const float ScreenMargin = 16;

    /// <summary>A step up or down costs this many steps over: level with its tile, the name reads as the tile's.</summary>
    private const float UpOrDownCost = 2;

    /// <summary>Further above or below its tile than this many of its own heights, a name no longer reads as its.</summary>
    private const float MostHeightsAway = 3;

    public static void Place(UiRect name, UiRect tile, IDocksTheBag window)
    {
        if (tile.Node.FindAbove<ClipMask>() is not { } list)
            return;

        Rect bag = list.Rect.ScreenRect;
        Rect box = name.ScreenRect;
        Rect? otherBag = BagBesideTheList(tile);
        bool towardsTheLeft = otherBag is { } beyond
            ? beyond.Center.X > bag.Center.X
            : bag.Center.X > Display.Size.X / 2;
        List<Rect> panels = SurfacesOf(window, "frame");
        List<Rect> edged = [.. panels, .. SurfacesOf(window, "well")];
        Rect bagPanel = PanelAround(bag, panels);
        var beside = new Vector2(
            towardsTheLeft ? bagPanel.Left - Gap - box.Width : bagPanel.Right + Gap,
            tile.ScreenRect.Center.Y - (box.Height / 2)
        );
        List<Rect> kept =
        [
            .. window.KeptInSight.Where(part => part.Node.IsActiveInScene).Select(ShownRectOf).Where(Shows),
            .. window.KeptFigures.Where(Shows),
        ];
        if (otherBag is { } shownBag)
            kept.Add(shownBag);
        List<Rect> round = [.. window.KeptRound.Where(part => part.Node.IsActiveInScene).Select(ShownRectOf)];
        List<Rect> panelsBeside = [.. panels.Where(panel => !panel.Overlaps(bagPanel))];

        var free = Places(
                beside,
                box.Size,
                [.. kept, .. round],
                panelsBeside,
                towardsTheLeft,
                PanesAcross(list, window)
            )
            .Where(place => place.Bottom >= bag.Bottom && place.Top <= bag.Top)
            .Where(place => Math.Abs(place.Bottom - beside.Y) <= MostHeightsAway * box.Height)
            .Where(place => !kept.Exists(part => part.Overlaps(place)))
            .Where(place => !round.Exists(part => MeetsTheCircle(part, place)))
            .Where(place => !edged.Exists(surface => CrossesTheEdge(surface, place)))
            .OrderBy(place => Distance(place.Min - beside))
            .Select(place => (Rect?)place)
            .FirstOrDefault();
        // Beside the bag over the window's own list, a bag item's name would read as one of the list's.
        bool isOverTheList = otherBag is null && window.ListsItemsBesideTheBag;
        if (isOverTheList)
            free = null;
        bool staysOnTheBag =
            isOverTheList || IsRoomBesideTooSlim(bagPanel, panelsBeside, tile.ScreenRect, box.Size, towardsTheLeft);
        if (free is { } place)
            MoveTo(name, place);
        else if (staysOnTheBag)
            KeepOverItsTile(name, tile);
        else if (InTheHeading(tile, box.Size) is { } heading)
            MoveTo(name, heading);
    }

    /// <summary>
    /// Leaves the name where it was put, over its own tile, if the bag holds it there, and else puts it in the bag's
    /// heading: a tile half scrolled out of the bag's view would have its name across the bag's edge. Kept within the
    /// bag's sides, the name may meet them to a fraction of a pixel.
    /// </summary>
    public static void KeepOverItsTile(UiRect name, UiRect tile)
    {
        if (tile.Node.FindAbove<ClipMask>() is not { } list)
            return;

        Rect box = name.ScreenRect;
        if (!list.Rect.ScreenRect.Expanded(1).Contains(box) && InTheHeading(tile, box.Size) is { } heading)
            MoveTo(name, heading);
    }

    private static void MoveTo(UiRect name, Rect place) =>
        name.MoveToScreenPoint(name.LocalToScreen(Vector2.Zero) + place.Min - name.ScreenRect.Min);

    /// <summary>
    /// Whether the room between the bag's panel and the next panel on the side of the window's panels, on the tile's
    /// rows, is too slim for the name, as the keeper's column of a shop in a narrow window is. Where the room is wide
    /// but what the window keeps in sight fills it, as the dial of the enchanting does, the name goes to the bag's
    /// heading rather than stay over its tile, on the next row's items, which the player is choosing among.
    /// </summary>
    private static bool IsRoomBesideTooSlim(
        Rect bagPanel,
        List<Rect> panelsBeside,
        Rect tile,
        Vector2 size,
        bool towardsTheLeft
    )
    {
        var onItsRows = panelsBeside.Where(panel => panel.Bottom <= tile.Center.Y && panel.Top >= tile.Center.Y);
        var rooms = towardsTheLeft
            ? onItsRows.Where(panel => panel.Right <= bagPanel.Left).Select(panel => bagPanel.Left - panel.Right)
            : onItsRows.Where(panel => panel.Left >= bagPanel.Right).Select(panel => panel.Left - bagPanel.Right);
        return rooms.DefaultIfEmpty(float.PositiveInfinity).Min() < size.X + (2 * Gap);
    }

    /// <summary>
    /// The places to try: beside the bag, just past each kept part on the far side and just inside the near edge of each
    /// panel beside the bag, each level with the tile or just above or below a kept part, and none past the ends of the
    /// window's row of panes.
    /// </summary>
    private static IEnumerable<Rect> Places(
        Vector2 beside,
        Vector2 size,
        List<Rect> kept,
        List<Rect> panels,
        bool towardsTheLeft,
        (float Left, float Right) across
    )
    {
        IEnumerable<float> pastKept = kept.Select(part => towardsTheLeft ? part.Left - Gap - size.X : part.Right + Gap);
        IEnumerable<float> insidePanels = panels.Select(panel =>
            towardsTheLeft ? panel.Right - Gap - size.X : panel.Left + Gap
        );
        IEnumerable<float> lefts = pastKept
            .Concat(insidePanels)
            .Where(left => towardsTheLeft ? left < beside.X : left > beside.X)
            .Prepend(beside.X)
            .Where(left => left >= across.Left && left + size.X <= across.Right);
        IEnumerable<float> bottoms = kept.SelectMany(part => new[] { part.Top + Gap, part.Bottom - Gap - size.Y })
            .Prepend(beside.Y);
        return lefts.SelectMany(left => bottoms.Select(bottom => new Rect(new Vector2(left, bottom), size)));
    }

    /// <summary>
    /// Where a name may lie across the screen: from the left end of the window's row of panes, the row under its body
    /// that holds the bag, to the right end, and never nearer the screen's edges than their margin. On a screen wider
    /// than the layouts the row stands in the middle, and a name out past its end would read as part of nothing.
    /// </summary>
    private static (float Left, float Right) PanesAcross(Component bag, IDocksTheBag window)
    {
        float least = ScreenMargin;
        float most = Display.Size.X - ScreenMargin;
        if (window is not Component component || component.Node.Descendant("Body") is not { } body)
            return (least, most);

        SceneObject row = bag.Node;
        while (row.Parent is { } parent && parent != body)
            row = parent;
        if (row.Parent != body)
            return (least, most);

        List<Rect> panes =
        [
            .. row
                .Children.Where(pane => pane.IsActiveInScene && pane.Transform is UiRect)
                .Select(pane => pane.Rect.ScreenRect),
        ];
        if (panes.Count == 0)
            return (least, most);

        return (Math.Max(least, panes.Min(pane => pane.Left)), Math.Min(most, panes.Max(pane => pane.Right)));
    }

    /// <summary>
    /// The bag, when the tile lies in another list of the window, as a warehouse's stock: the name goes away from it
    /// and keeps off it, since its items are the ones that the player chooses among next.
    /// </summary>
    private static Rect? BagBesideTheList(UiRect tile)
    {
        if (tile.Node.FindAbove<CUIInven>() is not null)
            return null;
        return ItemWindows.Inventory is { Node.IsActiveInScene: true } bag ? bag.Rect.ScreenRect : null;
    }

    /// <summary>Just before the count in the bag's heading, level with it, if the title leaves the room.</summary>
    private static Rect? InTheHeading(UiRect tile, Vector2 size)
    {
        if (tile.Node.FindAbove<CUIInven>()?.m_txtItemCount is not { Node.IsActiveInScene: true } count)
            return null;
        if (count.Node.Parent is not { } heading)
            return null;

        Rect letters = LinesOf(count);
        var place = new Rect(new Vector2(letters.Left - Gap - size.X, letters.Center.Y - (size.Y / 2)), size);
        bool clear = heading
            .FindAllBelow<Label>()
            .Where(label => label != count)
            .All(label => !LinesOf(label).Overlaps(place));
        return clear && place.Left >= heading.Rect.ScreenRect.Left ? place : null;
    }

    /// <summary>
    /// The window's surfaces of one kind that show: its panels, the bag's own among them, drawn with the framed surface,
    /// or the wells sunk in them.
    /// </summary>
    private static List<Rect> SurfacesOf(IDocksTheBag window, string sprite)
    {
        if (window is not Component component)
            return [];

        Sprite surface = Theme.Get(sprite);
        return
        [
            .. component
                .Node.FindAllBelow<Image>()
                .Where(image => image.Sprite == surface && image.Node.IsActiveInScene)
                .Select(image => image.Rect.ScreenRect),
        ];
    }

    /// <summary>The smallest panel that holds the bag's list, or the list itself where no panel frames it.</summary>
    private static Rect PanelAround(Rect bag, List<Rect> panels) =>
        panels
            .Where(panel => panel.Contains(bag))
            .OrderBy(panel => panel.Width * panel.Height)
            .DefaultIfEmpty(bag)
            .First();

    /// <summary>Whether the place lies partly on the panel and partly off it, or on the line at its edge.</summary>
    private static bool CrossesTheEdge(Rect panel, Rect place) =>
        place.Overlaps(panel) && !panel.Expanded(-Gap / 2).Contains(place);

    /// <summary>Whether the place reaches into the largest circle that the box holds.</summary>
    private static bool MeetsTheCircle(Rect box, Rect place)
    {
        float radius = Math.Min(box.Width, box.Height) / 2;
        Vector2 nearest = Vector2.Clamp(box.Center, place.Min, place.Max);
        return Vector2.Distance(nearest, box.Center) < radius;
    }

    private static float Distance(Vector2 move) => Math.Abs(move.X) + (UpOrDownCost * Math.Abs(move.Y));

    /// <summary>
    /// The part of a kept node that shows: a label only as high as its lines, since its box may fill a panel, and a
    /// list's cells not where they are scrolled out of their view.
    /// </summary>
    public static Rect ShownRectOf(Transform part)
    {
        Rect box = part.Node.Rect.ScreenRect;
        if (part.Node.Get<Label>() is { } label)
        {
            Rect lines = LinesOf(label);
            box = box with { Y = lines.Y, Height = lines.Height };
        }
        return part.Node.FindAbove<ClipMask>() is { } clip ? box.Intersect(clip.Rect.ScreenRect) : box;
    }

    private static Rect LinesOf(Label label)
    {
        Rect lines = label.TextBounds;
        return Rect.FromMinMax(label.Rect.LocalToScreen(lines.Min), label.Rect.LocalToScreen(lines.Max));
    }

    private static bool Shows(Rect part) => !part.IsEmpty;
}
