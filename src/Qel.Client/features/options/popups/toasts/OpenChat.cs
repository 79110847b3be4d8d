namespace Qel;

/// <summary>Where the open chat's panel lies, which the toasts and banners of the top keep off: the player reads its lines.</summary>
public static class OpenChat
{
    /// <summary>The chat's panel on screen, in window pixels, or null while the chat is shut.</summary>
    public static Rect? Body()
    {
        if (!CUIManager.HasInstance || CUIManager.s_Instance.GetWindow(UI_UID.Chat) is not { } chat)
            return null;
        if (!chat.IsVisible() || chat.Node.Descendant("Body") is not { } body)
            return null;
        return body.Rect.ScreenRect;
    }
}
