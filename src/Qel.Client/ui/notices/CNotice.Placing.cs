namespace Qel;

// Where a toast stands: at its place on the screen, unless the panel of a popup lies there.
public sealed partial class CNotice
{
    private const float PopupGap = 16;

    /// <summary>The room kept free between the band and a panel of the HUD beside it.</summary>
    private const float PanelGap = 8;

    /// <summary>The log's place over the world: under the toasts' band.</summary>
    private static readonly (Vector2 Offset, float Width) WorldLog = (new(0, -200), 480);

    /// <summary>
    /// The log's place while a full window is open: in its title bar, between the title and the currencies, where it
    /// lies over none of the window's panels, such as the item details beside the bag.
    /// </summary>
    private static readonly (Vector2 Offset, float Width) TitleBarLog = (new(-110, -4), 380);

    /// <summary>The offset of the toast's own place, from the edge it is anchored to.</summary>
    private Vector2 m_vPlace;

    /// <summary>The band's least and greatest widths, as its template gives them, before the panels beside it narrow it.</summary>
    private (float Min, float Max)? m_BandWidths;

    /// <summary>How far the band stands to the side of the middle, into the free room beside a panel such as the chat's.</summary>
    private float m_fAside;

    /// <summary>The band has left its place for room above or below a popup's panel.</summary>
    private bool m_blOffPopup;

    /// <summary>
    /// The room that a toast at the band's own place takes when it stands under the stack of the gains' toasts, with
    /// its gap: the stack rises by as much, so that the toast too stays above the ground kept clear for the fight.
    /// </summary>
    public static float RoomUnderToasts =>
        Resident is { } notice && notice.m_MesBack.Node.IsActiveInScene && notice.m_vPlace.Y == notice.TOPMIDDLE_POS
            ? notice.m_MesBack.Rect.Height + PopupGap
            : 0;

    private void Place(ENoticeType type)
    {
        var (edge, offset) = type switch
        {
            ENoticeType.Top => (1f, TOP_POS),
            ENoticeType.Middle => (0.5f, 0),
            ENoticeType.BottomMiddle => (0f, BOTTOMMIDDLE_POS),
            ENoticeType.Bottom => (0f, BOTTOM_POS),
            _ => (1f, TOPMIDDLE_POS),
        };
        m_MesBack.Rect.AnchorMin = m_MesBack.Rect.AnchorMax = new Vector2(0.5f, edge);
        m_vPlace = new Vector2(0, offset);
        m_MesBack.Rect.Offset = m_vPlace;
        KeepOffPopups();
    }

    // A popup may open while a toast is up, or close and free its place; a full window may open under the log.
    protected override void OnLateUpdate()
    {
        if (m_MesBack.Node.IsActiveInScene)
            KeepOffPopups();
        PlaceLog();
    }

    /// <summary>The HUD has moved and been laid out by now, so the band fits between its panels as they are drawn.</summary>
    protected override void OnOverlay()
    {
        if (m_MesBack.Node.IsActiveInScene)
            FitBetweenPanels();
    }

    /// <summary>
    /// The band is centred, and as wide as its text needs within its template's limits, but no wider than the room
    /// between the panels of the HUD that lie level with it, such as the quest list and the minimap: the nearer of the
    /// two sets its width. Where that leaves less than the band's least width, as beside the open chat, or too little
    /// for the text's lines, as beside the open menu, the band stands in the middle of the room between the two
    /// instead, so that its lines still hold the text. A panel across
    /// the middle, such as a popup's, the band stands above or below instead. What lies level with it there, such as the
    /// quick slots, and over a full window, where the HUD is hidden and the window's own rows and buttons lie level
    /// with it, are no panels beside it, and would squeeze it to a word or two: there it keeps its template's limits.
    /// </summary>
    private void FitBetweenPanels()
    {
        UiRect band = m_MesBack.Rect;
        m_BandWidths ??= (band.MinWidth, band.MaxWidth);
        var (least, most) = m_BandWidths.Value;
        float scale = m_MesBack.PixelScale;
        Rect shown = band.ScreenRect;
        float middle = shown.Center.X - (m_fAside * scale);
        if (m_blOffPopup || (CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen()))
        {
            (band.MinWidth, band.MaxWidth, m_fAside) = (least, most, 0);
            return;
        }

        float halfHeight = Math.Max(shown.Height, band.MaxHeight * scale) / 2;
        (float bottom, float top) = (shown.Center.Y - halfHeight, shown.Center.Y + halfHeight);

        var (left, right) = (0f, (float)Display.Width);
        foreach (Rect panel in HudCovers.Current())
        {
            if (panel.Top <= bottom || panel.Y >= top)
                continue;

            if (panel.Right <= middle)
                left = Math.Max(left, panel.Right);
            else if (panel.X >= middle)
                right = Math.Min(right, panel.X);
        }

        float centred = (2 * Math.Min(middle - left, right - middle) / scale) - (2 * PanelGap);
        float between = ((right - left) / scale) - (2 * PanelGap);
        bool isCentredTooNarrow = centred < least || (!Holds(centred) && Holds(between));
        bool standsAside = isCentredTooNarrow && between > centred;
        float room = Math.Max(0, standsAside ? between : centred);
        m_fAside = standsAside ? (((left + right) / 2) - middle) / scale : 0;
        band.MinWidth = Math.Min(least, room);
        band.MaxWidth = Math.Min(most, room);
    }

    /// <summary>Whether the band's text fits within its lines in a band as wide as the room, or its greatest width.</summary>
    private bool Holds(float room)
    {
        float padding = m_MesBack.Rect.LocalRect.Width - m_MesText.Rect.LocalRect.Width;
        float width = Math.Min(room, m_BandWidths!.Value.Max) - padding;
        return m_MesText.Measure(width).Y <= m_MesText.Rect.MaxHeight;
    }

    /// <summary>
    /// The log stands at its place, or, like a toast, below or above the band, a banner or the panel of a popup that
    /// lies there: its lines over a banner's would read as one jumble.
    /// </summary>
    private void PlaceLog()
    {
        bool isOverWindow = CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen();
        var (place, width) = isOverWindow ? TitleBarLog : WorldLog;
        var log = m_goLog.Rect;
        if (log.FixedWidth != width)
            log.FixedWidth = width;

        var offset = place;
        if (m_MesBack.Node.IsActiveInScene)
            StandClearOf(log, m_MesBack.Rect.ScreenRect, ref offset);
        foreach (var clearance in ToastClearance.Shown)
        {
            if (!clearance.IsFading)
                StandClearOf(log, clearance.Rect.ScreenRect, ref offset);
        }
        for (int i = 0; i < PopupVeil.Shown.Count; i++)
        {
            if (PopupVeil.Shown[i].Panel?.ScreenRect is { } panel)
                StandClearOf(log, panel, ref offset);
        }
        if (log.Offset != offset)
            log.Offset = offset;
    }

    /// <summary>
    /// A toast that would lie on a popup's panel, and so on its title, or on a picture that asks for clearance, stands
    /// below it, or above it.
    /// </summary>
    private void KeepOffPopups()
    {
        var offset = PlaceInTitleBar() ?? m_vPlace + new Vector2(m_fAside, 0);
        foreach (var clearance in ToastClearance.Shown)
        {
            if (!clearance.IsFading)
                StandClearOf(m_MesBack.Rect, clearance.Rect.ScreenRect, ref offset);
        }
        var besidePopups = offset;
        foreach (var veil in PopupVeil.Shown)
        {
            if (veil.Panel?.ScreenRect is { } panel)
                StandClearOf(m_MesBack.Rect, panel, ref offset);
        }

        m_blOffPopup = offset != besidePopups;
        if (m_MesBack.Rect.Offset != offset)
            m_MesBack.Rect.Offset = offset;
    }

    /// <summary>
    /// Over a full window, whose rows start right under its title bar, a toast at the band's own place stands in the
    /// free room of the title bar instead, centred in it, as high as a toast at the top. Where the room is narrower than
    /// the band, the band starts at the room's left, so that it covers the window's title least.
    /// </summary>
    private Vector2? PlaceInTitleBar()
    {
        if (m_vPlace.Y != TOPMIDDLE_POS || TitleBarRoom.Current() is not { } room)
            return null;

        float width = m_MesBack.Rect.ScreenRect.Width;
        float centre = width > room.Width ? room.X + (width / 2) : room.Center.X;
        return new Vector2((centre - (Display.Width / 2f)) / m_MesBack.PixelScale, TOP_POS);
    }

    /// <summary>Moves the offset of a toast or the log, which lies at another now, to where it stands clear of the panel.</summary>
    private void StandClearOf(UiRect toast, Rect panel, ref Vector2 offset)
    {
        var shown = ScreenRectAt(toast, offset);
        if (panel.Overlaps(shown))
            offset += new Vector2(0, ShiftOff(panel, shown) / m_MesBack.PixelScale);
    }

    private Rect ScreenRectAt(UiRect toast, Vector2 offset)
    {
        var shown = toast.ScreenRect;
        var shift = (offset.Y - toast.Offset.Y) * m_MesBack.PixelScale;
        return shown with { Y = shown.Y + shift };
    }

    /// <summary>Window pixels that take the toast just below the panel, or just above it where the screen ends.</summary>
    private float ShiftOff(Rect panel, Rect toast)
    {
        var gap = PopupGap * m_MesBack.PixelScale;
        var below = panel.Bottom - gap - toast.Top;
        return toast.Bottom + below >= 0 ? below : panel.Top + gap - toast.Bottom;
    }
}
