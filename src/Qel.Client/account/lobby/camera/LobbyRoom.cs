namespace Qel;

/// <summary>How much of the window's width the lobby's side panels leave its hero.</summary>
public static class LobbyRoom
{
    /// <summary>
    /// The narrower of the gaps between the window's middle and the panels beside it, as a share of half the width;
    /// 1 when no panel stands beside the middle. A panel's children count too, as a chosen card steps out of its column.
    /// </summary>
    public static float ShareBeside(params SceneObject?[] panels)
    {
        float middle = Display.Width / 2f;
        float room = middle;
        foreach (var panel in panels)
        {
            if (panel is not { IsActive: true })
                continue;

            foreach (var node in panel.Children.Prepend(panel))
            {
                if (!node.IsActive || node.Transform is not UiRect rect)
                    continue;

                Rect box = rect.ScreenRect;
                if (box.Right <= middle)
                    room = Math.Min(room, middle - box.Right);
                else if (box.Left >= middle)
                    room = Math.Min(room, box.Left - middle);
            }
        }
        return Math.Max(room, 0) / Math.Max(middle, 1);
    }

    /// <summary>
    /// The gap between the window's middle and the bottom of the bar above it, as a share of half the height; 1 when
    /// no bar is shown.
    /// </summary>
    public static float ShareBelow(SceneObject? bar)
    {
        float middle = Display.Height / 2f;
        if (bar is not { IsActive: true } || bar.Transform is not UiRect rect)
            return 1;

        return Math.Clamp(rect.ScreenRect.Bottom - middle, 0, middle) / Math.Max(middle, 1);
    }
}
