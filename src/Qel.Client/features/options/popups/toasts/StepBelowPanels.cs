namespace Qel;

/// <summary>
/// How far a banner steps down from its place to stand just below the HUD's panels level with it, such as the reminder
/// of losses to recover, and a war's button beside it in a narrow window. It steps as far as its own height, or to the
/// top of the ground kept clear for the fight where that lies lower: under a panel that long, such as a popup's, it
/// would stand over the hero.
/// </summary>
internal static class StepBelowPanels
{
    /// <summary>The shift, in window pixels: 0 where nothing is in the way, or where no place within reach is clear.</summary>
    /// <param name="banner">The banner as it shows, whose own pictures are not panels in its way.</param>
    /// <param name="atPlace">What of the banner keeps clear of the panels, at the banner's own place.</param>
    /// <param name="gap">The room kept between the banner and a panel, in window pixels.</param>
    /// <param name="panels">A kept list to gather the HUD's panels into.</param>
    public static float Shift(ToastClearance banner, Rect atPlace, float gap, List<Rect> panels)
    {
        HudCovers.PanelsBeside(banner.Rect.ScreenRect, panels);
        LeaveOutOtherBanners(banner, panels);
        float lowest = Math.Min(atPlace.Y - atPlace.Height, FightTop(banner));
        return ClearPlace.Shift(panels, atPlace, gap, lowest, atPlace.Top) ?? 0;
    }

    /// <summary>Where the ground kept clear for the fight begins, in window pixels from the bottom.</summary>
    private static float FightTop(ToastClearance banner) =>
        Display.Height - (ToastStack.FightTop * (banner.Rect.RootCanvas?.Scale ?? 1));

    /// <summary>
    /// The pictures of the other banners and toasts shown, such as a new skill's icon under a new level, are among the
    /// panels: those whose middle lies in one's box. They stand clear of the banner by themselves.
    /// </summary>
    private static void LeaveOutOtherBanners(ToastClearance banner, List<Rect> panels)
    {
        foreach (ToastClearance other in ToastClearance.Shown)
        {
            if (other == banner || other.IsUnseen)
                continue;

            Rect box = other.Rect.ScreenRect;
            panels.RemoveAll(panel => box.Contains(panel.Center));
        }
    }
}
