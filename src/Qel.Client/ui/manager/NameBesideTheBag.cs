namespace Qel;

/// <summary>
/// Over a bag that fills a window's slots, an item's name above or below its tile hides the next row's items, the very
/// ones that the player is choosing among. It goes beside the bag instead, on the side of the window's own panels and
/// level with the tile, or the least step up or down from there that leaves what the window keeps in sight uncovered.
/// Where no such place lies beside the bag, the name stays where it was put.
/// </summary>
public static class NameBesideTheBag
{
    /// <summary>Between the name and the bag's edge, and between the name and what it steps clear of.</summary>
    private const float Gap = 12;
    private const float ScreenMargin = 16;

    public static void Place(UiRect name, UiRect tile, IFillsSlotsFromTheBag window)
    {
        if (tile.Node.FindAbove<ClipMask>() is not { } list)
            return;

        Rect bag = list.Rect.ScreenRect;
        Rect box = name.ScreenRect;
        float left = bag.Center.X > Display.Size.X / 2 ? bag.Left - Gap - box.Width : bag.Right + Gap;
        if (left < ScreenMargin || left + box.Width > Display.Size.X - ScreenMargin)
            return;

        List<Rect> kept = [.. window.KeptInSight.Where(part => part.Node.IsActiveInScene).Select(ScreenRectOf)];
        float level = tile.ScreenRect.Center.Y - (box.Height / 2);
        IEnumerable<float> steps = kept.SelectMany(part => new[] { part.Top + Gap, part.Bottom - Gap - box.Height });
        var free = steps
            .Prepend(level)
            .Select(bottom => new Rect(left, bottom, box.Width, box.Height))
            .Where(place => place.Bottom >= bag.Bottom && place.Top <= bag.Top)
            .Where(place => !kept.Exists(part => part.Overlaps(place)))
            .OrderBy(place => Math.Abs(place.Bottom - level))
            .ToList();
        if (free.Count == 0)
            return;

        name.MoveToScreenPoint(name.LocalToScreen(Vector2.Zero) + free[0].Min - box.Min);
    }

    private static Rect ScreenRectOf(Transform part) => part.Node.Rect.ScreenRect;
}
