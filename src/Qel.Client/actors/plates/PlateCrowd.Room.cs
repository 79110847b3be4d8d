namespace Qel;

// Where a name that stacks, or a mark, finds free room when its own place is taken.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// Zero where the name lies clear; for one that stacks, the nearest free room; for a mark, the nearest step clear of
    /// the names kept and of the HUD; else nothing.
    /// </summary>
    private Vector2? FreeShift(PlateSpot spot)
    {
        Rect area = spot.Area;
        if (spot.IsMark)
            return LiesOverKept(area, spot.Words, isMark: true) ? StepClear(area) : Vector2.Zero;
        if (!spot.Stacks)
            return LiesOverKept(area, spot.Words, isMark: false) ? null : Vector2.Zero;

        // In a fight the target stands by the player's figure, and its name hangs over its own head, on the figure if
        // need be: off it, the name would hang over the ground or the loot beside the figure instead.
        if (IsPicked(spot))
            return FreeRoomAround(spot, offFigures: false);

        // Off the player's figure where there is room; else on it, as a faded name would be lost.
        return FreeRoomAround(spot, offFigures: true) ?? FreeRoomAround(spot, offFigures: false);
    }

    private Vector2? FreeRoomAround(PlateSpot spot, bool offFigures)
    {
        Rect area = spot.Area;
        if (IsRoomForAStack(spot, Vector2.Zero, offFigures))
            return Vector2.Zero;

        bool isOnAFigure = offFigures && Overlaps(_figures, Inner(area));
        if (isOnAFigure && ByTheFeet(spot) is { } underneath)
            return underneath;

        Vector2[] moves = isOnAFigure ? MovesOffAFigure : Moves;
        foreach (Vector2 move in moves)
        {
            var shift = move * StackStep(area);
            if (IsWithinReach(spot, shift) && IsRoomForAStack(spot, shift, offFigures))
                return shift;
        }
        return null;
    }

    /// <summary>
    /// A picked name moves up or down, but no further aside than it still spans its head: a column away, over the empty
    /// ground beside its monster, it would read as the name of nothing, or of another. Loot lies in heaps, and its names
    /// may go aside.
    /// </summary>
    private static bool IsWithinReach(PlateSpot spot, Vector2 shift) =>
        !IsPicked(spot) || MathF.Abs(shift.X) <= spot.Area.Width / 2;

    private static bool IsPicked(PlateSpot spot) => spot.IsEmphasised && !spot.IsOwn;

    /// <summary>A row up or down, or a column aside with room enough between the letters of two names.</summary>
    private static Vector2 StackStep(Rect area) => new(area.Width + TextGap, area.Height + Gap);

    /// <summary>
    /// The slide that stands a name just under the feet of the figure it lies on, where loot lies; nothing where that
    /// is farther than a stack reaches or not free.
    /// </summary>
    private Vector2? ByTheFeet(PlateSpot spot)
    {
        Rect area = spot.Area;
        foreach (Rect figure in _figures)
        {
            if (!figure.Overlaps(Inner(area)))
                continue;

            var shift = new Vector2(0, figure.Y - Inner(area).Top - Gap);
            bool isNear = -shift.Y <= StackRows * (area.Height + Gap);
            return isNear && IsRoomForAStack(spot, shift, offFigures: true) ? shift : null;
        }
        return null;
    }

    /// <summary>
    /// Whether a stacking name may lie there, moved by the shift: wholly clear of the kept names, and maybe off the
    /// figures.
    /// </summary>
    private bool IsRoomForAStack(PlateSpot spot, Vector2 shift, bool offFigures)
    {
        Rect area = Moved(spot.Area, shift);
        return !OverlapsKeptWholly(area, Moved(spot.Words, shift)) && !(offFigures && Overlaps(_figures, Inner(area)));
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
