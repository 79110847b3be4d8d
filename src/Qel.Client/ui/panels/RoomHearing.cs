namespace Qel;

/// <summary>
/// Hears the canvas that a node stands on tell of its room, for a part that takes another form or place in another
/// room: one canvas at a time, the one that the node stands on now, and none once the part is off.
/// </summary>
/// <param name="news">Which news of the canvas is heard: its new room before the layout, or once it has settled.</param>
/// <param name="heard">What the part does with the new room, in canvas units.</param>
public sealed class RoomHearing(Func<Canvas, UiEvent<Vector2>> news, Action<Vector2> heard)
{
    private Canvas? m_Heard;

    public void Hear(Canvas? canvas)
    {
        if (ReferenceEquals(canvas, m_Heard))
            return;

        if (m_Heard is { } left)
            news(left).Remove(heard);
        m_Heard = canvas;
        if (canvas is not null)
            news(canvas).Add(heard);
    }
}
