namespace Qel;

/// <summary>
/// The free room in the title bar of the full window on top, between its title and what stands at its right, such as
/// tabs or currencies: the one place over such a window that holds none of its rows or buttons.
/// </summary>
public static class TitleBarRoom
{
    /// <summary>The room in window pixels, or null while no full window is open or its title bar has no such room.</summary>
    public static Rect? Current()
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
        return siblings[next].Rect.ScreenRect;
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
