namespace Qel;

/// <summary>
/// Celebrates a new level. Levels of three digits have a template, and a window id, of their own. The banner stands in
/// the middle of the top; where the open chat or menu reaches under it, as in a narrow window, it stands in the room
/// between them and the HUD's other panels, as narrow as that room, rather than lie half under the chat's tabs or over
/// the menu's buttons. A quest's question that comes while it plays frames the hero just there, above its panel: the
/// banner goes, and plays again once the question is answered, as one that comes meanwhile waits for the answer.
/// </summary>
public sealed class CUILevelupFX : CUIWindow
{
    public Label m_txtLevel;
    public float m_fCloseTime = 3;

    /// <summary>The banner's own least width, as its template gives it, before the room beside the chat narrows it.</summary>
    private float? m_fLeastWidth;

    private readonly List<Rect> m_listPanels = [];

    /// <summary>The level celebrated, for the banner to play again after a question that it stepped aside for.</summary>
    private int m_nLevel;

    public CUILevelupFX() => UseEscape = false;

    public static bool IsShown() =>
        CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_1) || CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_2);

    public void SetLevelUP(int level)
    {
        // The zone banner sits where this one swells; a new level matters more.
        Hud.Main?.UINoticeZonePopup.IfAlive?.Close();
        m_nLevel = level;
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
        if (TalkCloseUp.FramesTheHeroAboveAPopup())
        {
            Close();
            Hud.Main?.SetLevelUP(m_nLevel);
            return;
        }

        UiRect banner = Node.Rect;
        float least = m_fLeastWidth ??= banner.MinWidth;
        BesideOpenPanels.Take(banner, BesideOpenPanels.Room(banner, least, ContentWidth(), m_listPanels), least);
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
