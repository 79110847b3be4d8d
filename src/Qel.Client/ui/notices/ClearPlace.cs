namespace Qel;

/// <summary>
/// The nearest place, straight above or below its own, where a toast lies on none of the banners and popups' panels in
/// its way. A step off one must not take it onto another, as onto a zone's name above a popup, so each place just above
/// and just below each of them is tried, and the nearest that lies on none is taken.
/// </summary>
internal static class ClearPlace
{
    /// <summary>The room, in canvas units, that a toast keeps between itself and a popup's panel.</summary>
    public const float PopupGap = 16;

    /// <summary>
    /// Gathers into the kept list the panels of the popups on screen, and, if asked, the banners in the way, such as a
    /// zone's name, leaving out the toasts of the stack unless asked for them too, and the banner that asks, if one does.
    /// Walked by index: a foreach over the read-only lists would box their enumerators every frame.
    /// </summary>
    public static List<Rect> InTheWay(List<Rect> into, bool withBanners, bool withToasts, SceneObject? asking = null)
    {
        into.Clear();
        if (withBanners)
            AddBanners(into, withToasts, asking);
        var veils = PopupVeil.Shown;
        for (int i = 0; i < veils.Count; i++)
        {
            if (veils[i].Panel?.ScreenRect is { } panel)
                into.Add(panel);
        }
        return into;
    }

    /// <summary>Adds to the list the banners in the way, as <see cref="InTheWay"/> gathers them.</summary>
    public static List<Rect> AddBanners(List<Rect> into, bool withToasts, SceneObject? asking = null)
    {
        var banners = ToastClearance.Shown;
        for (int i = 0; i < banners.Count; i++)
        {
            var banner = banners[i];
            bool isCounted = withToasts || banner.Node.Get<ToastStack>() is null;
            if (banner.IsInTheWay && isCounted && banner.Node != asking)
                into.Add(banner.LaidOutBox);
        }
        return into;
    }

    /// <summary>
    /// How far up, in window pixels, the box moves to lie on none of the panels that its span reaches, keeping the gap
    /// to each: none where it lies on none already. Null where no place just above or below one of them does, within
    /// the lowest bottom and the highest top that the box may take.
    /// </summary>
    public static float? Shift(List<Rect> panels, Rect box, float gap, float lowest, float highest)
    {
        if (IsClear(panels, box, 0))
            return 0;

        float? nearest = null;
        foreach (Rect panel in panels)
        {
            if (!panel.OverlapsHorizontally(box))
                continue;

            float above = panel.Top + gap - box.Bottom;
            float below = panel.Bottom - gap - box.Top;
            foreach (float shift in (ReadOnlySpan<float>)[above, below])
            {
                bool isNearer = nearest is not { } found || Math.Abs(shift) < Math.Abs(found);
                bool isOnScreen = box.Bottom + shift >= lowest && box.Top + shift <= highest;
                if (isNearer && isOnScreen && IsClear(panels, box, shift))
                    nearest = shift;
            }
        }
        return nearest;
    }

    private static bool IsClear(List<Rect> panels, Rect box, float shift)
    {
        foreach (Rect panel in panels)
        {
            if (panel.OverlapsHorizontally(box) && box.Bottom + shift < panel.Top && box.Top + shift > panel.Bottom)
                return false;
        }
        return true;
    }
}
