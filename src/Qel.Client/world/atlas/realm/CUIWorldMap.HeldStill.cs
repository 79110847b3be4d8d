namespace Qel;

// A name that the view's edge cuts in two cannot be read without moving the picture, which the lesson holds still:
// so as the view opens on the player, and while the lesson holds it, each place at an edge is shown whole or not at all.
public sealed partial class CUIWorldMap
{
    /// <summary>In window pixels, how far inside or outside the edge a move takes a place, so it is not left flush.</summary>
    private const float EdgeMargin = 8;

    /// <summary>The least size, in window pixels, that a place's name may draw at.</summary>
    private const float ReadableNamePixels = 12;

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
    /// steps out, towards the level that covers the view, until no place is cut. It stops short of a level whose names
    /// could not be read, as the covering level's in a window 800 pixels across: there a name at the edge stays cut.
    /// </summary>
    private void KeepPlacesWhole()
    {
        while (!ShiftUntilPlacesWhole() && m_nZoomLevel < m_listZoomMark.Count - 1 && NamesReadableAt(m_nZoomLevel + 1))
        {
            SetWorldMapZoom(m_nZoomLevel + 1);
            RelocateMapScrollView(_aimedAt);
        }
    }

    /// <summary>Whether the places' names would draw at a readable size at the zoom level.</summary>
    private bool NamesReadableAt(int level)
    {
        var shown = Node.FindAllBelow<CUIWorldMapWarpIcon>().FirstOrDefault();
        if (shown?.m_txtName is not { } name || name.Rect.Size.Y <= 0)
            return true;

        var content = selectedWorldMapContent.worldMapScrollContent.Transform;
        var picture = selectedWorldMapContent.worldMapImage.Rect.Size;
        float pixelsPerUnit = name.Rect.ScreenRect.Height / name.Rect.Size.Y / content.LocalScale.X;
        float scale = MapZoom.ScaleAt(level, m_worldMapScrollView.ViewSize, picture);
        return name.FontSize * scale * pixelsPerUnit >= ReadableNamePixels;
    }

    /// <summary>Whether the view could be moved so that no place is cut: across first, then up or down.</summary>
    private bool ShiftUntilPlacesWhole()
    {
        var view = ViewBox;
        var picture = PictureBox;
        List<Rect> places = [.. PlaceBoxes()];

        var level = places.Where(place => place.Top > view.Bottom && place.Bottom < view.Top);
        float? across = EdgeShift.Least(
            [.. level.Select(place => (place.Left, place.Right))],
            (view.Left, view.Right),
            (Math.Min(0, picture.Left - view.Left), Math.Max(0, picture.Right - view.Right)),
            EdgeMargin
        );
        float moved = across ?? 0;
        var beside = places.Where(place => place.Right - moved > view.Left && place.Left - moved < view.Right);
        float? upOrDown = EdgeShift.Least(
            [.. beside.Select(place => (place.Bottom, place.Top))],
            (view.Bottom, view.Top),
            (Math.Min(0, picture.Bottom - view.Bottom), Math.Max(0, picture.Top - view.Top)),
            EdgeMargin
        );
        ShiftView(new Vector2(moved, upOrDown ?? 0));
        return across is not null && upOrDown is not null;
    }

    private Rect PictureBox => ((UiRect)selectedWorldMapContent.worldMapScrollContent.Transform).ScreenRect;

    private void ShiftView(Vector2 shift)
    {
        var excess = PictureBox.Size - ViewBox.Size;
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

    /// <summary>
    /// The waystones and the way to the other world, each its mark together with the text of its name: a name seen
    /// without its mark, or a mark without its name, reads as cut too.
    /// </summary>
    private IEnumerable<Rect> PlaceBoxes()
    {
        var warps = Node.FindAllBelow<CUIWorldMapWarpIcon>().Select(icon => ((Component)icon, (Label?)icon.m_txtName));
        var gates = Node.FindAllBelow<CUIWorldMapChangingIcon>().Select(gate => ((Component)gate, gate.iconText));
        foreach (var (mark, name) in warps.Concat(gates))
        {
            Rect box = ((UiRect)mark.Transform).ScreenRect;
            if (name is not null)
                box = Both(box, CentredText.BoxOf(name));
            yield return box;
        }
    }

    private static Rect Both(Rect one, Rect other) =>
        Rect.FromMinMax(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
