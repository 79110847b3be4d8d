namespace Qel;

/// <summary>
/// The room in the title bar of the full window on top that holds none of its buttons: the free space between its title
/// and what stands at its right, such as tabs or currencies, and, where a toast needs more, the title itself, up to the
/// back button. A toast may hide the window's name for a moment, but never a tab or a button that the player reaches for.
/// </summary>
/// <param name="Free">The free space, in window pixels.</param>
/// <param name="Left">The left end of the widest room, in window pixels, just after the back button.</param>
public readonly record struct TitleBarRoom(Rect Free, float Left)
{
    /// <summary>The room kept between a toast and the back button, in canvas units.</summary>
    private const float ButtonGap = 8;

    /// <summary>The widest toast, in window pixels, that covers none of the bar's buttons.</summary>
    public float Widest => Free.Right - Left;

    /// <summary>The room, or null while no full window is open or its title bar has no such room.</summary>
    public static TitleBarRoom? Current()
    {
        if (!CUIManager.HasInstance || !CUIManager.s_Instance.IsFullWindowOpen())
            return null;

        var window = CUIManager.s_Instance.GetWindow(CUIManager.s_Instance.VisibleFullWindow);
        if (window?.Node.Descendant("Heading") is not { Parent: { } bar } heading)
            return null;

        // The title bar is the row that holds the heading at the top of the screen; the space that grows after the
        // heading is its room. A popup's heading, deeper in some window, is no title bar.
        var siblings = bar.Children;
        int next = IndexOf(siblings, heading) + 1;
        if (next >= siblings.Count || Math.Abs(bar.Rect.ScreenRect.Top - Display.Height) > 1)
            return null;
        return new TitleBarRoom(siblings[next].Rect.ScreenRect, LeftOfTitle(heading));
    }

    /// <summary>
    /// The centre, in window pixels, of a toast of the width: in the middle of the free space where it fits there, and
    /// else starting just after the back button, over the title, which it then hides whole.
    /// </summary>
    public float CentreOf(float width) => CoversTitle(width) ? Left + (width / 2) : Free.Center.X;

    /// <summary>Whether a toast of the width, in window pixels, is too wide for the free space and lies on the title.</summary>
    public bool CoversTitle(float width) => width > Free.Width;

    private static float LeftOfTitle(SceneObject heading)
    {
        float gap = ButtonGap * (heading.Rect.RootCanvas?.Scale ?? 1);
        if (heading.Child("Btn_Back") is { IsActiveInScene: true } back)
            return back.Rect.ScreenRect.Right + gap;
        return heading.Child("Title") is { } title ? title.Rect.ScreenRect.X : heading.Rect.ScreenRect.X + gap;
    }

    private static int IndexOf(IReadOnlyList<SceneObject> siblings, SceneObject child)
    {
        for (int i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == child)
                return i;
        }
        return -1;
    }
}
