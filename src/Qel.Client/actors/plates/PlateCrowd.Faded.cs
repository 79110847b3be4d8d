namespace Qel;

// What becomes of a name that fades: it goes where what is drawn over it would show it cut or jumbled.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// A faded name takes no room, so the icons of a name kept after it, such as the hand over a drop's name that
    /// stacked into that room, may lie on its letters, which would show cut by them: it goes.
    /// </summary>
    private void HideFadedNamesUnderIcons(Span<bool> isClear)
    {
        for (int spot = 0; spot < _spots.Count; spot++)
        {
            if (!isClear[spot] && !_isHidden[spot] && IsUnderKeptIcons(_spots[spot]))
                _isHidden[spot] = true;
        }
    }

    /// <summary>
    /// Whether the letters of a name that fades lie on those of a nearer one that fades too; else they are noted. Two
    /// faint names on each other read as neither, so the farther goes.
    /// </summary>
    private bool LiesOnAFadedName(PlateSpot spot)
    {
        if (spot.IsMark)
            return false;

        PlateLines lines = LinesOf(spot);
        if (Overlaps(_fadedLetters, lines.First) || (!lines.Second.IsEmpty && Overlaps(_fadedLetters, lines.Second)))
            return true;

        _fadedLetters.Add(lines.First);
        if (!lines.Second.IsEmpty)
            _fadedLetters.Add(lines.Second);
        return false;
    }
}
