namespace Qel;

/// <summary>
/// What a banner or a toast that shows during a talk's close-up keeps off: the talk leaves the world in view above its
/// panel, and at their places near the top of the screen they lay over the speaker and the hero, hiding whom the talk
/// is with. A quest's question after the talk frames the hero alone above its own panel, and they keep off him there too.
/// </summary>
internal static class TalkCloseUp
{
    /// <summary>
    /// Where the speaker and the hero, with their names, stand on the screen in window pixels while a talk's close-up
    /// holds on the speaker, or the hero alone while a popup's panel frames him above it; none otherwise.
    /// </summary>
    public static Rect? Subjects()
    {
        if (!CMainCamera.HasInstance)
            return null;

        var camera = CMainCamera.s_Instance;
        if (CUIManager.s_Instance.IfAlive?.IsVisible(UI_UID.QuestDialogue) == true)
            return camera.HeldSubjectsOnScreen();
        // A quest's question after the talk frames the hero above its panel, at the top of the screen where banners show.
        return camera.FramedHeroOnScreen();
    }

    /// <summary>
    /// Whether a popup's panel, such as a quest's question after its talk, frames the hero above it, at the top of the
    /// screen where the level-up notice stands: the notice waits until the popup goes rather than cover him.
    /// </summary>
    public static bool FramesTheHeroAboveAPopup() =>
        CMainCamera.HasInstance && CMainCamera.s_Instance.FramedHeroOnScreen() is not null;

    /// <summary>
    /// The top of the talk's panel, or of the popup's that the hero is framed above, in window pixels, which what shows
    /// meanwhile stays above: it holds the words.
    /// </summary>
    public static float PanelTop(Rect screen)
    {
        var camera = CMainCamera.s_Instance;
        return screen.Bottom + (Math.Max(camera.HoldCoverBelow, camera.FollowCoverBelow) * screen.Height);
    }
}
