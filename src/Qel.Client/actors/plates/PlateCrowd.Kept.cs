namespace Qel;

// The names kept so far, each with its boxes worked out once, and the tests of a name against them.
public sealed partial class PlateCrowd
{
    private readonly List<Rect> _kept = [];

    /// <summary>The kept boxes less their blank margins, in the same order, so that each is worked out once.</summary>
    private readonly List<Rect> _keptInner = [];

    /// <summary>
    /// The same, in two parts where icons stand over the name: the name with what is under and beside it, and the icons.
    /// A single crown over a long title leaves the room beside it free, where a name behind is read whole.
    /// </summary>
    private readonly List<Rect> _keptBodies = [];
    private readonly List<Rect> _keptIconsInner = [];

    /// <summary>
    /// The marks beside the kept names, in the same order; empty for a name that shows none. A warning beside the
    /// target's name stands level with the icons over it, in the room that its body leaves free.
    /// </summary>
    private readonly List<SideMarks> _keptMarks = [];

    /// <summary>Where the letters of the kept names lie, in the same order, and which of them are marks.</summary>
    private readonly List<Rect> _keptLetters = [];

    /// <summary>The letters of the kept names line by line, in the same order.</summary>
    private readonly List<PlateLines> _keptLines = [];
    private readonly List<bool> _keptIsMark = [];

    /// <summary>How far each kept name reaches, with the room that its letters keep, by the cells that it reaches into.</summary>
    private readonly PlateGrid _keptReach = new();
    private readonly List<int> _keptNear = [];

    /// <summary>Where the icons over the kept names lie, in the same order; empty for a name that shows none.</summary>
    private readonly List<Rect> _keptIcons = [];

    /// <summary>
    /// The same, of only the kept names that show icons, and their marks beside them: every name that fades is tried
    /// against them all.
    /// </summary>
    private readonly List<Rect> _keptIconsShown = [];

    /// <summary>Where the bars under the kept names lie, in the same order; empty for a name that shows none.</summary>
    private readonly List<Rect> _keptBars = [];

    /// <summary>How many of the kept names are the player's own, which are kept before every other.</summary>
    private int _ownKept;

    private void Keep(PlateSpot spot, Vector2 shift)
    {
        Rect area = Moved(spot.Area, shift);
        Rect letters = Letters(Moved(spot.Words, shift));
        SideMarks marks = spot.Marks.Moved(shift);
        _keptReach.Add(_kept.Count, Reach(marks.Around(area), Shrunk(letters, new Vector2(-TextGap, -LineGap))));
        _kept.Add(area);
        _keptInner.Add(Inner(area));
        Rect icons = spot.Icons.IsEmpty ? default : Moved(spot.Icons, shift);
        _keptBodies.Add(Inner(Body(area, Moved(spot.Words, shift), icons)));
        _keptIconsInner.Add(icons.IsEmpty ? default : Inner(icons));
        _keptMarks.Add(marks);
        _keptLetters.Add(letters);
        _keptLines.Add(LinesOf(Moved(spot, shift)));
        _keptIsMark.Add(spot.IsMark);
        _keptIcons.Add(icons);
        if (!icons.IsEmpty)
            _keptIconsShown.Add(icons);
        if (!marks.Left.IsEmpty)
            _keptIconsShown.Add(marks.Left);
        if (!marks.Right.IsEmpty)
            _keptIconsShown.Add(marks.Right);
        _keptBars.Add(spot.Bars.IsEmpty ? default : Moved(spot.Bars, shift));
        if (spot.IsOwn)
            _ownKept++;
    }

    /// <summary>
    /// Whether the bars under the name, such as a party member's health, come within a line's room over or under a
    /// kept name's letters, or the name's letters so near a kept name's bars. A bar is drawn to the edges of its box,
    /// with no blank margin to share with the room over a line: a member's bars touching "Lantern Keeper" under them
    /// read as the townsman's own.
    /// </summary>
    private bool BarsLieByKeptLetters(PlateSpot spot)
    {
        Rect letters = Letters(spot.Words);
        Rect bars = spot.Bars.IsEmpty ? default : OverAndUnder(spot.Bars);
        _keptReach.Near(Reach(spot.Area, letters).Expanded(LineGap), _kept.Count, _keptNear);
        foreach (int i in _keptNear)
        {
            if (_keptIsMark[i])
                continue;
            if (!bars.IsEmpty && _keptLetters[i].Overlaps(bars))
                return true;
            if (!_keptBars[i].IsEmpty && OverAndUnder(_keptBars[i]).Overlaps(letters))
                return true;
        }
        return false;
    }

    /// <summary>Whether the name would hide some of the player's own, or be hidden by it.</summary>
    private bool LiesOverOwn(PlateSpot spot) =>
        LiesOverFirstKept(spot.Area, spot.Words, spot.IsMark, _ownKept, spot.Icons, LinesOf(spot), spot.Marks);

    /// <param name="icons">Where the icons over the name lie, which count apart from the name, as a kept name's do.</param>
    /// <param name="lines">The letters of the name's lines; empty for its words whole.</param>
    /// <param name="marks">The marks beside the name, which count apart from it, as a kept name's do.</param>
    private bool LiesOverKept(
        Rect area,
        Rect words,
        bool isMark,
        Rect icons = default,
        PlateLines lines = default,
        SideMarks marks = default
    ) => LiesOverFirstKept(area, words, isMark, _kept.Count, icons, lines, marks);

    /// <summary>
    /// Whether the name would hide some of the first kept ones, or be hidden by them, as <see cref="Covers"/> tells. A
    /// mark has no letters to run into a name, and keeps clear of its letters alone. The disc of an icon keeps off the
    /// kept bars too: a bar is drawn to the edges of its box, with no blank margin to share, and a quest mark that
    /// reaches a few pixels into the player's own bars hides his mana.
    /// </summary>
    private bool LiesOverFirstKept(
        Rect area,
        Rect words,
        bool isMark,
        int count,
        Rect icons = default,
        PlateLines lines = default,
        SideMarks marks = default
    )
    {
        bool hasIcons = !isMark && !icons.IsEmpty;
        Rect body = hasIcons ? Inner(Body(area, words, icons)) : Inner(area);
        Rect iconsInner = hasIcons ? Inner(icons) : default;
        Rect letters = Letters(words);
        if (lines.First.IsEmpty)
            lines = new PlateLines(letters, default);
        SideMarks marksInner = Inner(marks);
        _keptReach.Near(Reach(marks.Around(area), letters), count, _keptNear);
        foreach (int i in _keptNear)
        {
            bool boxesMeet =
                _keptBodies[i].Overlaps(body)
                || KeptMarksMeet(i, body)
                || KeptIconsMeet(i, letters, body)
                || (!iconsInner.IsEmpty && KeptBoxMeets(i, iconsInner))
                || MarksMeetKept(i, marksInner);
            if (boxesMeet || KeptLinesMeet(i, lines, isMark) || IconsMeetLetters(i, letters, icons, isMark))
                return true;
            if (MeetsTheDisc(isMark ? area : icons, _keptBars[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the icons over a kept name meet the name's letters, or what hangs under them: the blank ends of a short
    /// name's box, beside its letters, may lie under an icon's corner, as "Nyx" beside a waykeeper's mark.
    /// </summary>
    private bool KeptIconsMeet(int kept, Rect letters, Rect body) => IconsMeetColumn(_keptIcons[kept], letters, body);

    private bool KeptBoxMeets(int kept, Rect inner) =>
        _keptBodies[kept].Overlaps(inner)
        || (!_keptIconsInner[kept].IsEmpty && _keptIconsInner[kept].Overlaps(inner))
        || KeptMarksMeet(kept, inner);

    private bool KeptMarksMeet(int kept, Rect inner) => Inner(_keptMarks[kept]).Meets(inner);

    /// <summary>Whether either of the marks beside a name, less their blank margins, meets a kept name.</summary>
    private bool MarksMeetKept(int kept, SideMarks marksInner) =>
        (!marksInner.Left.IsEmpty && KeptBoxMeets(kept, marksInner.Left))
        || (!marksInner.Right.IsEmpty && KeptBoxMeets(kept, marksInner.Right));

    /// <summary>The marks less their blank margins.</summary>
    private static SideMarks Inner(SideMarks marks) =>
        new(marks.Left.IsEmpty ? default : Inner(marks.Left), marks.Right.IsEmpty ? default : Inner(marks.Right));

    /// <summary>
    /// The box without the row of icons over the name, which counts on its own: the name's lines, the bars under them
    /// and the marks beside them stay in it.
    /// </summary>
    private static Rect Body(Rect area, Rect words, Rect icons)
    {
        if (icons.IsEmpty)
            return area;

        float top = Math.Clamp(icons.Min.Y, Math.Min(words.Max.Y, area.Max.Y), area.Max.Y);
        return Rect.FromMinMax(area.Min, new Vector2(area.Max.X, top));
    }

    /// <summary>
    /// Whether the disc of an icon over the kept name lies on the letters, or one over the name on the kept letters. The
    /// icon is drawn whole over the name behind it, so its own disc counts, not its box less the blank margins that two
    /// boxes may share: a quest mark that reaches a few pixels into "Bertil" reads as a blot on his name.
    /// </summary>
    private bool IconsMeetLetters(int kept, Rect letters, Rect icons, bool isMark)
    {
        if (isMark || _keptIsMark[kept])
            return false;

        return MeetsTheDisc(_keptIcons[kept], letters) || MeetsTheDisc(icons, _keptLetters[kept]);
    }

    /// <summary>
    /// Whether the letters of a name that fades rather than move, or the icons over them, come within
    /// <see cref="PlateGap"/> over or under the letters of a kept name, or of the icons over it, where they read as one
    /// more line of its plate: "Boar Bane Brannoc" a few pixels over the mark of the name under him reads as that
    /// plate's title, and his crown just under another's name as that name's own. The player's own and the picked name
    /// keep their places, and only keep clear of the names kept before them.
    /// </summary>
    private bool ReadsAsAKeptLine(PlateSpot spot)
    {
        if (spot.IsEmphasised)
            return false;

        Rect room = AsALineOfAPlate(Letters(spot.Words));
        PlateLines lines = LinesOf(spot);
        Rect iconsRoom = spot.IsMark || spot.Icons.IsEmpty ? default : AsALineOfAPlate(spot.Icons);
        Rect reach = iconsRoom.IsEmpty
            ? room
            : Rect.FromMinMax(Vector2.Min(room.Min, iconsRoom.Min), Vector2.Max(room.Max, iconsRoom.Max));
        _keptReach.Near(reach.Expanded(1), _kept.Count, _keptNear);
        foreach (int i in _keptNear)
        {
            if (_keptIsMark[i])
                continue;

            PlateLines kept = _keptLines[i];
            bool isUnderIcons = !_keptIcons[i].IsEmpty && StandsAsALineBy(lines, _keptIcons[i]);
            bool hasIconsOnIt = !iconsRoom.IsEmpty && MeetsEither(kept, iconsRoom);
            bool isLine =
                ReadsAsALineOf(lines, kept.First) || (!kept.Second.IsEmpty && ReadsAsALineOf(lines, kept.Second));
            if (isLine || isUnderIcons || hasIconsOnIt)
                return true;
        }
        return false;
    }

    private bool KeptLinesMeet(int kept, PlateLines lines, bool isMark)
    {
        if (isMark || _keptIsMark[kept])
            return _keptLetters[kept].Overlaps(lines.First);
        return LinesCrowd(_keptLines[kept], lines);
    }

    private bool KeptLettersMeet(int kept, Rect letters, bool isMark)
    {
        if (isMark || _keptIsMark[kept])
            return _keptLetters[kept].Overlaps(letters);
        return LettersCrowd(_keptLetters[kept], letters);
    }

    /// <summary>
    /// Whether the box, its blank margins too, meets a kept one, or its letters come as close to a kept name's as
    /// <see cref="Covers"/> allows no name: a stacking name keeps wholly clear. From the player's own plate it keeps a
    /// word's room along its line too, as its bars are no letters: "Ember Core" ending against them reads as their caption.
    /// </summary>
    private bool OverlapsKeptWholly(Rect area, Rect words)
    {
        Rect letters = Letters(words);
        Rect alongTheLine = Shrunk(area, new Vector2(-TextGap, 0));
        _keptReach.Near(Reach(alongTheLine, letters), _kept.Count, _keptNear);
        foreach (int i in _keptNear)
        {
            Rect room = i < _ownKept ? alongTheLine : area;
            if (_kept[i].Overlaps(room) || _keptMarks[i].Meets(room) || KeptLettersMeet(i, letters, isMark: false))
                return true;
        }
        return false;
    }
}
