namespace Qel;

/// <summary>
/// Keeps an item's name off the text of the list its tile lies in, such as the heading over what a package holds: a
/// name over its tile would hide the words that stand there. It stays at its height and steps past their end, or else
/// stands level with its tile at its side, wherever that leaves the list's words and other tiles clear.
/// </summary>
internal static class NameOffTheText
{
    private const float Gap = 8;

    public static void Keep(UiRect name, UiRect tile)
    {
        if (tile.Node.FindAbove<ClipMask>() is not { } list)
            return;

        Rect box = name.ScreenRect;
        List<Rect> words = WordsIn(list, tile);
        List<Rect> covered = words.FindAll(text => text.Overlaps(box));
        if (covered.Count == 0)
            return;

        Rect sides = list.Rect.ScreenRect;
        List<Rect> others = OtherTiles(list, tile);
        foreach (Rect place in Places(box, covered, tile.ScreenRect))
        {
            if (place.Left < sides.Left || place.Right > sides.Right)
                continue;
            if (words.Exists(text => text.Overlaps(place)) || others.Exists(other => other.Overlaps(place)))
                continue;

            name.MoveToScreenPoint(name.LocalToScreen(Vector2.Zero) + place.Min - box.Min);
            return;
        }
    }

    /// <summary>The tiles of the list other than the name's own, where they show.</summary>
    public static List<Rect> OtherTiles(ClipMask list, UiRect tile) =>
        list
            .Node.FindAllBelow<CUISlotBase>()
            .Where(slot => slot.Rect != tile && slot.Node.IsActiveInScene)
            .Select(slot => slot.Rect.ScreenRect)
            .ToList();

    /// <summary>Past the end of the words it lay on, on either side, and then beside its own tile.</summary>
    private static IEnumerable<Rect> Places(Rect box, List<Rect> covered, Rect own)
    {
        yield return box with
        {
            X = covered.Max(text => text.Right) + Gap,
        };
        yield return box with
        {
            X = covered.Min(text => text.Left) - Gap - box.Width,
        };

        float level = own.Center.Y - (box.Height / 2);
        yield return box with
        {
            X = own.Right + Gap,
            Y = level,
        };
        yield return box with
        {
            X = own.Left - Gap - box.Width,
            Y = level,
        };
    }

    /// <summary>
    /// Where the list's lines of words lie, each as wide as its own letters rather than its box, and only where the list
    /// shows them. The words within the name's own tile, such as its count, are its own.
    /// </summary>
    private static List<Rect> WordsIn(ClipMask list, UiRect tile)
    {
        Rect view = list.Rect.ScreenRect;
        return list
            .Node.FindAllBelow<Label>()
            .Where(label => label.Node.IsActiveInScene && label.PlainText.Length > 0 && !label.Node.IsWithin(tile.Node))
            .SelectMany(LinesOf)
            .Select(line => line.Intersect(view))
            .Where(line => !line.IsEmpty)
            .ToList();
    }

    private static IEnumerable<Rect> LinesOf(Label label) =>
        Enumerable
            .Range(0, label.LineCount)
            .Select(label.LineBounds)
            .Select(line => Rect.FromMinMax(label.Rect.LocalToScreen(line.Min), label.Rect.LocalToScreen(line.Max)));
}
