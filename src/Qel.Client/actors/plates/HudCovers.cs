namespace Qel;

/// <summary>
/// Where the pictures of the HUD lie over the names: found at most once a frame, and only when something of the HUD
/// has changed since they were last found.
/// </summary>
internal static class HudCovers
{
    /// <summary>Without a drawing to tell what changed, the covers are found again this often.</summary>
    private const int UndrawnFrames = 8;

    private static readonly List<Rect> s_listCovers = [];
    private static readonly List<Rect> s_listTexts = [];
    private static readonly List<Rect> s_listNotices = [];
    private static int s_nFrame = -1;
    private static int s_nPopups;
    private static int s_nOtherLayers;

    /// <summary>How many of the covers, from the first, are the HUD's and the popups' own.</summary>
    private static int s_nPanels;

    /// <summary>How the HUD was drawn in the frame in which the covers were found, once that frame has been drawn.</summary>
    private static int? s_nDrawnCovers;

    /// <summary>The frame in which the covers were last found.</summary>
    public static int FoundIn => s_nFrame;

    /// <summary>Where the HUD's texts lay when the covers were last found, as far as their letters reach.</summary>
    public static List<Rect> Texts => s_listTexts;

    /// <summary>
    /// The covers as the HUD lies now. They are found afresh only when the last drawing of the HUD differs from the one
    /// before they were found, so that a panel that slides, folds or grows moves the names at once, while a HUD at
    /// rest costs nothing. A popup comes and goes at once, so they are found afresh when one does.
    /// </summary>
    public static List<Rect> Current() => AreCurrent() ? s_listCovers : Now();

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
        s_nOtherLayers = OtherLayers();
        s_listCovers.Clear();
        s_listTexts.Clear();
        s_nPanels = 0;
        if (Underlay() is { } underlay)
        {
            s_nDrawnCovers = null;
            underlay.FindCovers(s_listCovers, s_listTexts);
            AddPopupsOfOtherLayers(underlay.Rect.RootCanvas);
            Hud.Main?.UIRepeatMessage?.AddShownBox(s_listCovers);
            s_nPanels = s_listCovers.Count;
            CNotice.AddShownBoxes(s_listCovers);
            AddShownBanners(s_listCovers);
        }
        return s_listCovers;
    }

    /// <summary>
    /// The covers of the HUD and the popups' panels as they lie now, without the notices and banners, which stand
    /// clear of these: a banner that also stood clear of them would chase them across the screen.
    /// </summary>
    public static List<Rect> Panels(List<Rect> into)
    {
        List<Rect> covers = Current();
        into.Clear();
        for (int i = 0; i < s_nPanels; i++)
            into.Add(covers[i]);
        return into;
    }

    /// <summary>
    /// The panels, less the pictures of a banner or band shown in the box given, which are among them: those that lie
    /// wholly within it. A panel that only reaches under its faded end is one beside it.
    /// </summary>
    public static List<Rect> PanelsBeside(Rect shown, List<Rect> into)
    {
        Panels(into);
        Rect within = shown.Expanded(1);
        into.RemoveAll(within.Contains);
        return into;
    }

    /// <summary>
    /// The panels, less the pictures of the banners and toasts shown: those whose middle lies in one's box as it shows.
    /// What stands clear of the banners keeps off their boxes by itself, while the glow about a toast's icon, or the icon
    /// as the toast swells while it fades, reaches past its box, and would read as a panel of the HUD beside it.
    /// </summary>
    public static List<Rect> PanelsBesideBanners(List<Rect> into)
    {
        Panels(into);
        foreach (ToastClearance banner in ToastClearance.Shown)
        {
            if (banner.IsUnseen)
                continue;

            Rect box = banner.Rect.ScreenRect;
            for (int i = into.Count - 1; i >= 0; i--)
            {
                if (box.Contains(into[i].Center))
                    into.RemoveAt(i);
            }
        }
        return into;
    }

    private static UiUnderlay? Underlay() =>
        CUIManager.HasInstance ? CUIManager.s_Instance.m_LabelRoot.Get<UiUnderlay>() : null;

    private static bool AreCurrent()
    {
        if (s_nFrame < 0 || PopupVeil.Shown.Count != s_nPopups || OtherLayers() != s_nOtherLayers)
            return false;

        if (Underlay() is not { } underlay || underlay.DrawnIn != Clock.FrameNumber - 1)
            return Clock.FrameNumber - s_nFrame < UndrawnFrames;

        // What moved in the last frame's drawing goes on moving in this one's, so the covers are found again in each
        // frame until it rests. The frame in which they were found drew the HUD as they saw it; a drawing since that
        // differs has seen it change.
        if (underlay.CoversMoved)
            return false;
        if (underlay.DrawnIn == s_nFrame)
            s_nDrawnCovers = underlay.DrawnCovers;
        return s_nDrawnCovers == underlay.DrawnCovers;
    }

    /// <summary>
    /// A digest of where the popups' panels and the notices lie: they come, go and slide on layers of their own, which
    /// the HUD's drawing does not see.
    /// </summary>
    private static int OtherLayers()
    {
        var digest = new HashCode();
        IReadOnlyList<PopupVeil> shown = PopupVeil.Shown;
        for (int i = 0; i < shown.Count; i++)
            digest.Add(shown[i].Panel?.ScreenRect ?? default);

        s_listNotices.Clear();
        CNotice.AddShownBoxes(s_listNotices);
        AddShownBanners(s_listNotices);
        foreach (Rect notice in s_listNotices)
            digest.Add(notice);
        return digest.ToHashCode();
    }

    /// <summary>
    /// A banner (a zone's name, a new level or skill, rewards) is a wash that fades at its ends. A name under its middle
    /// would read cut by its edge, or run into its title, as "Town Watch" over a "Watchman Rolf" dimmed beneath it; so
    /// while one shows, its band is a cover. Banners come and go on their own windows, which the HUD's drawing does not see.
    /// One that waits its turn unseen covers nothing.
    /// </summary>
    private static void AddShownBanners(List<Rect> boxes)
    {
        foreach (ToastClearance banner in ToastClearance.Shown)
        {
            if (!banner.IsUnseen)
                boxes.Add(banner.Rect.ScreenRect);
        }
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
