namespace Qel;

// The room that a name keeps from a panel over or under it, where it has that room.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// A further slide, up or down, that takes the name from a panel that it rests against to <see cref="PanelRoom"/>
    /// from it. Zero where the name keeps that room already, or where no such slide leaves it clear of the HUD and of
    /// the names kept, within <see cref="CoverReach"/> of its head: it then stays where it was, as close as
    /// <see cref="PanelGap"/>.
    /// </summary>
    /// <param name="placed">Where the name lies, clear of the HUD.</param>
    /// <param name="buttons">Where its buttons lie that must stay clear too; empty when they are hidden.</param>
    /// <param name="slid">How far it has slid already to leave the HUD's pictures.</param>
    private Vector2 RoomFromPanels(PlateSpot spot, Vector2 placed, Rect buttons, Vector2 slid)
    {
        Rect whole = Whole(spot, placed);
        if (!_panelRooms.Overlaps(whole))
            return Vector2.Zero;

        Rect pressed = Pressed(buttons);
        Vector2? best = null;
        foreach (Rect room in _panelRooms.Boxes)
        {
            if (!IsOverOrUnder(room, whole))
                continue;
            Consider(room.Top - whole.Y);
            Consider(room.Y - whole.Top);
        }
        return best ?? Vector2.Zero;

        void Consider(float rise)
        {
            var slide = new Vector2(0, rise);
            bool isFurther = best is { } shorter && Math.Abs(shorter.Y) <= Math.Abs(rise);
            if (isFurther || Math.Abs(rise) > PanelRoom || Math.Abs(slid.Y + rise) > CoverReach)
                return;

            Rect moved = Moved(whole, slide);
            bool isClearOfHud =
                !IsCut(moved)
                && !_keptOut.Overlaps(moved)
                && !IsCovered(Moved(pressed, slide))
                && !AreMarksCut(MarksOver(spot, placed + slide));
            bool isClearOfKept = IsClearOfKeptWhereItSlid(spot, placed + slide);
            if (isClearOfHud && !IsNearAPanel(moved) && isClearOfKept && IsReadWhereItSlid(spot, placed + slide))
                best = slide;
        }
    }

    /// <summary>Whether the box lies within a panel's room over or under it, where it would read as its caption.</summary>
    private bool IsNearAPanel(Rect box)
    {
        foreach (Rect room in _panelRooms.Boxes)
        {
            if (IsOverOrUnder(room, box))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the box reaches into the room over or under the panel, across the panel's own columns: beside a panel a
    /// name reads as no caption of it.
    /// </summary>
    private static bool IsOverOrUnder(Rect room, Rect box)
    {
        float left = room.X + PanelRoom;
        float right = room.Right - PanelRoom;
        return room.Overlaps(box) && box.Right > left && box.X < right;
    }
}
