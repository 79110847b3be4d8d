namespace Qel;

// While the lesson holds the picture still, the player cannot move it to read a name that the view's edge cuts in
// two, so each place at an edge is shown whole or not at all.
public sealed partial class CUIWorldMap
{
    /// <summary>Each move takes one place in or out of the view, which may cut another; so it looks again.</summary>
    private const int MovesToKeepPlacesWhole = 8;

    /// <summary>In window pixels, what a move that brings a place to the edge may leave over, and which cuts nothing.</summary>
    private const float Rounding = 0.01f;

    /// <summary>The zoom that the picture was held still at, which a larger view may show again.</summary>
    private int _heldZoom = DefaultZoom;

    public void SwitchWorldMapScroll(bool isOn)
    {
        m_worldMapScrollView.Enabled = isOn;
        if (isOn)
            return;

        _heldZoom = m_nZoomLevel;
        KeepPlacesWhole();
    }

    private Rect ViewBox => ((UiRect)m_worldMapScrollView.Transform).ScreenRect;

    /// <summary>
    /// A view too narrow for the places near both its edges at this zoom cuts one of them wherever it stands, so it
    /// steps out, towards the level that covers the view, until no place is cut.
    /// </summary>
    private void KeepPlacesWhole()
    {
        while (!ShiftUntilPlacesWhole() && m_nZoomLevel < m_listZoomMark.Count - 1)
        {
            SetWorldMapZoom(m_nZoomLevel + 1);
            RelocateMapScrollView(_aimedAt);
        }
    }

    /// <summary>Whether the view could be moved so that no place is cut.</summary>
    private bool ShiftUntilPlacesWhole()
    {
        for (int move = 0; move < MovesToKeepPlacesWhole; move++)
        {
            var shift = LeastShiftForACutPlace();
            if (shift == Vector2.Zero)
                return true;
            ShiftView(shift);
        }
        return LeastShiftForACutPlace() == Vector2.Zero;
    }

    /// <summary>In window pixels, the least shift of the view that shows a cut place whole or not at all.</summary>
    private Vector2 LeastShiftForACutPlace()
    {
        var view = ViewBox;
        foreach (var place in PlaceBoxes())
        {
            var shift = new Vector2(
                LeastShift(place.Left, place.Right, view.Left, view.Right),
                LeastShift(place.Bottom, place.Top, view.Bottom, view.Top)
            );
            if (shift != Vector2.Zero)
                return shift;
        }
        return Vector2.Zero;
    }

    /// <summary>
    /// Along one axis: nothing for a place that no edge of the view crosses; else the smaller of the shifts that take
    /// it in and that leave it out.
    /// </summary>
    private static float LeastShift(float low, float high, float viewLow, float viewHigh)
    {
        if (low < viewLow - Rounding && high > viewLow + Rounding)
            return Smaller(low - viewLow, high - viewLow);
        if (low < viewHigh - Rounding && high > viewHigh + Rounding)
            return Smaller(high - viewHigh, low - viewHigh);
        return 0;

        static float Smaller(float one, float other) => Math.Abs(one) <= Math.Abs(other) ? one : other;
    }

    private void ShiftView(Vector2 shift)
    {
        var picture = ((UiRect)selectedWorldMapContent.worldMapScrollContent.Transform).ScreenRect;
        var excess = picture.Size - ViewBox.Size;
        if (excess.X > 0)
            m_worldMapScrollView.HorizontalPosition = Math.Clamp(
                m_worldMapScrollView.HorizontalPosition + (shift.X / excess.X),
                0,
                1
            );
        if (excess.Y > 0)
            m_worldMapScrollView.VerticalPosition = Math.Clamp(
                m_worldMapScrollView.VerticalPosition + (shift.Y / excess.Y),
                0,
                1
            );
    }

    /// <summary>The marks of the waystones and of the way to the other world, and the text of their names.</summary>
    private IEnumerable<Rect> PlaceBoxes()
    {
        var warps = Node.FindAllBelow<CUIWorldMapWarpIcon>().Select(icon => ((Component)icon, (Label?)icon.m_txtName));
        var gates = Node.FindAllBelow<CUIWorldMapChangingIcon>().Select(gate => ((Component)gate, gate.iconText));
        foreach (var (mark, name) in warps.Concat(gates))
        {
            yield return ((UiRect)mark.Transform).ScreenRect;
            if (name is not null)
                yield return TextBox(name);
        }
    }

    /// <summary>A name is centred in a box wider than its text.</summary>
    private static Rect TextBox(Label name)
    {
        var box = name.Rect.ScreenRect;
        float width = name.PreferredWidth * box.Width / name.Rect.Size.X;
        return new Rect(box.Center.X - (width / 2), box.Y, width, box.Height);
    }
}
