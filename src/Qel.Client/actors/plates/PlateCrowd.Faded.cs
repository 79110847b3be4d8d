namespace Qel;

// What becomes of a name that fades: it goes where what is drawn over it would show it cut or jumbled.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// A faded name takes no room, so the icons of a name kept after it, such as the hand over a drop's name that
    /// stacked into that room, may lie on its letters, which would show cut by them: it goes. So does one whose letters
    /// lie on those of any kept name, before or after it.
    /// </summary>
    private void HideFadedNamesUnderIcons(Span<bool> isClear)
    {
        for (int spot = 0; spot < _spots.Count; spot++)
        {
            bool isFaded = !isClear[spot] && !_isHidden[spot];
            if (isFaded && (IsUnderKeptIcons(_spots[spot]) || LiesOnKeptLetters(_spots[spot])))
                _isHidden[spot] = true;
        }
    }

    /// <summary>
    /// Whether the letters of a name that fades lie on those of a nearer one that fades too. Two faint names on each
    /// other read as neither, so the farther goes.
    /// </summary>
    private bool LiesOnAFadedName(PlateSpot spot)
    {
        if (spot.IsMark)
            return false;

        PlateLines lines = LinesOf(spot);
        return Overlaps(_fadedLetters, lines.First) || (!lines.Second.IsEmpty && Overlaps(_fadedLetters, lines.Second));
    }

    /// <summary>Notes where the letters of a name that fades and stays lie, for the farther names; a mark has none.</summary>
    private void NoteFadedLetters(PlateSpot spot)
    {
        if (spot.IsMark)
            return;

        PlateLines lines = LinesOf(spot);
        _fadedLetters.Add(lines.First);
        if (!lines.Second.IsEmpty)
            _fadedLetters.Add(lines.Second);
    }

    /// <summary>
    /// Whether the letters of a name that fades lie on those of a kept name. Faint, they would still be drawn across the
    /// kept letters, and while the fade eases they are drawn almost whole over them, as "Cryptwalker" walking across
    /// "Sylvi": the name goes, at once. One that only comes near a kept name, in the room between two plates, fades. A
    /// kept name farther than the faded one counts too, as a faded name takes no room and the farther is kept over it.
    /// </summary>
    private bool LiesOnKeptLetters(PlateSpot spot)
    {
        if (spot.IsMark)
            return false;

        PlateLines lines = LinesOf(spot);
        _keptReach.Near(Reach(spot.Area, Letters(spot.Words)), _kept.Count, _keptNear);
        foreach (int i in _keptNear)
        {
            if (!_keptIsMark[i] && LinesOverlap(_keptLines[i], lines))
                return true;
        }
        return false;
    }

    private static bool LinesOverlap(PlateLines kept, PlateLines lines) =>
        MeetsEither(kept, lines.First) || (!lines.Second.IsEmpty && MeetsEither(kept, lines.Second));
}
