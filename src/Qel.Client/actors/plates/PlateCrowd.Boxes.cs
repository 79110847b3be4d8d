namespace Qel;

// What of a name's box counts: its letters, its blank margins, and the room kept round them.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// Whether the name in front hides some of the one behind it: their boxes less the blank margins meet, apart from
    /// the icons over them, or the icons meet the other's letters or what hangs under them; or their letters come too
    /// close, line by line, as <see cref="LettersCrowd"/> tells; or the one behind stands as close over or under as a
    /// line of the front one's plate, or of the icons over it, as <see cref="PlateGap"/> tells. Boxes may share their
    /// blank margins, such as those beside an icon over the name or at the ends of a short name under a long title.
    /// </summary>
    public static bool Covers(
        Rect front,
        Rect frontWords,
        Rect behind,
        Rect behindWords,
        Rect frontIcons = default,
        Rect behindIcons = default,
        (Rect Name, Rect Title) frontLines = default,
        (Rect Name, Rect Title) behindLines = default
    )
    {
        PlateLines lines = LinesOf(behindWords, behindLines);
        PlateLines frontLetters = LinesOf(frontWords, frontLines);
        bool isLineOfFront =
            ReadsAsALineOf(lines, frontLetters.First)
            || (!frontLetters.Second.IsEmpty && ReadsAsALineOf(lines, frontLetters.Second))
            || (!frontIcons.IsEmpty && StandsAsALineBy(lines, frontIcons))
            || (!behindIcons.IsEmpty && MeetsEither(frontLetters, AsALineOfAPlate(behindIcons)));
        Rect frontBody = Inner(Body(front, frontWords, frontIcons));
        Rect behindBody = Inner(Body(behind, behindWords, behindIcons));
        bool iconsMeet =
            IconsMeetColumn(frontIcons, Letters(behindWords), behindBody)
            || IconsMeetColumn(behindIcons, Letters(frontWords), frontBody);
        return frontBody.Overlaps(behindBody) || iconsMeet || LinesCrowd(frontLetters, lines) || isLineOfFront;
    }

    private static PlateLines LinesOf(Rect words, (Rect Name, Rect Title) lines) =>
        lines.Name.IsEmpty || lines.Title.IsEmpty
            ? new PlateLines(Letters(words), default)
            : new PlateLines(Letters(lines.Name), Letters(lines.Title));

    /// <summary>
    /// Whether the icons, less their blank margins, meet the letters of a name or what hangs under them in their
    /// column: the blank ends of a short name's box may lie under an icon's corner.
    /// </summary>
    private static bool IconsMeetColumn(Rect icons, Rect letters, Rect body)
    {
        if (icons.IsEmpty)
            return false;

        var column = Rect.FromMinMax(new Vector2(letters.Min.X, body.Min.Y), new Vector2(letters.Max.X, body.Max.Y));
        return Inner(icons).Overlaps(column);
    }

    /// <summary>The letters with the room over and under them in which another name's line reads as one of its plate.</summary>
    private static Rect AsALineOfAPlate(Rect letters) => Shrunk(letters, new Vector2(0, -PlateGap));

    /// <summary>
    /// Whether two names' letters come closer than <see cref="TextGap"/> along a line that they share, or closer than
    /// <see cref="LineGap"/> over or under each other where they span the same columns: there the two would read as one
    /// name. Letters that lie apart both across and up, as at a corner, read as two names.
    /// </summary>
    private static bool LettersCrowd(Rect letters, Rect others)
    {
        if (letters.IsEmpty)
            return letters.Overlaps(others);

        return AlongTheLine(letters).Overlaps(others) || OverAndUnder(letters).Overlaps(others);
    }

    /// <summary>The letters with the room along their line that keeps another name's letters apart from them.</summary>
    private static Rect AlongTheLine(Rect letters) => Shrunk(letters, new Vector2(-TextGap, 0));

    /// <summary>
    /// The letters, or the bars under a name, with the room over and under them that keeps another name's lines apart
    /// from them.
    /// </summary>
    private static Rect OverAndUnder(Rect letters) => Shrunk(letters, new Vector2(0, -LineGap));

    /// <summary>The box less its blank margins.</summary>
    private static Rect Inner(Rect area) => Shrunk(area, new Vector2(Slack));

    /// <summary>
    /// Where the letters of a line lie in its box: it holds blank room over and under them, but they reach almost to
    /// its ends, so a panel that cuts the last few pixels of a word cuts a letter.
    /// </summary>
    internal static Rect Letters(Rect words) => Shrunk(words, new Vector2(LetterSlack, Slack));

    /// <summary>
    /// What of a name that stacks keeps off the figures: its box less the blank room over and under its lines, and at
    /// its ends as far as its letters reach, within a pixel of them. Two names may share the blank margins of their
    /// boxes, but a figure is no name: a letter on a boar's flank makes the loot's name read as the boar's.
    /// </summary>
    private static Rect OffTheFigures(Rect area, Rect words)
    {
        Rect inner = Inner(area);
        if (words.IsEmpty)
            return inner;

        Rect letters = Letters(words);
        var min = new Vector2(MathF.Min(inner.Left, letters.Left), inner.Bottom);
        var max = new Vector2(MathF.Max(inner.Right, letters.Right), inner.Top);
        return Rect.FromMinMax(min, max);
    }

    private static Rect Shrunk(Rect area, Vector2 margin)
    {
        var size = Vector2.Max(area.Size - (2 * margin), Vector2.Zero);
        return new Rect(area.Center - size / 2, size);
    }

    private static Rect Moved(Rect area, Vector2 shift) => new(area.Min + shift, area.Size);

    /// <summary>The name with all its boxes moved by the shift.</summary>
    private static PlateSpot Moved(PlateSpot spot, Vector2 shift) =>
        spot with
        {
            Area = Moved(spot.Area, shift),
            Words = Moved(spot.Words, shift),
            Buttons = spot.Buttons.IsEmpty ? default : Moved(spot.Buttons, shift),
            Icons = spot.Icons.IsEmpty ? default : Moved(spot.Icons, shift),
            Bars = spot.Bars.IsEmpty ? default : Moved(spot.Bars, shift),
            Marks = spot.Marks.Moved(shift),
            Lines = spot.Lines.Name.IsEmpty ? default : (Moved(spot.Lines.Name, shift), Moved(spot.Lines.Title, shift)),
        };

    /// <summary>The letters of each of the name's lines, or of its words whole where it has one line.</summary>
    private static PlateLines LinesOf(PlateSpot spot) => LinesOf(spot.Words, spot.Lines);

    /// <summary>
    /// Whether the letters of two names crowd, line by line, as <see cref="LettersCrowd"/> tells: a short name under a
    /// long title leaves the room beside it free.
    /// </summary>
    private static bool LinesCrowd(PlateLines kept, PlateLines lines) =>
        LineCrowds(kept.First, lines) || (!kept.Second.IsEmpty && LineCrowds(kept.Second, lines));

    private static bool LineCrowds(Rect kept, PlateLines lines) =>
        LettersCrowd(kept, lines.First) || (!lines.Second.IsEmpty && LettersCrowd(kept, lines.Second));

    private static bool MeetsEither(PlateLines lines, Rect box) =>
        box.Overlaps(lines.First) || (!lines.Second.IsEmpty && box.Overlaps(lines.Second));

    /// <summary>Whether either line stands as close over or under the box as a line of its plate.</summary>
    private static bool ReadsAsALineOf(PlateLines lines, Rect box) =>
        AsALineOfAPlate(lines.First).Overlaps(box)
        || (!lines.Second.IsEmpty && AsALineOfAPlate(lines.Second).Overlaps(box));

    /// <summary>
    /// Whether either line stands as close over or under the icons as a line of their plate. A line level with them
    /// stands beside them, and meets only their discs.
    /// </summary>
    private static bool StandsAsALineBy(PlateLines lines, Rect icons) =>
        StandsAsALineBy(lines.First, icons) || (!lines.Second.IsEmpty && StandsAsALineBy(lines.Second, icons));

    private static bool StandsAsALineBy(Rect line, Rect icons)
    {
        bool isLevel = line.Center.Y >= icons.Y && line.Center.Y <= icons.Top;
        return !isLevel && AsALineOfAPlate(line).Overlaps(icons);
    }

    /// <summary>The letters of a name's lines: its own, and its title's over it, empty where it has none.</summary>
    private readonly record struct PlateLines(Rect First, Rect Second);

    /// <summary>
    /// A box round both, a little larger, as the sums that place the boxes may round the last digit either way: a kept
    /// name that it misses can neither cover nor crowd the name.
    /// </summary>
    private static Rect Reach(Rect area, Rect letters)
    {
        const float Rounding = 1;
        var reach = Rect.FromMinMax(Vector2.Min(area.Min, letters.Min), Vector2.Max(area.Max, letters.Max));
        return reach.Expanded(Rounding);
    }

    /// <summary>What of the name, moved by the shift, the HUD must not cut: its letters and the bars under them.</summary>
    private static Rect Whole(PlateSpot spot, Vector2 shift)
    {
        Rect letters = Letters(Moved(spot.Words, shift));
        if (spot.Bars.IsEmpty)
            return letters;

        Rect bars = Moved(spot.Bars, shift);
        return Rect.FromMinMax(Vector2.Min(letters.Min, bars.Min), Vector2.Max(letters.Max, bars.Max));
    }
}
