namespace Qel;

/// <summary>
/// The place of the box of an invitation that reached the player: beside the party's seats, or, while the open chat
/// lies over that, just right of the chat and level with its top, clear of the hero in the middle of the screen and of
/// the buttons low on the right. An invitation that comes while the player types is then seen, and its time is not spent
/// out of sight.
/// </summary>
public sealed class JoinPanelPlace : UiComponent
{
    /// <summary>Between the box and the chat beside it, as between two panels.</summary>
    private const float PanelGap = 16;

    private Vector2 m_vPlace;

    protected override void OnCreate() => m_vPlace = Rect.Offset;

    protected override void OnLateUpdate()
    {
        var offset = m_vPlace + ShiftClearOfChat();
        if (Rect.Offset == offset)
            return;

        Rect.Offset = offset;
        HudCovers.Changed();
    }

    /// <summary>In layout units, how far from its own place the box stands beside the chat; nothing while it is away.</summary>
    private Vector2 ShiftClearOfChat()
    {
        if (ChatPanel() is not { } chat)
            return Vector2.Zero;

        float scale = Rect.RootCanvas?.Scale ?? 1;
        Rect box = Rect.ScreenRect;
        Vector2 shifted = (Rect.Offset - m_vPlace) * scale;
        var home = box with { X = box.X - shifted.X, Y = box.Y - shifted.Y };
        if (!home.Overlaps(chat))
            return Vector2.Zero;

        float right = Math.Max(0, chat.Right + (PanelGap * scale) - home.Left);
        float up = chat.Top - home.Top;
        return new Vector2(right, up) / scale;
    }

    private static Rect? ChatPanel()
    {
        CUIChatting? chat = CUIManager.HasInstance ? CUIManager.s_Instance.UIChatting : null;
        if (chat is not { IsAlive: true } || !chat.IsVisible() || chat.Node.Child("Body") is not { } body)
            return null;
        return body.Rect.ScreenRect;
    }
}
