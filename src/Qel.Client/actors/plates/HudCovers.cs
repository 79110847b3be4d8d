namespace Qel;

/// <summary>Where the pictures of the HUD lie over the names: found at most once a frame, and only when asked.</summary>
internal static class HudCovers
{
    private static readonly List<Rect> s_listCovers = [];
    private static readonly List<Rect> s_listTexts = [];
    private static int s_nFrame = -1;
    private static int s_nPopups;

    /// <summary>The frame in which the covers were last found.</summary>
    public static int FoundIn => s_nFrame;

    /// <summary>Where the HUD's texts lay when the covers were last found, as far as their letters reach.</summary>
    public static List<Rect> Texts => s_listTexts;

    /// <summary>
    /// The covers found within the last few frames: enough for what eases in and out, and cheaper. A popup comes and
    /// goes at once, so they are found afresh when one does.
    /// </summary>
    public static List<Rect> Lately(int frames) =>
        s_nFrame >= 0 && Clock.FrameNumber - s_nFrame < frames && PopupVeil.Shown.Count == s_nPopups
            ? s_listCovers
            : Now();

    /// <summary>
    /// A picture or text of the HUD has come, gone, moved or swollen in this frame: the covers are found afresh when
    /// they are next asked for, so that no name shows under it meanwhile.
    /// </summary>
    public static void Changed() => s_nFrame = -1;

    public static List<Rect> Now()
    {
        if (s_nFrame == Clock.FrameNumber)
            return s_listCovers;

        s_nFrame = Clock.FrameNumber;
        s_nPopups = PopupVeil.Shown.Count;
        s_listCovers.Clear();
        s_listTexts.Clear();
        if (CUIManager.HasInstance && CUIManager.s_Instance.m_LabelRoot.Get<UiUnderlay>() is { } underlay)
        {
            underlay.FindCovers(s_listCovers, s_listTexts);
            AddPopupsOfOtherLayers(underlay.Rect.RootCanvas);
        }
        return s_listCovers;
    }

    /// <summary>
    /// A box such as the one that asks to quit is drawn on a layer of its own, over the names. Its veil lets them show,
    /// dimmed with the world, so its panel cuts them as a panel of the HUD would.
    /// </summary>
    private static void AddPopupsOfOtherLayers(Canvas? namesLayer)
    {
        foreach (PopupVeil veil in PopupVeil.Shown)
        {
            if (veil.Rect.RootCanvas != namesLayer && veil.Panel is { } panel)
                s_listCovers.Add(panel.ScreenRect);
        }
    }
}
