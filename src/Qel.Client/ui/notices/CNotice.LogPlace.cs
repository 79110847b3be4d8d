namespace Qel;

// Where the log's lines stand: under the band over the world, or in a full window's title bar.
public sealed partial class CNotice
{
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

    /// <summary>The most rows that a line of the log takes in a title bar: a third hangs below the bar's edge.</summary>
    private const int MostLogRowsInTitleBar = 2;

    /// <summary>The HUD's panels beside the log, gathered afresh into one kept list for each placing.</summary>
    private readonly List<Rect> m_LogPanels = [];

    /// <summary>The log's lines stand on the title bar's own ground, over the tabs and buttons or over the title.</summary>
    private bool m_blLogOnBarGround;

    /// <summary>A line's own least height, as its template gives it, for when the lines leave the bar's ground.</summary>
    private float? m_fLogLineHeight;

    /// <summary>The lines' own ground, as their template gives it, for when they leave the bar's.</summary>
    private Sprite? m_LogGround;

    /// <summary>
    /// The room between the HUD's panels that the log over the world takes, as found after the last layout, and how far
    /// up from its own place it stands there, in canvas units.
    /// </summary>
    private (float Width, float Aside, float Rise)? m_LogRoom;

    /// <summary>The steps up, in window pixels, to the places just above and below the panels in the log's way.</summary>
    private readonly List<float> m_LogSteps = [];

    private bool IsLogShown => m_LogTexts.Exists(line => line.Node.IsActiveInScene);

    /// <summary>The log shows over the world, not in a full window's title bar.</summary>
    private bool IsLogOverWorld =>
        IsLogShown
        && TitleBarRoom.Current() is null
        && !(CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen());

    /// <summary>
    /// Finds the room between the HUD's panels for the log over the world, once the HUD has been laid out in the frame:
    /// the panels are found once a frame, and before the layout they would be found where they lay in the last.
    /// </summary>
    private void FindLogRoom() => m_LogRoom = IsLogOverWorld ? LogBetweenPanels() : null;

    /// <summary>
    /// The log stands at its place, or, like a toast, below or above the band, a banner or the panel of a popup that
    /// lies there: its lines over a banner's would read as one jumble.
    /// </summary>
    private void PlaceLog()
    {
        var (place, width, onBarGround) = LogPlace();
        var log = m_goLog.Rect;
        if (log.FixedWidth != width)
            log.FixedWidth = width;
        TakeLogGround(onBarGround);
        FillTheBarsHeight(onBarGround);
        if (onBarGround)
            place.Y = 0;

        var offset = place;
        offset.Y += ClearShift(ScreenRectAt(log, offset), isLog: true) / m_MesBack.PixelScale;
        if (log.Offset != offset)
            log.Offset = offset;
    }

    /// <summary>
    /// The log's own place and width: under the band over the world, in the room between the HUD's panels level with
    /// it, such as the quest list and the open menu, where its lines' middle would lie on one; and in the room of a full
    /// window's title bar, no wider than the room, over such a window: in the free space beside the title where that
    /// leaves it room enough and its lines keep to the bar's two rows, else after the title's letters; where neither
    /// holds the longest line whole, from after the title's letters over the tabs and buttons up to the currencies, on
    /// the bar's own ground, which hides them whole for the moment it lasts; else over the title. A window without that
    /// room keeps the lines at the bar's height.
    /// </summary>
    private (Vector2 Offset, float Width, bool OnBarGround) LogPlace()
    {
        if (TitleBarRoom.Current() is not { } room)
        {
            if (CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen())
                return (TitleBarLog.Offset, TitleBarLog.Width, false);
            var (worldWidth, worldAside, rise) = m_LogRoom ?? (WorldLog.Width, 0, 0);
            return (WorldLog.Offset + new Vector2(worldAside, rise), worldWidth, false);
        }

        float scale = m_MesBack.PixelScale;
        float width = room.Widest / scale;
        foreach (float beside in (ReadOnlySpan<float>)[room.Free.Width / scale, room.BesideTitle / scale])
        {
            if (beside >= NarrowestLogBesideTitle && LogKeepsToTheBar(Math.Min(TitleBarLog.Width, beside)))
            {
                width = beside;
                break;
            }
        }

        // On the bar's ground over the tabs the lines take the whole room up to the currencies, as a notice's band does
        // there, so that they hide the tabs that they lie on whole rather than leave the end of one showing.
        bool onBarGround = room.CoversTitle(width * scale) && room.UpToCurrencies / scale >= WidestLogLine();
        width = onBarGround ? room.UpToCurrencies / scale : Math.Min(TitleBarLog.Width, width);
        float centre = room.CentreOf(width * scale, onBarGround);
        float aside = (centre - (Display.Width / 2f)) / scale;
        // Over the title the lines take the bar's ground too, so that no letters of the title show through their own.
        bool isOpaque = onBarGround || room.CoversTitle(width * scale);
        return (TitleBarLog.Offset with { X = aside }, width, isOpaque);
    }

    /// <summary>
    /// The room between the HUD's panels level with the log over the world, where the centred log would lie on one of
    /// them, such as the open chat: at the height where it stands clear of the band, the banners and the popups, or,
    /// where the room there does not hold its longest line whole, as between the chat and the menu both open in a
    /// narrow window, just above or below one of the panels in its way, the nearest place whose room holds it. Null
    /// where the centred log lies on none, and where no place holds it.
    /// </summary>
    private (float Width, float Aside, float Rise)? LogBetweenPanels()
    {
        float scale = m_MesBack.PixelScale;
        var panels = HudCovers.PanelsBesideBanners(m_LogPanels);
        Rect atPlace = ScreenRectAt(m_goLog.Rect, WorldLog.Offset);
        float middle = Display.Width / 2f;
        float half = WorldLog.Width * scale / 2;
        atPlace = new Rect(new Vector2(middle - half, atPlace.Y), new Vector2(2 * half, atPlace.Height));
        float cleared = ClearShift(atPlace, isLog: true);
        Rect shown = atPlace with { Y = atPlace.Y + cleared };
        if (RoomAt(panels, shown) is { } room)
            return room.Width == WorldLog.Width && room.Aside == 0 ? null : (room.Width, room.Aside, cleared / scale);

        float gap = PanelGap * scale;
        m_LogSteps.Clear();
        foreach (Rect panel in panels)
        {
            bool isLevel = panel.Top > shown.Y && panel.Y < shown.Top;
            if (!isLevel || panel.Right <= shown.X || panel.X >= shown.Right)
                continue;
            m_LogSteps.Add(panel.Top + gap - shown.Y);
            m_LogSteps.Add(panel.Y - gap - shown.Top);
        }
        m_LogSteps.Sort((one, other) => Math.Abs(one).CompareTo(Math.Abs(other)));
        foreach (float step in m_LogSteps)
        {
            Rect there = shown with { Y = shown.Y + step };
            bool isOnScreen = there.Y >= 0 && there.Top <= Display.Height;
            if (isOnScreen && RoomAt(panels, there) is { } steppedRoom)
                return (steppedRoom.Width, steppedRoom.Aside, (cleared + step) / scale);
        }
        return null;
    }

    /// <summary>
    /// The width and the offset from the middle, in canvas units, of the log between the panels level with it where it
    /// would lie: as wide as its place where the centred log lies on none, else the room between them. Null where a
    /// panel lies across the middle there, or where the room does not hold the log's longest line whole.
    /// </summary>
    private (float Width, float Aside)? RoomAt(List<Rect> panels, Rect shown)
    {
        float scale = m_MesBack.PixelScale;
        float middle = Display.Width / 2f;
        if (PanelRoom.About(panels, shown.Y, shown.Top, middle, PanelGap * scale) is not var (left, right))
            return null;
        if (shown.X >= left && shown.Right <= right)
            return (WorldLog.Width, 0);

        float width = Math.Min(WorldLog.Width, (right - left) / scale);
        if (width < WidestLogLine())
            return null;
        return (width, (((left + right) / 2) - middle) / scale);
    }

    /// <summary>The widest text of the log's lines that show, in canvas units, in one line.</summary>
    private float WidestLogLine()
    {
        float widest = 0;
        foreach (var line in m_LogTexts)
        {
            if (line.Node.IsActive)
                widest = Math.Max(widest, line.PreferredWidth);
        }
        return widest;
    }

    /// <summary>Whether each line of the log that shows takes no more than the title bar's rows at the width, in canvas units.</summary>
    private bool LogKeepsToTheBar(float width)
    {
        foreach (var line in m_LogTexts)
        {
            float row = line.Measure(float.PositiveInfinity).Y;
            if (line.Node.IsActive && line.Measure(width).Y > (MostLogRowsInTitleBar * row) + 0.5f)
                return false;
        }
        return true;
    }

    /// <summary>
    /// On the title bar's own ground the lines that show share the bar's whole height, so that the tabs and the title
    /// that they lie on are hidden whole, not with a tab's underline or a red dot showing above or below them; elsewhere
    /// each takes its own height.
    /// </summary>
    private void FillTheBarsHeight(bool onBarGround)
    {
        m_fLogLineHeight ??= m_LogTexts[0].Rect.MinHeight;
        int shown = m_LogTexts.Count(line => line.Node.IsActive);
        float height = onBarGround && shown > 0 ? TitleBarFit.BarHeight / shown : m_fLogLineHeight.Value;
        foreach (var line in m_LogTexts)
        {
            if (line.Rect.MinHeight != height)
                line.Rect.MinHeight = height;
        }
    }

    /// <summary>Gives the log's lines the title bar's opaque ground over its buttons or title, or their own strip.</summary>
    private void TakeLogGround(bool onBarGround)
    {
        if (m_blLogOnBarGround == onBarGround)
            return;

        m_blLogOnBarGround = onBarGround;
        foreach (var line in m_LogTexts)
        {
            if (line.Node.Get<Image>() is not { } image)
                continue;

            m_LogGround ??= image.Sprite;
            image.Sprite = onBarGround ? Theme.Get("title-bar") : m_LogGround;
        }
    }
}
