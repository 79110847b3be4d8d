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
}
