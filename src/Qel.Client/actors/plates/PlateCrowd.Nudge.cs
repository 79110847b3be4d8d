namespace Qel;

// A name that would fade where it only brushes a kept one moves the few pixels that leave both read.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// How far a name that would fade may move up or down instead: a plate's line's room. Two names that brush at a
    /// corner, or a name a few pixels over another plate's icon, are both read once a little apart, where the farther,
    /// faint, would be lost. Further than this the name would leave its head, and fades.
    /// </summary>
    public const float NudgeReach = PlateGap;

    /// <summary>
    /// The shortest slide up or down within <see cref="NudgeReach"/> that leaves a name which fades rather than move
    /// read where it hangs, clear of the kept names, their icons and bars, and off the player's figure; nothing where
    /// none does. One that brushes the player's own plate over or under it slides as far as a line's room from his
    /// name and bars, <see cref="OwnRoom"/>, or goes: nearer, it would still hang about his lines.
    /// </summary>
    private Vector2? NudgeClear(PlateSpot spot)
    {
        if (spot.IsEmphasised)
            return null;

        bool isByOwn = LiesOverOwn(spot);
        PlateLines lines = LinesOf(spot);
        Rect body = Inner(spot.Icons.IsEmpty ? spot.Area : Body(spot.Area, spot.Words, spot.Icons));
        _keptReach.Near(NudgeSearch(spot), _kept.Count, _keptNear);
        _slides.Clear();
        foreach (int i in _keptNear)
            AddSlidesPastKept(i, spot, lines, body);
        if (isByOwn)
        {
            for (int own = 0; own < _ownKept; own++)
                AddSlidesPastOwn(own, ReadParts(spot));
        }
        SortSlidesWithin(NudgeReach);

        foreach (float slide in _slides)
        {
            var shift = new Vector2(0, slide);
            PlateSpot moved = Moved(spot, shift);
            if (isByOwn && !IsALinesRoomFromOwn(ReadParts(moved)))
                continue;
            if (IsClearWhereItHangs(moved) && !IsUnderABubble(moved, moved.Words))
                return shift;
        }
        return null;
    }

    /// <summary>A box round what of the name is read: its letters, and the icons over them and bars under them.</summary>
    private static Rect ReadParts(PlateSpot spot)
    {
        Rect parts = Letters(spot.Words);
        foreach (Rect part in (ReadOnlySpan<Rect>)[spot.Icons, spot.Bars])
        {
            if (!part.IsEmpty)
                parts = Rect.FromMinMax(Vector2.Min(parts.Min, part.Min), Vector2.Max(parts.Max, part.Max));
        }
        return parts;
    }

    /// <summary>Where the kept names lie whose edges a nudge slides the name past.</summary>
    private static Rect NudgeSearch(PlateSpot spot) =>
        Reach(spot.Marks.Around(spot.Area), Letters(spot.Words)).Expanded(NudgeReach + PlateGap);

    /// <summary>
    /// The slides that take the name just past each part of a kept one that it may not meet: its box, the room round
    /// its letters, and its icons and bars.
    /// </summary>
    private void AddSlidesPastKept(int kept, PlateSpot spot, PlateLines lines, Rect body)
    {
        AddSlidesPast(_keptBodies[kept], body);
        PlateLines keptLines = _keptLines[kept];
        AddSlidesPastLines(keptLines.First, lines);
        AddSlidesPastLines(keptLines.Second, lines);
        if (!_keptIcons[kept].IsEmpty)
        {
            AddSlidesPast(_keptIconsInner[kept], body);
            AddSlidesPastLines(_keptIcons[kept], lines);
        }
        AddSlidesPastMarks(kept, body, spot.Marks);
        if (!_keptBars[kept].IsEmpty)
        {
            AddSlidesPast(_keptBars[kept], spot.Icons.IsEmpty ? lines.First : spot.Icons);
            AddSlidesPast(OverAndUnder(_keptBars[kept]), Letters(spot.Words));
        }
        if (!spot.Bars.IsEmpty && !_keptIsMark[kept])
            AddSlidesPast(OverAndUnder(_keptLetters[kept]), spot.Bars);
        if (!spot.Icons.IsEmpty)
            AddSlidesPast(AsALineOfAPlate(_keptLetters[kept]), spot.Icons);
    }

    /// <summary>
    /// The slides that take each of the name's lines just past the kept letters, past the room that letters keep over
    /// and under them, and past a plate's line's room.
    /// </summary>
    private void AddSlidesPastLines(Rect kept, PlateLines lines)
    {
        if (kept.IsEmpty)
            return;

        AddSlidesPastLine(kept, lines.First);
        if (!lines.Second.IsEmpty)
            AddSlidesPastLine(kept, lines.Second);
    }

    private void AddSlidesPastLine(Rect kept, Rect line)
    {
        AddSlidesPast(kept, line);
        AddSlidesPast(OverAndUnder(kept), line);
        AddSlidesPast(AsALineOfAPlate(kept), line);
    }
}
