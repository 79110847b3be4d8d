namespace Qel;

/// <summary>
/// The place of the box of an invitation that reached the player: beside the party's seats, or, while the open chat
/// lies over that, just right of the chat at the same height. An invitation that comes while the player types is then
/// seen, and its time is not spent out of sight.
/// </summary>
public sealed class JoinPanelPlace : UiComponent
{
    /// <summary>Between the box and the chat beside it, as between two panels.</summary>
    private const float PanelGap = 16;

    private Vector2 m_vPlace;

    protected override void OnCreate() => m_vPlace = Rect.Offset;

    protected override void OnLateUpdate()
    {
        var offset = m_vPlace with { X = m_vPlace.X + ShiftClearOfChat() };
        if (Rect.Offset == offset)
            return;

        Rect.Offset = offset;
        HudCovers.Changed();
    }

    /// <summary>In layout units, how far right of its own place the box stands clear of the chat; 0 while it is away.</summary>
    private float ShiftClearOfChat()
    {
        if (ChatPanel() is not { } chat)
            return 0;

        float scale = Rect.RootCanvas?.Scale ?? 1;
        Rect box = Rect.ScreenRect;
        var home = box with { X = box.X - ((Rect.Offset.X - m_vPlace.X) * scale) };
        if (!home.Overlaps(chat))
            return 0;
        return Math.Max(0, chat.Right + (PanelGap * scale) - home.Left) / scale;
    }

    private static Rect? ChatPanel()
    {
        CUIChatting? chat = CUIManager.HasInstance ? CUIManager.s_Instance.UIChatting : null;
        if (chat is not { IsAlive: true } || !chat.IsVisible() || chat.Node.Child("Body") is not { } body)
            return null;
        return body.Rect.ScreenRect;
    }
}
