namespace Qel;

// Where a toast stands: at its place on the screen, unless the panel of a popup lies there.
public sealed partial class CNotice
{
    private const float PopupGap = 16;

    /// <summary>How many times a toast steps off what lies in its way, before it stays where it is.</summary>
    private const int ClearingPasses = 3;

    /// <summary>The room kept free between the band and a panel of the HUD beside it.</summary>
    private const float PanelGap = 8;

    /// <summary>The log's place over the world: under the toasts' band.</summary>
    private static readonly (Vector2 Offset, float Width) WorldLog = (new(0, -200), 480);

    /// <summary>
    /// The log's place while a full window is open: in its title bar, a line in the middle of its height, in the room
    /// between the title and the tabs or currencies, where it lies over none of the window's panels, such as the item
    /// details beside the bag.
    /// </summary>
    private static readonly (Vector2 Offset, float Width) TitleBarLog = (new(0, -17), 380);

    /// <summary>The narrowest log, in canvas units, that the free room of a title bar takes, beside the title.</summary>
    private const float NarrowestLogBesideTitle = 240;

    /// <summary>The offset of the toast's own place, from the edge it is anchored to.</summary>
    private Vector2 m_vPlace;

    /// <summary>The band's narrow form in a full window's title bar, which keeps its template's widths and padding.</summary>
    private TitleBarFit? m_BandFit;

    /// <summary>How far the band stands to the side of the middle, into the free room beside a panel such as the chat's.</summary>
    private float m_fAside;

    /// <summary>The band has left its place for room above or below a popup's panel.</summary>
    private bool m_blOffPopup;

    /// <summary>
    /// The room that a toast at the band's own place takes when it stands under the stack of the gains' toasts, with
    /// its gap: the stack rises by as much, so that the toast too stays above the ground kept clear for the fight.
    /// </summary>
    public static float RoomUnderToasts =>
        Resident is { IsBandAtItsPlace: true } notice ? notice.m_MesBack.Rect.Height + PopupGap : 0;

    /// <summary>
    /// Over a full window, a toast at the band's own place, or a line of the log, stands in the window's title bar, whose
    /// room it then takes from the toasts of a gain: those wait until it has gone.
    /// </summary>
    public static bool IsInTitleBar =>
        Resident is { } notice
        && TitleBarRoom.Current() is not null
        && (
            (notice.IsBandAtItsPlace && notice.BandRoom() is not null)
            || notice.m_LogTexts.Exists(line => line.Node.IsActiveInScene)
        );

    private bool IsBandAtItsPlace => m_MesBack.Node.IsActiveInScene && m_vPlace.Y == TOPMIDDLE_POS;

    /// <summary>
    /// The room in the title bar for the band at its own place, where the band's lines hold its text there. A long text
    /// that the room would cut stands at the band's place over the world instead, over the window's rows.
    /// </summary>
    private TitleBarRoom? BandRoom()
    {
        if (m_vPlace.Y != TOPMIDDLE_POS || TitleBarRoom.Current() is not { } room)
            return null;

        float width = (room.Widest / m_MesBack.PixelScale) - (2 * TitleBarFit.SidePadding);
        return m_MesText.Measure(width).Y <= m_MesText.Rect.MaxHeight ? room : null;
    }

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
        TakeTurnsWithTheBand();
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
    /// the middle, such as a popup's, the band stands above or below instead, between the panels level with it there
    /// where they leave its text room enough. Where they do not, and over a full window, where the HUD is hidden and the
    /// window's own rows and buttons lie level with it, they would squeeze it to a word or two: there it keeps its
    /// template's limits, on an opaque ground over a window's rows, or, in the window's title bar, takes its narrow form
    /// there.
    /// </summary>
    private void FitBetweenPanels()
    {
        UiRect band = m_MesBack.Rect;
        m_BandFit ??= new TitleBarFit(band);
        var (least, most) = m_BandFit.Widths;
        float scale = m_MesBack.PixelScale;
        Rect shown = band.ScreenRect;
        float middle = shown.Center.X - (m_fAside * scale);
        if (!m_blOffPopup && BandRoom() is { } bar)
        {
            m_fAside = 0;
            m_BandFit.Apply(bar);
            return;
        }

        if (IsOverRows())
            m_BandFit.StandOverRows();
        else
            m_BandFit.Restore();
        if (CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen())
        {
            (band.MinWidth, band.MaxWidth, m_fAside) = (least, most, 0);
            return;
        }

        float halfHeight = Math.Max(shown.Height, band.MaxHeight * scale) / 2;
        (float bottom, float top) = (shown.Center.Y - halfHeight, shown.Center.Y + halfHeight);

        var (left, right) = (0f, (float)Display.Width);
        foreach (Rect panel in HudCovers.Current())
        {
            if (panel.Top <= bottom || panel.Y >= top || IsPartOfABanner(panel))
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
        if (m_blOffPopup && !Holds(room))
        {
            (band.MinWidth, band.MaxWidth, m_fAside) = (least, most, 0);
            return;
        }

        m_fAside = standsAside ? (((left + right) / 2) - middle) / scale : 0;
        band.MinWidth = Math.Min(least, room);
        band.MaxWidth = Math.Min(most, room);
    }

    /// <summary>
    /// Whether the picture belongs to a banner or toast on screen, such as the glow that swells round an achievement's
    /// emblem as it opens: it is no panel beside the band, which would otherwise step aside from it for a moment.
    /// </summary>
    private static bool IsPartOfABanner(Rect picture)
    {
        foreach (var banner in ToastClearance.Shown)
        {
            if (banner.Rect.ScreenRect.Contains(picture.Center))
                return true;
        }
        return false;
    }

    /// <summary>Whether the band lies over the rows of a full window, which hides the world behind it.</summary>
    private static bool IsOverRows() =>
        CUIManager.HasInstance
        && CUIManager.s_Instance.IsFullWindowOpen()
        && CUIManager.s_Instance.m_goFullScreenBack.IsActiveInScene;

    /// <summary>Whether the band's text fits within its lines in a band as wide as the room, or its greatest width.</summary>
    private bool Holds(float room)
    {
        float padding = m_MesBack.Rect.LocalRect.Width - m_MesText.Rect.LocalRect.Width;
        float width = Math.Min(room, m_BandFit!.Widths.Max) - padding;
        return m_MesText.Measure(width).Y <= m_MesText.Rect.MaxHeight;
    }

    /// <summary>
    /// The log stands at its place, or, like a toast, below or above the band, a banner or the panel of a popup that
    /// lies there: its lines over a banner's would read as one jumble.
    /// </summary>
    private void PlaceLog()
    {
        var (place, width) = LogPlace();
        var log = m_goLog.Rect;
        if (log.FixedWidth != width)
            log.FixedWidth = width;

        var offset = place;
        if (m_MesBack.Node.IsActiveInScene)
            StandClearOf(log, m_MesBack.Rect.ScreenRect, ref offset);
        foreach (var clearance in ToastClearance.Shown)
        {
            if (clearance.IsInTheWay)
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
    /// The log's own place and width: under the band over the world, and in the room of a full window's title bar, no
    /// wider than the room, over such a window: beside the title where that leaves it room enough, else over it. A
    /// window without that room keeps the lines at the bar's height.
    /// </summary>
    private (Vector2 Offset, float Width) LogPlace()
    {
        if (TitleBarRoom.Current() is not { } room)
            return CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen() ? TitleBarLog : WorldLog;

        float scale = m_MesBack.PixelScale;
        float besideTitle = room.Free.Width / scale;
        float width = Math.Min(
            TitleBarLog.Width,
            besideTitle >= NarrowestLogBesideTitle ? besideTitle : room.Widest / scale
        );
        float aside = (room.CentreOf(width * scale) - (Display.Width / 2f)) / scale;
        return (TitleBarLog.Offset with { X = aside }, width);
    }

    /// <summary>
    /// A toast that would lie on a popup's panel, and so on its title, or on a picture that asks for clearance, stands
    /// below it, or above it. A step off one may take it onto another, such as a zone's name above a popup, so the
    /// steps repeat until it lies on none, or the passes run out.
    /// </summary>
    private void KeepOffPopups()
    {
        var offset = PlaceInTitleBar() ?? m_vPlace + new Vector2(m_fAside, 0);
        m_blOffPopup = false;
        for (int pass = 0; pass < ClearingPasses; pass++)
        {
            var before = offset;
            foreach (var clearance in ToastClearance.Shown)
            {
                if (clearance.IsInTheWay)
                    StandClearOf(m_MesBack.Rect, clearance.Rect.ScreenRect, ref offset);
            }
            var besidePopups = offset;
            foreach (var veil in PopupVeil.Shown)
            {
                if (veil.Panel?.ScreenRect is { } panel)
                    StandClearOf(m_MesBack.Rect, panel, ref offset);
            }
            m_blOffPopup |= offset != besidePopups;
            if (offset == before)
                break;
        }

        if (m_MesBack.Rect.Offset != offset)
            m_MesBack.Rect.Offset = offset;
    }

    /// <summary>
    /// Over a full window, whose rows start right under its title bar, a toast at the band's own place stands in the
    /// room of the title bar instead, clear of its tabs and buttons, as high as a toast at the top, where it reads whole
    /// there.
    /// </summary>
    private Vector2? PlaceInTitleBar()
    {
        if (BandRoom() is not { } room)
            return null;

        float centre = room.CentreOf(m_MesBack.Rect.Width * m_MesBack.PixelScale);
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

    /// <summary>
    /// Window pixels that take the toast just off the panel, on the side nearer its own place: above a panel that it
    /// lies on from the top of the screen, so that it keeps off the quick slots, and below one that it lies on from the
    /// bottom. Where the screen ends on that side, it takes the other.
    /// </summary>
    private float ShiftOff(Rect panel, Rect toast)
    {
        var gap = PopupGap * m_MesBack.PixelScale;
        var below = panel.Bottom - gap - toast.Top;
        var above = panel.Top + gap - toast.Bottom;
        bool fitsBelow = toast.Bottom + below >= 0;
        bool fitsAbove = toast.Top + above <= Display.Height;
        bool isNearerTheTop = toast.Center.Y >= panel.Center.Y;
        return (isNearerTheTop ? fitsAbove : !fitsBelow) ? above : below;
    }
}
