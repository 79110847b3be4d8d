namespace Qel;

/// <summary>
/// The room that a banner in the middle of the top takes where the open chat or menu reaches under it, as in a narrow
/// window: between them and the HUD's other panels, rather than half under the chat's tabs or over the menu's buttons.
/// </summary>
public static class BesideOpenPanels
{
    /// <summary>The room kept between the banner and the chat or a panel of the HUD beside it.</summary>
    private const float PanelGap = 8;

    /// <summary>
    /// The width and the offset from the middle, in canvas units, of the room between the panels of the HUD that lie
    /// level with the banner, the open chat and menu among them, where one of those two lies under the banner's middle
    /// at its own place. Null where neither does, or where the room is narrower than the banner's content.
    /// </summary>
    /// <param name="banner">The banner, whose picture fades in over its outer eighth on either side.</param>
    /// <param name="least">The banner's own least width, in canvas units, before the room narrows it.</param>
    /// <param name="content">The least width, in canvas units, that what the banner shows needs.</param>
    /// <param name="panels">A kept list to gather the HUD's panels into.</param>
    /// <param name="grows">
    /// How much taller, in canvas units, the banner will be than it shows now, as one whose rewards take a second line:
    /// it grows down from its top, and the panels level with that height are the ones beside it.
    /// </param>
    public static (float Width, float Aside)? Room(
        UiRect banner,
        float least,
        float content,
        List<Rect> panels,
        float grows = 0
    )
    {
        var (chat, menu) = (OpenPanels.Chat(), OpenPanels.Menu());
        if (chat is null && menu is null)
            return null;

        float scale = banner.RootCanvas?.Scale ?? 1;
        Rect shown = banner.ScreenRect;
        Rect laidOut = shown with { Y = shown.Y - (grows * scale), Height = shown.Height + (grows * scale) };
        float ownWidth = Math.Max(least * scale, shown.Width);
        float middleLeft = ((Display.Width - ownWidth) / 2) + (ownWidth / 8);
        var middle = laidOut with { X = middleLeft, Width = ownWidth * 3 / 4 };
        bool liesOnOne =
            (chat is { } chatPanel && middle.Overlaps(chatPanel))
            || (menu is { } menuPanel && middle.Overlaps(menuPanel));
        if (!liesOnOne)
            return null;

        // The banner's own pictures are among the panels, where it shows now.
        HudCovers.PanelsBeside(shown, panels);
        if (chat is { } openChat)
            panels.Add(openChat);
        if (menu is { } openMenu)
            panels.Add(openMenu);
        var room = PanelRoom.About(panels, laidOut.Y, laidOut.Top, Display.Width / 2f, PanelGap * scale);
        if (room is not var (left, right) || (right - left) / scale < content)
            return null;
        return ((right - left) / scale, (((left + right) / 2) - (Display.Width / 2f)) / scale);
    }

    /// <summary>
    /// Gives the banner the room's width and place, or its own least width in the middle where there is no room to
    /// take, and lays it out again at once where that changed it, so that it is drawn there from its first frame.
    /// </summary>
    public static void Take(UiRect banner, (float Width, float Aside)? room, float least)
    {
        var (width, aside) = room ?? (least, 0);
        var offset = banner.Offset with { X = aside };
        if (banner.MinWidth == width && banner.Offset == offset)
            return;

        banner.MinWidth = width;
        banner.Offset = offset;
        Ui.LayoutNow();
    }
}
