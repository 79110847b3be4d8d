namespace Qel;

/// <summary>The room across the screen, about its middle, that the panels level with a toast leave it.</summary>
internal static class PanelRoom
{
    /// <summary>
    /// The left and right ends, in window pixels, of the room about the middle given between the panels that lie level
    /// with the heights given, each kept the gap from: the screen's edges where none lies on a side. Null where a panel
    /// lies across the middle there.
    /// </summary>
    public static (float Left, float Right)? About(List<Rect> panels, float bottom, float top, float middle, float gap)
    {
        var (left, right) = (0f, (float)Display.Width);
        foreach (Rect panel in panels)
        {
            if (panel.Top <= bottom || panel.Y >= top)
                continue;
            if (panel.Right <= middle)
                left = Math.Max(left, panel.Right + gap);
            else if (panel.X >= middle)
                right = Math.Min(right, panel.X - gap);
            else
                return null;
        }
        return (left, right);
    }
}
