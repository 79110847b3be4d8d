namespace Qel;

/// <summary>
/// Celebrates a new level. Levels of three digits have a template, and a window id, of their own. The banner stands in
/// the middle of the top; where the open chat reaches under it, as in a narrow window, it stands in the room between the
/// chat and the HUD's panels beyond, as narrow as that room, rather than lie half under the chat's tabs.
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
        var (width, aside) = RoomBesideTheChat(banner, least) ?? (least, 0);
        var offset = banner.Offset with { X = aside };
        if (banner.MinWidth == width && banner.Offset == offset)
            return;

        banner.MinWidth = width;
        banner.Offset = offset;
        Ui.LayoutNow();
    }

    /// <summary>
    /// The width and the offset from the middle, in canvas units, of the room between the open chat and the nearest panel
    /// of the HUD beyond it that lies level with the banner, where the chat lies under the banner's middle at its own
    /// place. Null where it does not, or where the room is too narrow for the banner's words and figure.
    /// </summary>
    private (float Width, float Aside)? RoomBesideTheChat(UiRect banner, float least)
    {
        if (OpenChat.Body() is not { } chat)
            return null;

        float scale = banner.RootCanvas?.Scale ?? 1;
        Rect shown = banner.ScreenRect;
        float ownWidth = Math.Max(least * scale, shown.Width);
        // The banner's picture fades in over its outer eighth on either side.
        float middleLeft = ((Display.Width - ownWidth) / 2) + (ownWidth / 8);
        var middle = shown with { X = middleLeft, Width = ownWidth * 3 / 4 };
        if (!middle.Overlaps(chat))
            return null;

        float gap = PanelGap * scale;
        float left = chat.Right + gap;
        float right = Display.Width;
        foreach (Rect panel in HudCovers.Panels(m_listPanels))
        {
            bool isLevel = panel.Top > shown.Y && panel.Y < shown.Top;
            bool isOwn = shown.Expanded(1).Contains(panel);
            if (isLevel && !isOwn && panel.X >= chat.Right)
                right = Math.Min(right, panel.X - gap);
        }

        float width = (right - left) / scale;
        if (width < ContentWidth())
            return null;
        return (width, (((left + right) / 2) - (Display.Width / 2f)) / scale);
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
