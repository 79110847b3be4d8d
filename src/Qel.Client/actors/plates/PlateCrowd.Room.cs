namespace Qel;

// Where a name that stacks, or a mark, finds free room when its own place is taken.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// While set, a name that stacks takes only room that the HUD leaves whole, or whole after the slide that takes it
    /// clear: it is tried so once the nearest room in its heap, under the HUD, would hide it.
    /// </summary>
    private bool _keepsStacksOffTheHud;

    /// <summary>
    /// Zero where the name lies clear; for one that stacks, the nearest free room; for a mark, the nearest step clear of
    /// the names kept and of the HUD; for any other, the few pixels up or down that leave it read; else nothing.
    /// </summary>
    private Vector2? FreeShift(PlateSpot spot)
    {
        Rect area = spot.Area;
        if (spot.IsMark)
            return LiesOverKept(area, spot.Words, isMark: true) ? StepClear(area) : Vector2.Zero;
        if (!spot.Stacks)
            return IsClearWhereItHangs(spot) ? Vector2.Zero : NudgeClear(spot);

        if (IsPicked(spot))
            return PickedShift(spot);

        // Off the figures and the members' plates where there is room, a row or two further if need be: a member's
        // plate takes rows of the heap's list. Else off the figures alone, as a heap of loot by a member may leave
        // too little room around his plate for every name; else on them, as a faded name would be lost.
        Vector2? free = FreeRoomAround(spot, KeepOff.FiguresAndPlates);
        if (free is null && _memberPlates.Count > 0)
            free = FreeRoomFurther(spot) ?? FreeRoomAround(spot, KeepOff.Figures);
        return free ?? FreeRoomAround(spot, KeepOff.Nothing);
    }

    /// <summary>Whether a name that fades rather than move is read where it hangs.</summary>
    private bool IsClearWhereItHangs(PlateSpot spot) =>
        !LiesOverKept(spot.Area, spot.Words, isMark: false, spot.Icons, LinesOf(spot), spot.Marks)
        && !ReadsAsAKeptLine(spot)
        && !BarsLieByKeptLetters(spot)
        && !LiesOnTheFigure(spot);

    /// <summary>
    /// Whether a name that fades rather than move is read where a slide off the HUD takes it, as it is tried where it
    /// hangs: a kept plate's line's room away, and off the player's figure. A name that stacks, or a mark, has tried
    /// its room already.
    /// </summary>
    private bool IsReadWhereItSlid(PlateSpot spot, Vector2 shift)
    {
        if (spot.Stacks || spot.IsMark || shift == Vector2.Zero)
            return true;

        PlateSpot slid = Moved(spot, shift);
        return !ReadsAsAKeptLine(slid) && !LiesOnTheFigure(slid);
    }

    /// <summary>
    /// Whether a name that slides off the HUD lies clear of the names kept where the slide takes it. The picked name
    /// keeps a line's room from the player's own name and bars there too, as where it slides past the kept names:
    /// slid up off a panel to just under his bars, the target's strip would lie across his mana.
    /// </summary>
    private bool IsClearOfKeptWhereItSlid(PlateSpot spot, Vector2 shift)
    {
        if (IsPicked(spot) && !spot.IsMark)
            return IsClearForThePicked(spot, shift);

        Rect icons = Moved(spot.Icons, shift);
        Rect area = Moved(spot.Area, shift);
        return !LiesOverKept(area, Moved(spot.Words, shift), spot.IsMark, icons, marks: spot.Marks.Moved(shift));
    }

    /// <summary>
    /// Whether the letters of a name that fades rather than move lie on the player's figure, which the player watches:
    /// across it the name reads as the hero's own, as "Boar Bane Brannoc" across the archer. The player's own and the
    /// picked name keep their places over their heads.
    /// </summary>
    private bool LiesOnTheFigure(PlateSpot spot) => !spot.IsEmphasised && Overlaps(_figures, Letters(spot.Words));

    private Vector2? FreeRoomAround(PlateSpot spot, KeepOff off)
    {
        Rect area = spot.Area;
        if (IsRoomForAStack(spot, Vector2.Zero, off))
            return Vector2.Zero;
        bool mayGoFurther = off == KeepOff.FiguresAndPlates && _memberPlates.Count > 0;
        if (LastMove(spot, mayGoFurther) is { } again && IsRoomForAStack(spot, again, off))
            return again;

        bool isOnAFigure = off != KeepOff.Nothing && LiesOnAnyFigure(OffTheFigures(area, spot.Words));
        if (isOnAFigure && ByTheFeet(spot, off) is { } underneath)
            return underneath;

        Vector2[] moves = isOnAFigure ? MovesOffAFigure : Moves;
        foreach (Vector2 move in moves)
        {
            var shift = move * StackStep(area);
            if (IsRoomForAStack(spot, shift, off))
                return shift;
        }
        return null;
    }

    /// <summary>
    /// The nearest room off the figures and the members' plates in the rows and columns past a heap's own reach: its
    /// list goes on past a member's plate, where within its reach the next name would lie on his bars and his name
    /// fade under it.
    /// </summary>
    private Vector2? FreeRoomFurther(PlateSpot spot)
    {
        foreach (Vector2 move in MovesFurther)
        {
            var shift = move * StackStep(spot.Area);
            if (IsRoomForAStack(spot, shift, KeepOff.FiguresAndPlates))
                return shift;
        }
        return null;
    }

    /// <summary>
    /// In a fight the target stands by the player's figure, and its name hangs over its own head. Where it would lie
    /// across his figure, it slides the least way up that leaves its letters and bar off it, over his name: across his
    /// body it reads as his, or hides the blow he is striking. Slid down under his feet, it would hang under its
    /// monster's. Where no slide within reach does, it stays on the figure rather than go aside, where it would hang
    /// over the ground or the loot beside its monster. It moves no further than it must, so that it stays by its
    /// monster and its hit words rise from close over it.
    /// </summary>
    private Vector2? PickedShift(PlateSpot spot)
    {
        bool isClear = IsClearForThePicked(spot, Vector2.Zero);
        if (isClear && !LiesOnTheOwnFigure(spot, Vector2.Zero))
            return Vector2.Zero;
        if (NearestClearSlide(spot, offTheFigure: true) is { } offTheFigure)
            return offTheFigure;
        return isClear ? Vector2.Zero : NearestClearSlide(spot, offTheFigure: false);
    }

    /// <summary>
    /// The shortest slide up or down that leaves a picked name clear of the names kept before it, and maybe off the
    /// player's figure, within reach; nothing where none does. It goes no way aside: over the empty ground beside its
    /// monster it would read as the name of nothing, or of another. A whole row's step would take it, and the hit
    /// words over it, far over its monster's head when a kept name only reaches into its edge.
    /// </summary>
    private Vector2? NearestClearSlide(PlateSpot spot, bool offTheFigure)
    {
        GatherSlidesForThePicked(spot, offTheFigure);
        foreach (float slide in _slides)
        {
            var shift = new Vector2(0, slide);
            if (IsClearForThePicked(spot, shift) && (!offTheFigure || IsOffTheFigure(spot, shift)))
                return shift;
        }
        return null;
    }

    /// <summary>
    /// The slides that take a picked name past the edges of the names kept before it, and maybe past the player's
    /// figure, within <see cref="StackRows"/> of its own rows, the shortest first. A name that would go further to
    /// clear his figure, as that of a monster in front of him whose head is at his waist, would hang far over its
    /// monster's head or under its feet, and stays across the figure instead.
    /// </summary>
    private void GatherSlidesForThePicked(PlateSpot spot, bool offTheFigure = false)
    {
        Rect inner = Inner(spot.Area);
        Rect letters = Letters(spot.Words);
        _slides.Clear();
        for (int i = 0; i < _kept.Count; i++)
        {
            AddSlidesPast(_keptInner[i], inner);
            AddSlidesPastMarks(i, inner, spot.Marks);
            AddSlidesPast(_keptIsMark[i] ? _keptLetters[i] : OverAndUnder(_keptLetters[i]), letters);
            if (!spot.Icons.IsEmpty && !_keptBars[i].IsEmpty)
                AddSlidesPast(_keptBars[i], spot.Icons);
            if (i < _ownKept)
                AddSlidesPastOwn(i, letters);
        }
        if (offTheFigure)
        {
            Rect plate = PlateOnTheFigure(spot);
            foreach (Rect figure in _figures)
                AddSlidesPast(figure, plate);
        }
        SortSlidesWithin(StackRows * (spot.Area.Height + Gap));
    }

    /// <summary>
    /// Whether the slide leaves the picked name off the player's figure and by its monster. One that lay across the
    /// figure goes up only: slid down under his feet, it would hang under its monster's.
    /// </summary>
    private bool IsOffTheFigure(PlateSpot spot, Vector2 shift)
    {
        bool wentPast = shift.Y < 0 && LiesOnTheOwnFigure(spot, Vector2.Zero);
        return !wentPast && !LiesOnTheOwnFigure(spot, shift) && IsByItsMonster(spot, shift);
    }

    /// <summary>Whether the picked name's letters or bar, moved by the shift, lie across the player's figure.</summary>
    private bool LiesOnTheOwnFigure(PlateSpot spot, Vector2 shift) =>
        Overlaps(_figures, Moved(PlateOnTheFigure(spot), shift));

    /// <summary>
    /// Whether the picked name, moved by the shift, hangs no higher over its monster's feet than just over the player's
    /// own name over his: over a monster in front of him, whose head is at his waist, a name slid over the player's
    /// plate would hang over nothing.
    /// </summary>
    private bool IsByItsMonster(PlateSpot spot, Vector2 shift)
    {
        if (spot.Figure.IsEmpty || _figures.Count == 0)
            return true;

        float ownTop = _figures[0].Top;
        for (int i = 0; i < _ownKept; i++)
            ownTop = MathF.Max(ownTop, _keptLetters[i].Top);
        Rect letters = Moved(Letters(spot.Words), shift);
        return letters.Y - spot.Figure.Y <= ownTop - _figures[0].Y + OwnRoom + Gap;
    }

    /// <summary>What of a name reads as lying across a figure: its letters, and the bar under them.</summary>
    private static Rect PlateOnTheFigure(PlateSpot spot)
    {
        Rect letters = Letters(spot.Words);
        if (spot.Bars.IsEmpty)
            return letters;
        return Rect.FromMinMax(Vector2.Min(letters.Min, spot.Bars.Min), Vector2.Max(letters.Max, spot.Bars.Max));
    }

    /// <summary>
    /// For a picked name that the HUD cuts where its nearest clear slide takes it, and that no slide off the HUD leaves
    /// read from there, the next clear slide, shortest first, from which one does: squeezed up between a notice's band
    /// and the player's own plate, the boss's name finds its room under the plate instead. Nothing where none does.
    /// </summary>
    private Vector2? PickedSlideClearOfTheHud(int spot, Vector2 tried)
    {
        PlateSpot plate = _spots[spot];
        GatherSlidesForThePicked(plate);
        _pickedSlides.Clear();
        _pickedSlides.AddRange(_slides);
        foreach (float slide in _pickedSlides)
        {
            var shift = new Vector2(0, slide);
            if (shift == tried || !IsClearForThePicked(plate, shift))
                continue;
            if (SlideOffCoversOrHideButtons(spot, shift) is { } offTheHud)
                return shift + offTheHud;
        }
        return null;
    }

    /// <summary>
    /// Whether the picked name, moved by the shift, lies clear of the names kept, and a line's room clear of the
    /// player's own name and bars over or under it, and out from under a nearer speaker's bubble, which would hide it
    /// where another slide leaves it read.
    /// </summary>
    private bool IsClearForThePicked(PlateSpot spot, Vector2 shift)
    {
        Rect words = Moved(spot.Words, shift);
        if (IsUnderABubble(spot, words))
            return false;
        Rect area = Moved(spot.Area, shift);
        if (LiesOverKept(area, words, isMark: false, Moved(spot.Icons, shift), marks: spot.Marks.Moved(shift)))
            return false;

        return IsALinesRoomFromOwn(Letters(words));
    }

    /// <summary>Whether what is read of a name keeps a line's room from the player's own name and bars.</summary>
    private bool IsALinesRoomFromOwn(Rect parts)
    {
        for (int own = 0; own < _ownKept; own++)
        {
            if (ApartFromOwn(_keptLetters[own]).Overlaps(parts) || IsByOwnBars(own, parts))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the letters come within a line's room over or under the player's own bars. Closer, the strip behind the
    /// target's name lies across the mana bar, and the name reads as the bars' caption.
    /// </summary>
    private bool IsByOwnBars(int own, Rect letters) =>
        !_keptBars[own].IsEmpty && ApartFromOwn(_keptBars[own]).Overlaps(letters);

    /// <summary>The slides that take the letters a line's room over or under the player's own name and bars.</summary>
    private void AddSlidesPastOwn(int own, Rect letters)
    {
        AddSlidesPast(ApartFromOwn(_keptLetters[own]), letters);
        if (!_keptBars[own].IsEmpty)
            AddSlidesPast(ApartFromOwn(_keptBars[own]), letters);
    }

    /// <summary>The letters of the player's own with the room over and under them that the target keeps from them.</summary>
    private static Rect ApartFromOwn(Rect letters) => Shrunk(letters, new Vector2(0, -OwnRoom));

    /// <summary>
    /// The slides that take the box just past the marks beside a kept name, and the marks beside the name just past the
    /// kept name's body.
    /// </summary>
    private void AddSlidesPastMarks(int kept, Rect body, SideMarks marks)
    {
        SideMarks keptMarks = Inner(_keptMarks[kept]);
        foreach (Rect mark in (ReadOnlySpan<Rect>)[keptMarks.Left, keptMarks.Right])
        {
            if (!mark.IsEmpty)
                AddSlidesPast(mark, body);
        }
        SideMarks own = Inner(marks);
        foreach (Rect mark in (ReadOnlySpan<Rect>)[own.Left, own.Right])
        {
            if (!mark.IsEmpty)
                AddSlidesPast(_keptBodies[kept], mark);
        }
    }

    /// <summary>The slides that take the box just over and just under the kept one.</summary>
    private void AddSlidesPast(Rect kept, Rect box)
    {
        _slides.Add(kept.Top - box.Y + Gap);
        _slides.Add(kept.Y - box.Top - Gap);
    }

    /// <summary>
    /// Drops the slides gathered that go further than the reach, and sorts the rest, the shortest first, each once.
    /// Those beyond would only be tried once every shorter one had failed, and the edges of a crowd's kept names give
    /// hundreds; names in a row give the same slide many times over, and a slide tried again fares as it did.
    /// </summary>
    private void SortSlidesWithin(float reach)
    {
        int within = 0;
        for (int i = 0; i < _slides.Count; i++)
        {
            bool isBeyond = MathF.Abs(_slides[i]) > reach;
            if (!isBeyond)
                _slides[within++] = _slides[i];
        }
        _slides.RemoveRange(within, _slides.Count - within);
        _slides.Sort(ShortestFirst);

        int distinct = 0;
        for (int i = 0; i < _slides.Count; i++)
        {
            if (distinct == 0 || _slides[i] != _slides[distinct - 1])
                _slides[distinct++] = _slides[i];
        }
        _slides.RemoveRange(distinct, _slides.Count - distinct);
    }

    /// <summary>The shortest slide first, and up before down at equal lengths, as a name over its head reads best.</summary>
    private static int ShortestFirst(float a, float b)
    {
        int shorter = MathF.Abs(a).CompareTo(MathF.Abs(b));
        return shorter != 0 ? shorter : b.CompareTo(a);
    }

    private static bool IsPicked(PlateSpot spot) => spot.IsEmphasised && !spot.IsOwn;

    /// <summary>A row up or down, or a column aside with room enough between the letters of two names.</summary>
    private static Vector2 StackStep(Rect area) => new(area.Width + TextGap, area.Height + Gap);

    /// <summary>
    /// The slide that stands a name just under the feet of the figure it lies on, where loot lies; nothing where that
    /// is farther than a stack reaches or not free.
    /// </summary>
    private Vector2? ByTheFeet(PlateSpot spot, KeepOff off)
    {
        Rect name = OffTheFigures(spot.Area, spot.Words);
        foreach (Rect figure in _figures)
        {
            if (figure.Overlaps(name))
                return UnderTheFeet(spot, figure, off);
        }
        foreach (Rect figure in _actorFigures)
        {
            if (figure.Overlaps(name))
                return UnderTheFeet(spot, figure, off);
        }
        return null;
    }

    private Vector2? UnderTheFeet(PlateSpot spot, Rect figure, KeepOff off)
    {
        Rect area = spot.Area;
        var shift = new Vector2(0, figure.Y - Inner(area).Top - Gap);
        bool isNear = -shift.Y <= StackRows * (area.Height + Gap);
        return isNear && IsRoomForAStack(spot, shift, off) ? shift : null;
    }

    private bool LiesOnAnyFigure(Rect area) => Overlaps(_figures, area) || Overlaps(_actorFigures, area);

    /// <summary>
    /// Whether a stacking name may lie there, moved by the shift: wholly clear of the kept names, and maybe off the
    /// figures and the room round the members' plates.
    /// </summary>
    private bool IsRoomForAStack(PlateSpot spot, Vector2 shift, KeepOff off)
    {
        Rect area = Moved(spot.Area, shift);
        if (OverlapsKeptWholly(area, Moved(spot.Words, shift)))
            return false;
        if (_keepsStacksOffTheHud && SlideOffCovers(spot, shift, Moved(spot.Buttons, shift)) is null)
            return false;
        if (off == KeepOff.Nothing)
            return true;

        if (LiesOnAnyFigure(OffTheFigures(area, Moved(spot.Words, shift))))
            return false;
        return !(off == KeepOff.FiguresAndPlates && Overlaps(_memberPlates, Inner(area)));
    }

    private Vector2? StepClear(Rect mark)
    {
        foreach (Vector2 move in MarkMoves)
        {
            var shift = move * (mark.Size + new Vector2(Gap));
            Rect moved = Moved(mark, shift);
            if (!LiesOverKept(moved, moved, isMark: true) && !IsCut(Letters(moved)))
                return shift;
        }
        return null;
    }

    /// <summary>
    /// The step of the heap that a name that stacks took last frame, as far as its slides off the HUD and nudges past
    /// other names leave it to be told, within the heap's reach or, past a member's plate, the further one; nothing
    /// where it stood in its own place.
    /// </summary>
    private static Vector2? LastMove(PlateSpot spot, bool mayGoFurther)
    {
        if (spot.LastShift is not { } last)
            return null;

        Vector2 step = StackStep(spot.Area);
        var move = new Vector2(MathF.Round(last.X / step.X), MathF.Round(last.Y / step.Y));
        var reach = mayGoFurther ? new Vector2(FurtherColumns, FurtherRows) : new Vector2(StackColumns, StackRows);
        bool isAMove = move != Vector2.Zero && MathF.Abs(move.X) <= reach.X && MathF.Abs(move.Y) <= reach.Y;
        return isAMove ? move * step : null;
    }

    /// <summary>What a name that stacks keeps off as it looks for room, besides the names kept before it.</summary>
    private enum KeepOff
    {
        Nothing,
        Figures,
        FiguresAndPlates,
    }

    private static Vector2[] StackMoves(int rows, int columns)
    {
        var moves = new List<Vector2>();
        for (int column = -columns; column <= columns; column++)
        {
            for (int row = -rows; row <= rows; row++)
            {
                if (row != 0 || column != 0)
                    moves.Add(new Vector2(column, row));
            }
        }
        // Up before down and straight before aside, at equal lengths, so that a heap reads as a list over its loot.
        return
        [
            .. moves.OrderBy(move => move.LengthSquared() + (Math.Abs(move.X) * 2)).ThenByDescending(move => move.Y),
        ];
    }
}
