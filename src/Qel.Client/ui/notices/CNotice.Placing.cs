namespace Qel;

// Where a toast stands: at its place on the screen, unless the panel of a popup lies there.
public sealed partial class CNotice
{
    /// <summary>The room kept free between the band and a panel of the HUD beside it.</summary>
    private const float PanelGap = 8;

    /// <summary>The offset of the toast's own place, from the edge it is anchored to.</summary>
    private Vector2 m_vPlace;

    /// <summary>The band's narrow form in a full window's title bar, which keeps its template's widths and padding.</summary>
    private TitleBarFit? m_BandFit;

    /// <summary>How tall the band's text may grow, found from its template's heights before any change.</summary>
    private BandLines? m_BandLines;

    /// <summary>How the band stands in a full window's title bar, found from its template's text before any change.</summary>
    private BandInTitleBar? m_BarForms;

    /// <summary>How far the band stands to the side of the middle, into the free room beside a panel such as the chat's.</summary>
    private float m_fAside;

    /// <summary>The band has left its place for room above or below a popup's panel.</summary>
    private bool m_blOffPopup;

    /// <summary>
    /// The band stands beside the panels level with it on an opaque ground, in more lines than its usual two. Once taken
    /// for a toast, the form stays until the next, or until the window is resized: the room it claims sends a toast of a
    /// gain elsewhere, whose going would otherwise give the band another form every frame or two.
    /// </summary>
    private bool m_blOnGround;

    /// <summary>How far up, in window pixels, the band has moved off a popup's panel: below it where less than none.</summary>
    private float m_fOffPopupShift;

    /// <summary>
    /// How far up, in window pixels, the band last stepped off what lay at its place: below it where less than none.
    /// </summary>
    private float m_fBandStep;

    /// <summary>Hears the notice's canvas tell of its new room laid out.</summary>
    [Transient]
    private RoomHearing? m_Room;

    /// <summary>What lies in the way of the band or the log, gathered afresh into one kept list for each placing.</summary>
    private readonly List<Rect> m_InTheWay = [];

    /// <summary>
    /// The room that the notice takes when it stands under the stack of the gains' toasts, with its gaps: a toast at
    /// the band's own place, and the log's lines over the world, which step below the stack off its toasts. The stack
    /// rises by as much, or holds fewer toasts, so that they too stay above the ground kept clear for the fight, where
    /// the log's lines would lie on the hero's name.
    /// </summary>
    public static float RoomUnderToasts =>
        Resident is { } notice ? notice.BandRoomUnderToasts + notice.LogRoomUnderToasts : 0;

    private float BandRoomUnderToasts => IsBandAtItsPlace ? m_MesBack.Rect.Height + ClearPlace.PopupGap : 0;

    private float LogRoomUnderToasts => IsLogOverWorld ? m_goLog.Rect.Height + ClearPlace.PopupGap : 0;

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

    /// <summary>Whether a toast stands in the band now, such as a monster's shout of what he is about to do.</summary>
    public static bool IsBandShown => Resident is { } notice && notice.m_MesBack.Node.IsActiveInScene;

    private BandLines Lines => m_BandLines ??= new BandLines(m_MesBack.Rect, m_MesText);

    private BandInTitleBar BarForms => m_BarForms ??= new BandInTitleBar(m_MesText, Lines.Usual);

    private bool IsBandAtItsPlace => m_MesBack.Node.IsActiveInScene && m_vPlace.Y == TOPMIDDLE_POS;

    /// <summary>The room in the title bar for the band at its own place, where one of the band's forms there holds its text.</summary>
    private TitleBarRoom? BandRoom() => BandForm() is not null ? TitleBarRoom.Current() : null;

    /// <summary>
    /// The band's form in the title bar at its own place. A text so long that no form holds it whole stands at the
    /// band's place over the world instead, over the window's rows. Off the bar, the text takes its own size again.
    /// </summary>
    private BandInTitleBar.Form? BandForm()
    {
        if (m_vPlace.Y == TOPMIDDLE_POS && TitleBarRoom.Current() is { } room)
            return BarForms.In(room, m_MesBack.PixelScale);

        BarForms.Leave();
        return null;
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
        m_fBandStep = 0;
        m_blOnGround = false;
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

    /// <summary>
    /// The HUD has moved and been laid out by now, so the band fits between its panels as they are drawn. The band's new
    /// width and lines are laid out at once, and it and the log placed again by them, so that a toast is drawn at its
    /// place from its first frame.
    /// </summary>
    protected override void OnOverlay()
    {
        if (m_MesBack.Node.IsActiveInScene)
        {
            FitAndPlace();
        }
        else if (IsLogShown)
        {
            FindLogRoom();
            PlaceLog();
        }
    }

    protected override void OnEnable() => Room.Hear(Node.Rect.RootCanvas);

    protected override void OnDisable() => Room.Hear(null);

    private RoomHearing Room => m_Room ??= new(canvas => canvas.RoomSettled, OnRoomSettled);

    private void FitAndPlace()
    {
        FitBetweenPanels();
        Ui.LayoutNow();
        KeepOffPopups();
        FindLogRoom();
        PlaceLog();
    }

    /// <summary>
    /// A window resized between two frames is laid out in its new room after the late updates: the band and the log take
    /// their places in the title bar's room, or over the world, of the new size there at once, by the bar and the HUD as
    /// they now lie, also where that layout is read before the next frame.
    /// </summary>
    private void OnRoomSettled(Vector2 room)
    {
        TitleBarRoom.Forget();
        HudCovers.Changed();
        // The form that the old room needed may be more than the new one needs, or too little: it is found afresh.
        m_blOnGround = false;
        if (m_MesBack.Node.IsActiveInScene)
        {
            FitAndPlace();
            return;
        }

        FindLogRoom();
        PlaceLog();
    }

    /// <summary>
    /// The band is centred, and as wide as its text needs within its template's limits, but no wider than the room
    /// between the panels of the HUD that lie level with it, such as the quest list and the minimap: the nearer of the
    /// two sets its width. Where that leaves less than the band's least width, as beside the open chat, or too little
    /// for the text's lines, as beside the open menu, the band stands in the middle of the room between the two
    /// instead, so that its lines still hold the text; where neither holds them, the text grows taller, as above the
    /// death report between the bars and the currencies, or, where the taller band would rise level with the
    /// currencies too, as in a window 1024 pixels across, takes the type scale's least size in three lines of the
    /// usual height. Beside a panel such as the open chat in a narrow window, or the reminder of losses above the death
    /// report, where the room holds none of these, the text takes the least size in more lines, on an opaque ground
    /// with narrower sides where the fading ink's leave them too little room, as in a window 1024 x 768. A panel across
    /// the middle, such as a popup's, the band stands above or below instead, between the panels level with it there
    /// where they leave its text room enough. Where they do not, they would squeeze it to a word or two: there it keeps
    /// its template's limits, on an opaque ground over them. Over a full window, where the HUD is hidden and the window's
    /// own rows and buttons lie level with it, the band takes its narrow form in the window's title bar, or else stands
    /// between the window's panels, or else over its rows, on an opaque ground.
    /// </summary>
    private void FitBetweenPanels()
    {
        UiRect band = m_MesBack.Rect;
        m_BandFit ??= new TitleBarFit(band);
        var (least, most) = m_BandFit.Widths;
        float scale = m_MesBack.PixelScale;
        Rect shown = band.ScreenRect;
        float middle = shown.Center.X - (m_fAside * scale);
        if (!m_blOffPopup && BandForm() is { } form && TitleBarRoom.Current() is { } bar)
        {
            Lines.Take(isTaller: form.IsSmall);
            m_fAside = 0;
            // On the bar's ground the band hides the tabs that it lies on whole; on its fading ink it is only as wide
            // as keeps its lines even.
            float widest = Math.Min(most, form.WidthIn(bar) / scale);
            if (!form.OnBarGround)
                widest = BarForms.EvenWidth(widest, form.Padding);
            m_BandFit.Apply(bar, widest, form.SidePadding, form.VerticalPadding, form.OnBarGround);
            return;
        }

        if (CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen())
        {
            BarForms.TakeSize(isSmall: false);
            Lines.Take(isTaller: false);
            (band.MinWidth, band.MaxWidth, m_fAside) = (least, most, 0);
            if (!IsOverRows())
                m_BandFit.Restore();
            else if (!FitsBetweenWindowPanels(shown, middle))
                m_BandFit.StandOverRows();
            return;
        }

        // Each form is measured between the panels level with it as tall as it is, so that a taller form, which
        // stands higher above a popup, does not find room that its own height then loses.
        BarForms.TakeSize(isSmall: false);
        var usual = RoomBetweenPanels(shown, middle, Lines.UsualBand, textHeight: null);
        var taller = RoomBetweenPanels(shown, middle, Lines.TallestBand, Lines.Taller);
        bool isTaller = !m_blOnGround && !Holds(usual.Width) && Holds(taller.Width, Lines.Taller);
        bool isSmall = !m_blOnGround && !Holds(usual.Width) && !isTaller && HoldsSmall(usual.Width);
        var beside = RoomBetweenPanels(shown, middle, Lines.BesideBand, Lines.Beside);
        bool isBeside = m_blOnGround || (!Holds(usual.Width) && !isTaller && !isSmall && usual.Aside != 0);
        // Where the ink's fading sides leave the lines too little of the room, an opaque ground, which needs narrower
        // sides, holds them, as between a full window's panels.
        bool isOnGround =
            m_blOnGround
            || (
                isBeside
                && !HoldsSmall(beside.Width, Lines.Beside)
                && HoldsSmall(beside.Width, Lines.Beside, TitleBarFit.GroundSidePadding)
            );
        isBeside = isBeside && (isOnGround || HoldsSmall(beside.Width, Lines.Beside));
        isSmall |= isBeside;
        m_blOnGround = isOnGround;
        BarForms.TakeSize(isSmall);
        Lines.TakeHeight(
            isBeside ? Lines.Beside
            : isTaller ? Lines.Taller
            : Lines.Usual
        );
        if (isOnGround)
            m_BandFit.NarrowSides(TitleBarFit.GroundSidePadding, onGround: true);
        else if (isSmall)
            m_BandFit.NarrowSides(TitleBarFit.SidePadding);
        else
            m_BandFit.Restore();
        if (m_blOffPopup && !isTaller && !isSmall && !Holds(usual.Width))
        {
            // Over the panels level with it the band takes an opaque ground, so that their figures do not show through.
            m_BandFit.StandOverRows();
            (band.MinWidth, band.MaxWidth, m_fAside) = (least, most, 0);
            return;
        }

        var room =
            isBeside ? beside
            : isTaller ? taller
            : usual;
        m_fAside = room.Aside;
        band.MinWidth = Math.Min(least, room.Width);
        band.MaxWidth = Math.Min(most, room.Width);
    }

    /// <summary>
    /// Over a full window's rows, where no form in its title bar holds the text, the band stands between the window's
    /// panels level with it, such as the character's facts and the bag beside the equipment, rather than across their
    /// rows: in its own size where the room holds its two lines, else in the least size in more lines, on the opaque
    /// ground that keeps what lies between them from showing through. Whether the room holds either.
    /// </summary>
    private bool FitsBetweenWindowPanels(Rect shown, float middle)
    {
        float scale = m_MesBack.PixelScale;
        var (bottom, top) = LevelSpan(shown, Lines.BesideBand * scale);
        if (WindowPanels.RoomBetween(bottom, top, middle) is not var (left, right))
            return false;

        float width = ((right - left) / scale) - (2 * PanelGap);
        bool isUsual = Holds(width);
        if (!isUsual && !HoldsSmall(width, Lines.Beside, TitleBarFit.GroundSidePadding))
        {
            BarForms.TakeSize(isSmall: false);
            return false;
        }

        m_BandFit!.StandOverRows();
        if (!isUsual)
        {
            BarForms.TakeSize(isSmall: true);
            Lines.TakeHeight(Lines.Beside);
            m_BandFit.NarrowSides(TitleBarFit.GroundSidePadding, onGround: true);
        }
        UiRect band = m_MesBack.Rect;
        var (least, most) = m_BandFit.Widths;
        band.MinWidth = Math.Min(least, width);
        band.MaxWidth = Math.Min(most, width);
        m_fAside = (((left + right) / 2) - middle) / scale;
        return true;
    }

    /// <summary>
    /// The room, in canvas units, between the panels of the HUD level with the band as tall as given, and how far the
    /// band stands to the side of the middle in it: centred, unless the middle leaves less than the band's least width,
    /// or too little for its lines, of the text's height given, where the whole room holds them.
    /// </summary>
    private (float Width, float Aside) RoomBetweenPanels(Rect shown, float middle, float height, float? textHeight)
    {
        float scale = m_MesBack.PixelScale;
        var (bottom, top) = LevelSpan(shown, height * scale);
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
        bool isCentredTooNarrow =
            centred < m_BandFit!.Widths.Min || (!Holds(centred, textHeight) && Holds(between, textHeight));
        bool standsAside = isCentredTooNarrow && between > centred;
        float aside = standsAside ? (((left + right) / 2) - middle) / scale : 0;
        return (Math.Max(0, standsAside ? between : centred), aside);
    }

    /// <summary>
    /// The heights, in window pixels, at which a panel lies level with the band as tall as given. Above a popup's panel
    /// the band stands on its bottom edge, and below one it hangs from its top, so a taller band reaches further from
    /// there; elsewhere it grows from its middle.
    /// </summary>
    private (float Bottom, float Top) LevelSpan(Rect shown, float height)
    {
        if (m_fOffPopupShift > 0)
            return (shown.Y, shown.Y + height);
        if (m_fOffPopupShift < 0)
            return (shown.Top - height, shown.Top);

        float half = Math.Max(shown.Height, height) / 2;
        return (shown.Center.Y - half, shown.Center.Y + half);
    }

    /// <summary>
    /// Whether the text holds in the type scale's least size, in up to three lines that take the height of its usual
    /// two, or in the height given, in a band as wide as the room, with the narrower sides of a title bar's band or those
    /// given: the last form before the band keeps its template's limits over the panels beside it.
    /// </summary>
    private bool HoldsSmall(float room, float? textHeight = null, float sidePadding = TitleBarFit.SidePadding)
    {
        BarForms.TakeSize(isSmall: true);
        float width = Math.Min(room, m_BandFit!.Widths.Max) - (2 * sidePadding);
        return m_MesText.Measure(width).Y <= (textHeight ?? Lines.Usual);
    }

    /// <summary>
    /// Whether the picture belongs to a banner or toast on screen, such as the glow that swells round an achievement's
    /// emblem as it opens: it is no panel beside the band, which would otherwise step aside from it for a moment.
    /// </summary>
    private static bool IsPartOfABanner(Rect picture)
    {
        var banners = ToastClearance.Shown;
        for (int i = 0; i < banners.Count; i++)
        {
            if (banners[i].Rect.ScreenRect.Contains(picture.Center))
                return true;
        }
        return false;
    }

    /// <summary>Whether the band lies over the rows of a full window, which hides the world behind it.</summary>
    private static bool IsOverRows() =>
        CUIManager.HasInstance
        && CUIManager.s_Instance.IsFullWindowOpen()
        && CUIManager.s_Instance.m_goFullScreenBack.IsActiveInScene;

    /// <summary>
    /// Whether the band's text fits within its two lines, or the height given, in a band as wide as the room, or its
    /// greatest width.
    /// </summary>
    private bool Holds(float room, float? textHeight = null)
    {
        float width = Math.Min(room, m_BandFit!.Widths.Max) - m_BandFit.TemplateSidePadding;
        return m_MesText.Measure(width).Y <= (textHeight ?? Lines.Usual);
    }

    /// <summary>
    /// A toast that would lie on a popup's panel, and so on its title, or on a picture that asks for clearance, stands
    /// at the nearest place below or above them that lies on none. Once it has stepped to one side it keeps to that
    /// side while a place there lies on none: a toast that came under it, or its taller form beside the panels there,
    /// would otherwise bring the other side nearer, and the band would leap from one to the other every few frames.
    /// </summary>
    private void KeepOffPopups()
    {
        var offset = PlaceInTitleBar() ?? m_vPlace + new Vector2(m_fAside, 0);
        var shown = ScreenRectAt(m_MesBack.Rect, offset);
        float shift = ClearShift(shown, isLog: false, side: m_fBandStep);
        m_fBandStep = shift;
        m_blOffPopup = shift != 0 && LiesOnAPopup(shown);
        m_fOffPopupShift = m_blOffPopup ? shift : 0;
        ClaimRoomAbovePopup(shown);
        offset.Y += shift / m_MesBack.PixelScale;
        if (m_MesBack.Rect.Offset != offset)
            m_MesBack.Rect.Offset = offset;
    }

    /// <summary>
    /// The window pixels up that take the band or the log, shown at the place, clear of the banners and popups' panels
    /// in its way, and the log clear of the band too: their lines over each other would read as one jumble. Where no
    /// place on screen lies on none, the popups' panels alone are kept clear of, since they hold what the player reads;
    /// a banner soon goes. Given a side, up where more than none, a place on that side is taken first.
    /// </summary>
    private float ClearShift(Rect shown, bool isLog, bool withToasts = true, float side = 0)
    {
        float gap = ClearPlace.PopupGap * m_MesBack.PixelScale;
        float lowest = side > 0 ? shown.Bottom : 0;
        float highest = side < 0 ? shown.Top : Display.Height;
        foreach (bool withBanners in (ReadOnlySpan<bool>)[true, false])
        {
            var inTheWay = ClearPlace.InTheWay(m_InTheWay, withBanners, withToasts);
            if (isLog && m_MesBack.Node.IsActiveInScene)
                inTheWay.Add(m_MesBack.Rect.ScreenRect);
            if (side != 0 && ClearPlace.Shift(inTheWay, shown, gap, lowest, highest) is { } kept)
                return kept;
            if (ClearPlace.Shift(inTheWay, shown, gap, 0, Display.Height) is { } shift)
                return shift;
        }
        return 0;
    }

    /// <summary>
    /// Over a full window, whose rows start right under its title bar, a toast at the band's own place stands in the
    /// room of the title bar instead, clear of its tabs and buttons where the room before them holds it, else of its
    /// currencies and close button, as high as a toast at the top, where it reads whole there.
    /// </summary>
    private Vector2? PlaceInTitleBar()
    {
        if (BandForm() is not { } form || TitleBarRoom.Current() is not { } room)
            return null;

        float width = m_MesBack.Rect.Width * m_MesBack.PixelScale;
        float centre = room.CentreOf(width, form.OnBarGround);
        return new Vector2((centre - (Display.Width / 2f)) / m_MesBack.PixelScale, TOP_POS);
    }

    private static bool LiesOnAPopup(Rect shown)
    {
        var veils = PopupVeil.Shown;
        for (int i = 0; i < veils.Count; i++)
        {
            if (veils[i].Panel?.ScreenRect is { } panel && panel.Overlaps(shown))
                return true;
        }
        return false;
    }

    private Rect ScreenRectAt(UiRect toast, Vector2 offset)
    {
        var shown = toast.ScreenRect;
        var shift = (offset.Y - toast.Offset.Y) * m_MesBack.PixelScale;
        return shown with { Y = shown.Y + shift };
    }
}
