namespace Qel;

/// <summary>
/// Celebrates a new level. Levels of three digits have a template, and a window id, of their own. The banner stands in
/// the middle of the top; where the open chat or menu reaches under it, as in a narrow window, it stands in the room
/// between them and the HUD's other panels, as narrow as that room, rather than lie half under the chat's tabs or over
/// the menu's buttons.
/// </summary>
public sealed class CUILevelupFX : CUIWindow
{
    /// <summary>The room kept between the banner and the chat or a panel of the HUD beside it.</summary>
    private const float PanelGap = 8;

    public Label m_txtLevel;
    public float m_fCloseTime = 3;

    /// <summary>The banner's own least width, as its template gives it, before the room beside the chat narrows it.</summary>
    private float? m_fLeastWidth;

    private readonly List<Rect> m_listPanels = [];

    public CUILevelupFX() => UseEscape = false;

    public static bool IsShown() =>
        CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_1) || CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_2);

    public void SetLevelUP(int level)
    {
        // The zone banner sits where this one swells; a new level matters more.
        Hud.Main?.UINoticeZonePopup.IfAlive?.Close();
        m_txtLevel.Text = $"{level}";
        Open();
        After(m_fCloseTime, Close);
    }

    public override void Close()
    {
        CancelCalls(Close);
        base.Close();
    }

    /// <summary>
    /// The chat and the HUD have been laid out by now: the banner takes its place by them, and is laid out again at once,
    /// so that it is drawn there from its first frame.
    /// </summary>
    protected override void OnOverlay()
    {
        if (!IsVisible())
            return;

        UiRect banner = Node.Rect;
        float least = m_fLeastWidth ??= banner.MinWidth;
        var (width, aside) = RoomBesideAnOpenPanel(banner, least) ?? (least, 0);
        var offset = banner.Offset with { X = aside };
        if (banner.MinWidth == width && banner.Offset == offset)
            return;

        banner.MinWidth = width;
        banner.Offset = offset;
        Ui.LayoutNow();
    }

    /// <summary>
    /// The width and the offset from the middle, in canvas units, of the room between the panels of the HUD that lie
    /// level with the banner, the open chat and menu among them, where one of those two lies under the banner's middle
    /// at its own place. Null where neither does, or where the room is too narrow for the banner's words and figure.
    /// </summary>
    private (float Width, float Aside)? RoomBesideAnOpenPanel(UiRect banner, float least)
    {
        var (chat, menu) = (OpenPanels.Chat(), OpenPanels.Menu());
        if (chat is null && menu is null)
            return null;

        float scale = banner.RootCanvas?.Scale ?? 1;
        Rect shown = banner.ScreenRect;
        float ownWidth = Math.Max(least * scale, shown.Width);
        // The banner's picture fades in over its outer eighth on either side.
        float middleLeft = ((Display.Width - ownWidth) / 2) + (ownWidth / 8);
        var middle = shown with { X = middleLeft, Width = ownWidth * 3 / 4 };
        bool liesOnOne =
            (chat is { } chatPanel && middle.Overlaps(chatPanel))
            || (menu is { } menuPanel && middle.Overlaps(menuPanel));
        if (!liesOnOne)
            return null;

        List<Rect> panels = HudCovers.Panels(m_listPanels);
        Rect own = shown.Expanded(1);
        panels.RemoveAll(own.Contains);
        if (chat is { } openChat)
            panels.Add(openChat);
        if (menu is { } openMenu)
            panels.Add(openMenu);
        var room = PanelRoom.About(panels, shown.Y, shown.Top, Display.Width / 2f, PanelGap * scale);
        if (room is not var (left, right) || (right - left) / scale < ContentWidth())
            return null;
        return ((right - left) / scale, (((left + right) / 2) - (Display.Width / 2f)) / scale);
    }

    /// <summary>The width, in canvas units, of the banner's words and figure, with the room at their sides where it fades.</summary>
    private float ContentWidth()
    {
        float widest = 0;
        foreach (var label in Node.FindAllBelow<Label>())
            widest = Math.Max(widest, label.PreferredWidth);
        var padding = Node.Get<LayoutGroup>()?.Padding ?? default;
        return widest + padding.Left + padding.Right;
    }
}
