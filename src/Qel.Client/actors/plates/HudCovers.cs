namespace Qel;

/// <summary>Where the pictures of the HUD lie over the names: found at most once a frame, and only when asked.</summary>
internal static class HudCovers
{
    private static readonly List<Rect> s_listCovers = [];
    private static int s_nFrame = -1;

    /// <summary>The frame in which the covers were last found.</summary>
    public static int FoundIn => s_nFrame;

    /// <summary>The covers found within the last few frames: enough for what eases in and out, and cheaper.</summary>
    public static List<Rect> Lately(int frames) =>
        s_nFrame >= 0 && Clock.FrameNumber - s_nFrame < frames ? s_listCovers : Now();

    public static List<Rect> Now()
    {
        if (s_nFrame == Clock.FrameNumber)
            return s_listCovers;

        s_nFrame = Clock.FrameNumber;
        s_listCovers.Clear();
        if (CUIManager.HasInstance && CUIManager.s_Instance.m_LabelRoot.Get<UiUnderlay>() is { } underlay)
            underlay.FindCovers(s_listCovers);
        return s_listCovers;
    }
}
