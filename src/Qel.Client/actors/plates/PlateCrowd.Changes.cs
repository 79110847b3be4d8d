namespace Qel;

// Where a few names of a crowd move, as in a fight, the rest keep the places that the last arrangement gave them: a
// name is placed afresh only where it changed, or where something that changed lies near enough to sway where it goes.
// Each name is placed against the names kept before it, so a name whose place changed counts as a change for those
// after it.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// How far past the furthest move that a name may try a change still counts: the room that its letters keep from
    /// another's, and the reach within which it looks for a nudge past a kept name, twice over.
    /// </summary>
    private const float ChangeMargin = 2 * (NudgeReach + PlateGap);

    private readonly List<PlateOutcome> _outcomes = [];
    private readonly List<PlateOutcome> _lastOutcomes = [];

    /// <summary>For each name, the place among the last arrangement's names of the same name unchanged; else -1.</summary>
    private readonly List<int> _lastOf = [];
    private readonly List<bool> _isLastTaken = [];
    private readonly Dictionary<PlateSpot, int> _lastPlaceOf = new(new SpotsAlike());

    /// <summary>Where something changed since the last arrangement: each box as it was, and as it is.</summary>
    private readonly List<Rect> _changed = [];

    /// <summary>Where the hit words of the last arrangement lie, and those of this one, to tell which stand still.</summary>
    private readonly HashSet<Rect> _lastHitWordLetters = [];
    private readonly HashSet<Rect> _hitWordLetters = [];

    /// <summary>Those of the changes that are names, which alone give a nudge the slides that it tries.</summary>
    private readonly List<Rect> _changedNames = [];

    private bool _hasArranged;

    /// <summary>Finds each name's last outcome, and what changed around the names since.</summary>
    private void FindChanges()
    {
        _changed.Clear();
        _changedNames.Clear();
        MatchLastNames();
        KeepTheOrderOfEqualNames();

        _isLastTaken.Clear();
        for (int last = 0; last < _spotsArranged.Count; last++)
            _isLastTaken.Add(false);
        foreach (int last in _lastOf)
        {
            if (last >= 0)
                _isLastTaken[last] = true;
        }
        for (int last = 0; last < _spotsArranged.Count; last++)
        {
            if (!_isLastTaken[last])
                NoteChangedName(Footprint(_spotsArranged[last], _lastOutcomes[last]));
        }

        NoteChangedBoxes(_bubbles, _bubblesArranged);
        NoteChangedBoxes(_figures, _figuresArranged);
        NoteChangedBoxes(_actorFigures, _actorFiguresArranged);
        NoteChangedBoxes(_memberPlates, _memberPlatesArranged);
        NoteChangedHitWords();
    }

    /// <summary>Every name is placed afresh.</summary>
    private void RecallNothing()
    {
        _changed.Clear();
        _changedNames.Clear();
        _lastOf.Clear();
        for (int spot = 0; spot < _spots.Count; spot++)
            _lastOf.Add(-1);
    }

    /// <summary>A name the same in every respect as one of the last arrangement is that name; a name twice there is neither.</summary>
    private void MatchLastNames()
    {
        _lastOf.Clear();
        foreach (PlateSpot spot in _spots)
            _lastOf.Add(_lastPlaceOf.TryGetValue(spot, out int last) ? last : -1);

        // The same name twice now is one name that stayed, and one that came.
        _isLastTaken.Clear();
        for (int last = 0; last < _spotsArranged.Count; last++)
            _isLastTaken.Add(false);
        for (int spot = 0; spot < _spots.Count; spot++)
        {
            int last = _lastOf[spot];
            if (last < 0)
                continue;
            if (_isLastTaken[last])
                _lastOf[spot] = -1;
            else
                _isLastTaken[last] = true;
        }
    }

    /// <summary>
    /// Names that tie in what is kept first are kept in the order they were added. Where two such names now come in
    /// the other order than last time, each stood among the other's names kept before it, and the later is placed
    /// afresh.
    /// </summary>
    private void KeepTheOrderOfEqualNames()
    {
        int latest = -1;
        for (int i = 0; i < _order.Count; i++)
        {
            int spot = _order[i];
            if (i > 0 && !TiesWith(_order[i - 1], spot))
                latest = -1;
            int last = _lastOf[spot];
            if (last < 0)
                continue;
            if (last < latest)
                _lastOf[spot] = -1;
            else
                latest = last;
        }
    }

    private bool TiesWith(int a, int b)
    {
        PlateSpot first = _spots[a];
        PlateSpot second = _spots[b];
        return first.IsOwn == second.IsOwn
            && first.IsEmphasised == second.IsEmphasised
            && first.Depth.CompareTo(second.Depth) == 0;
    }

    /// <summary>Notes each box that is new, or gone, where the list of boxes changed at all.</summary>
    private void NoteChangedBoxes(List<Rect> now, List<Rect> before)
    {
        if (AreSame(now, before))
            return;
        foreach (Rect box in now)
            NoteChanged(box);
        foreach (Rect box in before)
            NoteChanged(box);
    }

    private void NoteChangedBoxes(List<(Rect Box, float Depth)> now, List<(Rect Box, float Depth)> before)
    {
        if (AreSame(now, before))
            return;
        foreach (var (box, _) in now)
            NoteChanged(box);
        foreach (var (box, _) in before)
            NoteChanged(box);
    }

    /// <summary>
    /// Notes each hit word that has come, gone or risen: one that stands where it stood, over the same name or over
    /// none, is no change.
    /// </summary>
    private void NoteChangedHitWords()
    {
        _lastHitWordLetters.Clear();
        foreach (var last in _hitWordsArranged)
            _lastHitWordLetters.Add(last.Letters);
        _hitWordLetters.Clear();
        foreach (var word in _hitWords)
            _hitWordLetters.Add(word.Letters);

        foreach (var word in _hitWords)
        {
            if (!StoodBefore(word))
                NoteChanged(word.Letters);
        }
        foreach (var last in _hitWordsArranged)
        {
            if (!StandsNow(last))
                NoteChanged(last.Letters);
        }
    }

    /// <summary>A word that has risen has letters where no word of the last arrangement had, and needs no search.</summary>
    private bool StoodBefore((Rect Letters, int FromSpot) word)
    {
        if (!_lastHitWordLetters.Contains(word.Letters))
            return false;

        foreach (var last in _hitWordsArranged)
        {
            if (IsTheSameHitWord(word, last))
                return true;
        }
        return false;
    }

    private bool StandsNow((Rect Letters, int FromSpot) last)
    {
        if (!_hitWordLetters.Contains(last.Letters))
            return false;

        foreach (var word in _hitWords)
        {
            if (IsTheSameHitWord(word, last))
                return true;
        }
        return false;
    }

    private bool IsTheSameHitWord((Rect Letters, int FromSpot) word, (Rect Letters, int FromSpot) last)
    {
        if (word.Letters != last.Letters)
            return false;
        if (word.FromSpot < 0 || word.FromSpot >= _lastOf.Count)
            return last.FromSpot == word.FromSpot;
        return last.FromSpot >= 0 && _lastOf[word.FromSpot] == last.FromSpot;
    }

    /// <summary>
    /// The name's last outcome, where the name is unchanged and nothing changed within its reach; nothing where it must
    /// be placed afresh. The player's own name and the picked one are always placed afresh: the picked name slides past
    /// any name kept before it, near or not.
    /// </summary>
    private PlateOutcome? RecalledOutcome(int spot)
    {
        int last = _lastOf[spot];
        if (last < 0 || _spots[spot].IsEmphasised)
            return null;

        PlateSpot plate = _spots[spot];
        if (IsSwayedByAChange(plate))
            return null;
        if (!plate.IsMark && !plate.Stacks && AnyOverlaps(_changedNames, ReachOfNudgeSlides(plate)))
            return null;
        return _lastOutcomes[last];
    }

    /// <summary>A name placed afresh elsewhere than it was is a change for the names placed after it.</summary>
    private void NoteIfChanged(int spot, PlateOutcome outcome)
    {
        int last = _lastOf[spot];
        if (last >= 0 && _lastOutcomes[last] == outcome)
            return;

        NoteChangedName(Footprint(_spots[spot], outcome));
        if (last >= 0)
            NoteChangedName(Footprint(_spots[spot], _lastOutcomes[last]));
    }

    private void NoteChanged(Rect box)
    {
        if (!box.IsEmpty)
            _changed.Add(box);
    }

    private void NoteChangedName(Rect footprint)
    {
        NoteChanged(footprint);
        if (!footprint.IsEmpty)
            _changedNames.Add(footprint);
    }

    private static bool AnyOverlaps(List<Rect> boxes, Rect reach)
    {
        foreach (Rect box in boxes)
        {
            if (box.Overlaps(reach))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a change lies where it may sway the name's place: as far as the furthest move that it tries, a row of a
    /// stack, a step of a mark or a nudge, and a slide off the HUD where the HUD lies that near; and the room that it
    /// then keeps from what lies there. Most names lie far from every change, and are told so before the HUD is looked
    /// at: a change that their reach misses even with the slide off the HUD misses it without.
    /// </summary>
    private bool IsSwayedByAChange(PlateSpot spot)
    {
        Rect all = Bounds(spot);
        Vector2 moves = spot switch
        {
            { IsMark: true } => all.Size + new Vector2(Gap),
            { Stacks: true } => StackReach(all),
            _ => new Vector2(0, NudgeReach),
        };
        Rect reach = Shrunk(all, -moves);
        Rect offTheHud = Shrunk(reach, -new Vector2(Math.Max(CoverReach, all.Width / 2), CoverReach));
        if (!AnyOverlaps(_changed, offTheHud.Expanded(ChangeMargin)))
            return false;
        if (AnyOverlaps(_changed, reach.Expanded(ChangeMargin)))
            return true;
        return _keptOut.Overlaps(reach.Expanded(PanelRoom)) || _panelRooms.Overlaps(reach);
    }

    /// <summary>
    /// How far a stacking name may move, in columns and rows of its own size: further where a party member's plate
    /// takes rows of its heap's list.
    /// </summary>
    private Vector2 StackReach(Rect all)
    {
        var step = new Vector2(all.Width + TextGap, all.Height + Gap);
        return _memberPlates.Count > 0
            ? step * new Vector2(FurtherColumns, FurtherRows)
            : step * new Vector2(StackColumns, StackRows);
    }

    /// <summary>
    /// Where a kept name lies whose edges give a nudge of the name a slide to try: the nudge tries the slides past every
    /// kept name filed in the cells around it, near or not, but only those within its reach up or down. A kept name's
    /// parts reach a plate's line's room over and under its box, and the name's own lie within its box.
    /// </summary>
    private static Rect ReachOfNudgeSlides(PlateSpot spot)
    {
        const float Rounding = 1;
        Rect cells = PlateGrid.CellsAround(NudgeSearch(spot));
        Rect filed = Shrunk(cells, -new Vector2(TextGap + 1, LineGap + 1));
        Rect all = Bounds(spot);
        float reach = NudgeReach + PlateGap + Gap + Rounding;
        float bottom = Math.Max(filed.Y, all.Y - reach);
        float top = Math.Min(filed.Top, all.Top + reach);
        return Rect.FromMinMax(new Vector2(filed.X, bottom), new Vector2(filed.Right, Math.Max(bottom, top)));
    }

    /// <summary>
    /// All that the names after it may meet of a name: its boxes where it hangs, as a faded name's letters are met, and
    /// where it was moved to.
    /// </summary>
    private static Rect Footprint(PlateSpot spot, PlateOutcome outcome)
    {
        if (spot.Area.IsEmpty)
            return default;

        Rect hanging = Bounds(spot);
        if (outcome.Shift is not { } shift || shift == Vector2.Zero)
            return hanging;

        Rect moved = Moved(hanging, shift);
        return Rect.FromMinMax(Vector2.Min(hanging.Min, moved.Min), Vector2.Max(hanging.Max, moved.Max));
    }

    /// <summary>A box round the name and all its parts.</summary>
    private static Rect Bounds(PlateSpot spot)
    {
        Vector2 min = Vector2.Min(spot.Area.Min, spot.Words.Min);
        Vector2 max = Vector2.Max(spot.Area.Max, spot.Words.Max);
        foreach (
            Rect part in (ReadOnlySpan<Rect>)[spot.Icons, spot.Buttons, spot.Bars, spot.Lines.Name, spot.Lines.Title]
        )
        {
            if (part.IsEmpty)
                continue;
            min = Vector2.Min(min, part.Min);
            max = Vector2.Max(max, part.Max);
        }
        return spot.Marks.Around(Rect.FromMinMax(min, max));
    }

    /// <summary>Keeps each name's outcome, and where to find the name again, for the next arrangement.</summary>
    private void RememberOutcomes()
    {
        _hasArranged = true;
        CopyInto(_outcomes, _lastOutcomes);
        _lastPlaceOf.Clear();
        for (int spot = 0; spot < _spots.Count; spot++)
        {
            // A name twice over matches neither of its copies.
            if (!_lastPlaceOf.TryAdd(_spots[spot], spot))
                _lastPlaceOf[_spots[spot]] = -1;
        }
    }

    /// <summary>
    /// Tells names apart as a name's own equality does, but hashes only where it hangs and how far: each name of a
    /// crowd is looked up in every frame that one of them moves, and the whole of a name is seven boxes.
    /// </summary>
    private sealed class SpotsAlike : IEqualityComparer<PlateSpot>
    {
        public bool Equals(PlateSpot a, PlateSpot b) => a.Equals(b);

        public int GetHashCode(PlateSpot spot) => HashCode.Combine(spot.Area, spot.Depth);
    }
}
