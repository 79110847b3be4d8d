namespace Qel;

/// <summary>
/// Keeps a broadcast off the popups' panels: where a popup would cover it, as the death report covers a war's news at
/// the top of a 16:9 window, it stands at the nearest place straight above or below that lies on none of them, and
/// goes back to its own place when they have gone.
/// </summary>
public sealed class ClearOfPopups : UiComponent
{
    private readonly List<Rect> m_InTheWay = [];
    private Vector2 m_vPlace;

    protected override void OnCreate() => m_vPlace = Rect.Offset;

    protected override void OnLateUpdate()
    {
        float scale = Rect.RootCanvas?.Scale ?? 1;
        Rect shown = Rect.ScreenRect;
        Rect home = shown with { Y = shown.Y + ((m_vPlace.Y - Rect.Offset.Y) * scale) };
        var popups = ClearPlace.InTheWay(m_InTheWay, withBanners: false, withToasts: false);
        float shift = ClearPlace.Shift(popups, home, ClearPlace.PopupGap * scale, 0, Display.Height) ?? 0;
        var offset = m_vPlace with { Y = m_vPlace.Y + (shift / scale) };
        if (Rect.Offset != offset)
            Rect.Offset = offset;
    }
}
