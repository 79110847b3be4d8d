namespace Qel;

/// <summary>The banner in which <see cref="RepeatMessageHelper"/> shows the game's notices.</summary>
public sealed class CUIRepeatMessage : CUIBase
{
    private SceneObject m_goMessage;
    private Label m_txtMessage;

    /// <summary>Hides the tip while something else lies where it runs.</summary>
    private UiGroup m_grpMessage;

    private readonly List<Rect> m_listInTheWay = [];
    private readonly List<Rect> m_listPanels = [];

    /// <summary>The room kept between the band and a panel of the HUD that it steps clear of.</summary>
    private const float PanelGap = 8;

    /// <summary>
    /// Closer than this to where it should stand, in the HUD's units, the band stays put. Its place is worked out from
    /// where it shows, whose rounding differs from frame to frame: it would move to and fro by a hair in every frame, and
    /// each move lays the HUD out again.
    /// </summary>
    private const float AtRestWithin = 0.01f;

    /// <summary>The band's own place, as its template gives it, before the panels beside it move it.</summary>
    private Vector2? m_vPlace;

    /// <summary>
    /// Where the band lay when the HUD's covers were last found. Its own box and bulb are among them, and lie there until
    /// they are found again, which may be some frames after the band has stepped elsewhere.
    /// </summary>
    private Rect m_rBannerInCovers;

    public void SetMessageOnDraw(string _strHexColor, string _strMessage)
    {
        bool hasColor = Color.TryParse($"#{_strHexColor}", out Color color);
        m_txtMessage.Color = hasColor ? color : Color.White;
        m_txtMessage.Text = _strMessage;
        string line = hasColor ? $"<color=#{_strHexColor}>{_strMessage}</color>" : _strMessage;
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_GAMETIP, line, true, true);
        m_goMessage.SetActive(true);
    }

    /// <summary>Whether the tip shows now: it is up, and nothing lies in its way.</summary>
    public bool IsSeen => m_goMessage.IsActiveInScene && m_grpMessage.Alpha > 0;

    /// <summary>
    /// The banner is a wash that fades at its ends, which the names may show through; but a name under its middle would
    /// be cut by its edge, so while it shows that much of it is a cover.
    /// </summary>
    internal void AddShownBox(List<Rect> boxes)
    {
        m_rBannerInCovers = m_goMessage.Rect.ScreenRect;
        if (IsSeen)
            boxes.Add(this.Rect.ScreenRect);
    }

    public void OffMessage()
    {
        m_goMessage.SetActive(false);
        m_txtMessage.Text = "";
    }

    protected override void OnCreate()
    {
        Hud.Main?.UIRepeatMessage = this;
        OffMessage();
        RepeatMessageHelper.s_Instance.CollectGameNoticeGroupID();
    }

    /// <summary>
    /// The tip runs where the zone's name or a deep stack of toasts also stands, and read over one another neither can be
    /// read. They tell of what the player just did, so the tip waits unseen under them, as a toast waits its turn, and
    /// shows again once they have gone; its time runs on meanwhile. A notice steps clear of the tip by itself, but the
    /// two read as one message, and a boss's shout of the blow he winds up must not be taken for a tip, nor lose the
    /// player's eye to one: the tip waits while the band shows too. The HUD has been laid out by now.
    /// </summary>
    protected override void OnOverlay()
    {
        bool isCut = m_goMessage.IsActiveInScene && !KeepOffPanels();
        float alpha = isCut || (m_goMessage.IsActiveInScene && LiesUnderAnother()) ? 0 : 1;
        if (m_grpMessage.Alpha == alpha)
            return;

        m_grpMessage.Alpha = alpha;
        HudCovers.Changed();
    }

    /// <summary>
    /// A panel of the HUD that reaches up under the band, as the quest list does in a window 800 pixels across, would lie
    /// under its faded end and cut it, so the band steps just above it, and to the side where a panel level with it
    /// there, such as the recovery's button, would lie under its other end; back to its place once they have gone.
    /// Where the buttons by the minimap hang down into it from above, as a siege's and the recovery's do in a narrow
    /// window, and leave it no room beside them, it steps just below them instead. Where neither height leaves it room,
    /// it keeps its place and tells that it would be cut there: the tip is in the chat too, so it waits unseen.
    /// </summary>
    private bool KeepOffPanels()
    {
        UiRect box = this.Rect;
        Vector2 place = m_vPlace ??= box.Offset;
        float scale = box.RootCanvas?.Scale ?? 1;
        Rect banner = m_goMessage.Rect.ScreenRect;
        Vector2 moved = (box.Offset - place) * scale;
        var atPlace = banner with { X = banner.X - moved.X, Y = banner.Y - moved.Y };
        List<Rect> panels = HudCovers.PanelsBeside(banner, m_listPanels);
        panels.RemoveAll(m_rBannerInCovers.Expanded(1).Contains);
        float gap = PanelGap * scale;
        float rise = RiseOff(panels, atPlace, gap);
        float? aside = AsideOf(panels, atPlace with { Y = atPlace.Y + rise }, gap);
        if (aside is null && DropOff(panels, atPlace, gap) is > 0 and var drop)
        {
            rise = -drop;
            aside = AsideOf(panels, atPlace with { Y = atPlace.Y + rise }, gap);
        }

        var offset = aside is { } step ? place + (new Vector2(step, rise) / scale) : place;
        if (Vector2.Distance(box.Offset, offset) > AtRestWithin)
            box.Offset = offset;
        return aside is not null;
    }

    /// <summary>How far up, in window pixels, the band steps to lie above the panels that reach up under it.</summary>
    private static float RiseOff(List<Rect> panels, Rect band, float gap)
    {
        float rise = 0;
        foreach (Rect panel in panels)
        {
            bool isAcross = panel.OverlapsHorizontally(band);
            if (isAcross && panel.Y < band.Y && panel.Top > band.Y)
                rise = Math.Max(rise, panel.Top + gap - band.Y);
        }
        return rise;
    }

    /// <summary>
    /// How far down, in window pixels, the band steps to lie below the panels that hang down into it: those that end in it
    /// and come from above its middle, as the buttons by the minimap and their timers and captions do.
    /// </summary>
    private static float DropOff(List<Rect> panels, Rect band, float gap)
    {
        float drop = 0;
        foreach (Rect panel in panels)
        {
            bool isAcross = panel.OverlapsHorizontally(band);
            bool hangsInto = panel.Y > band.Y && panel.Y < band.Top && panel.Top > band.Center.Y;
            if (isAcross && hangsInto)
                drop = Math.Max(drop, band.Top + gap - panel.Y);
        }
        return drop;
    }

    /// <summary>
    /// How far right, in window pixels, the band steps to lie between the panels level with it: none where it lies clear
    /// of them already, and null where one lies across its middle or the room between them is too narrow for it.
    /// </summary>
    private static float? AsideOf(List<Rect> panels, Rect band, float gap)
    {
        if (PanelRoom.About(panels, band.Y, band.Top, band.Center.X, gap) is not var (left, right))
            return null;
        if (right - left < band.Width)
            return null;
        return Math.Max(0, left - band.X) + Math.Min(0, right - band.Right);
    }

    private bool LiesUnderAnother()
    {
        if (CNotice.IsBandShown)
            return true;

        Rect shown = this.Rect.ScreenRect;
        m_listInTheWay.Clear();
        ClearPlace.AddBanners(m_listInTheWay, withToasts: true);
        foreach (Rect other in m_listInTheWay)
        {
            if (other.Overlaps(shown))
                return true;
        }
        return false;
    }
}
