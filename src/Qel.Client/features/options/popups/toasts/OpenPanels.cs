namespace Qel;

/// <summary>
/// Where the HUD's open panels lie that the toasts and banners of the top keep off, since the player reads or uses
/// them: the chat's lines and the main menu's buttons.
/// </summary>
public static class OpenPanels
{
    /// <summary>The chat's panel on screen, in window pixels, or null while the chat is shut.</summary>
    public static Rect? Chat()
    {
        if (!CUIManager.HasInstance || CUIManager.s_Instance.GetWindow(UI_UID.Chat) is not { } chat)
            return null;
        if (!chat.IsVisible() || chat.Node.Descendant("Body") is not { } body)
            return null;
        return body.Rect.ScreenRect;
    }

    /// <summary>The main menu's panel on screen, in window pixels, or null while the menu is shut.</summary>
    public static Rect? Menu()
    {
        if (Hud.Main?.UIMainMenu is not { } menu || !menu.IsVisible())
            return null;
        return menu.Node.Child("Window") is { IsActiveInScene: true } window ? window.Rect.ScreenRect : null;
    }
}
