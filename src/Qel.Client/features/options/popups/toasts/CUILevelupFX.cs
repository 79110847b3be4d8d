namespace Qel;

/// <summary>
/// Celebrates a new level. Levels of three digits have a template, and a window id, of their own. The banner stands in
/// the middle of the top; where the open chat or menu reaches under it, as in a narrow window, it stands in the room
/// between them and the HUD's other panels, as narrow as that room, rather than lie half under the chat's tabs or over
/// the menu's buttons. A quest's question that comes while it plays frames the hero just there, above its panel: the
/// banner goes, and plays again once the question is answered, as one that comes meanwhile waits for the answer. So it
/// does for a talk's close-up that it would lie over, as in a low window, where it hid the speaker's name and mark: it
/// plays once the talk is over. A banner that had shown for half its time has been read, and goes for good.
/// </summary>
public sealed class CUILevelupFX : CUIWindow
{
    public Label m_txtLevel;
    public float m_fCloseTime = 3;

    /// <summary>
    /// The share of its time after which the banner has been read: stepping aside later, it does not play again, where
    /// it came back a minute on, in the next talk, to tell of the same level once more.
    /// </summary>
    private const float ReadShare = 0.5f;

    /// <summary>The share of the banner's width over which its picture fades in, at either end.</summary>
    private const float FadedShare = 1f / 8;

    /// <summary>The room kept between the banner and a panel of the HUD that it steps below.</summary>
    private const float PanelGap = 8;

    /// <summary>When the banner last opened, on the game's clock.</summary>
    private float m_fOpenedAt;

    /// <summary>The banner's own least width, as its template gives it, before the room beside the chat narrows it.</summary>
    private float? m_fLeastWidth;

    private readonly List<Rect> m_listPanels = [];

    /// <summary>The level celebrated, for the banner to play again after a question that it stepped aside for.</summary>
    private int m_nLevel;

    /// <summary>Where the banner last stood on the screen, in window pixels; a banner to come would stand there too.</summary>
    private static Rect? s_LastPlace;

    public CUILevelupFX() => UseEscape = false;

    public static bool IsShown() =>
        CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_1) || CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_2);

    /// <summary>Where the banner on show stands, in window pixels; null while none is shown.</summary>
    public static Rect? ShownPlace() => IsShown() ? s_LastPlace : null;

    /// <summary>
    /// Whether the banner, at its place, would lie over the speaker or the hero of the talk's close-up on show, or
    /// their names: it waits until the talk is over rather than hide whom the talk is with.
    /// </summary>
    public static bool WouldCoverTheTalk() =>
        s_LastPlace is { } place && TalkCloseUp.Subjects() is { } subjects && place.Overlaps(subjects);

    public void SetLevelUP(int level)
    {
        // The zone banner sits where this one swells; a new level matters more.
        Hud.Main?.UINoticeZonePopup.IfAlive?.Close();
        m_nLevel = level;
        m_txtLevel.Text = $"{level}";
        Open();
        m_fOpenedAt = Clock.Time;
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
            StepAside();
            return;
        }

        UiRect banner = Node.Rect;
        float least = m_fLeastWidth ??= banner.MinWidth;
        BesideOpenPanels.Take(banner, BesideOpenPanels.Room(banner, least, ContentWidth(), m_listPanels), least);
        StepBelowPanelsUnderItsMiddle(banner);
        s_LastPlace = banner.ScreenRect;
        if (WouldCoverTheTalk())
            StepAside();
    }

    /// <summary>
    /// A panel of the HUD under the banner's words, such as the reminder of losses to recover in a window no wider than
    /// 4:3, would be hidden by them: the banner steps just below it, and back to its place once it has gone. Its step
    /// is a top margin, since the narrow room gives it its offset. A panel beside its faded ends only stays readable,
    /// and the banner keeps its place for it.
    /// </summary>
    private void StepBelowPanelsUnderItsMiddle(UiRect banner)
    {
        if (Node.Get<ToastClearance>() is not { } clearance)
            return;

        float scale = banner.RootCanvas?.Scale ?? 1;
        Edges margin = banner.Margin;
        Rect laidOut = clearance.LaidOutBox;
        var middle = new Rect(
            laidOut.X + (laidOut.Width * FadedShare),
            laidOut.Y + (margin.Top * scale),
            laidOut.Width * (1 - (2 * FadedShare)),
            laidOut.Height
        );
        float step = -StepBelowPanels.Shift(clearance, middle, PanelGap * scale, m_listPanels) / scale;
        if (margin.Top == step)
            return;

        banner.Margin = margin with { Top = step };
        Ui.LayoutNow();
    }

    /// <summary>
    /// The dungeon's banner comes over the middle of the screen, where this one stands in a narrow window: a banner on
    /// screen goes, to play once that one has gone.
    /// </summary>
    public static void GiveWay()
    {
        foreach (UI_UID effect in (UI_UID[])[UI_UID.LevelupFX_1, UI_UID.LevelupFX_2])
        {
            if (CUIManager.s_Instance.GetWindow<CUILevelupFX>(effect) is { } banner && banner.IsVisible())
                banner.StepAside();
        }
    }

    /// <summary>Goes, to play again from its start once what it stepped aside for is over, unless it has been read.</summary>
    private void StepAside()
    {
        Close();
        if (Clock.Time - m_fOpenedAt < m_fCloseTime * ReadShare)
            Hud.Main?.SetLevelUP(m_nLevel);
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
