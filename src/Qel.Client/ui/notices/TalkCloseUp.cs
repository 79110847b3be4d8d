namespace Qel;

/// <summary>
/// What a banner or a toast that shows during a talk's close-up keeps off: the talk leaves the world in view above its
/// panel, and at their places near the top of the screen they lay over the speaker and the hero, hiding whom the talk
/// is with.
/// </summary>
internal static class TalkCloseUp
{
    /// <summary>
    /// Where the speaker and the hero, with their names, stand on the screen in window pixels while a talk's close-up
    /// holds on the speaker; none otherwise.
    /// </summary>
    public static Rect? Subjects() =>
        CMainCamera.HasInstance && CUIManager.s_Instance.IfAlive?.IsVisible(UI_UID.QuestDialogue) == true
            ? CMainCamera.s_Instance.HeldSubjectsOnScreen()
            : null;

    /// <summary>The top of the talk's panel, in window pixels, which what shows during the talk stays above: it holds the words.</summary>
    public static float PanelTop(Rect screen) =>
        screen.Bottom + (CMainCamera.s_Instance.HoldCoverBelow * screen.Height);
}
