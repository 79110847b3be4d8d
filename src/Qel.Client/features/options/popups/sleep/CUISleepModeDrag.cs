namespace Qel;

/// <summary>The handle of the sleep screen. Dragging it far enough, in any direction, wakes the game.</summary>
public sealed class CUISleepModeDrag : Component, IDragHandler
{
    private const float WakeDistance = 100;

    public UiRect m_rcHandle;

    private Vector2 startPosition;

    public void OnBeginDrag(PointerEvent pointer) => startPosition = m_rcHandle.Offset;

    public void OnDrag(PointerEvent pointer) => m_rcHandle.MoveToScreenPoint(pointer.Position);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Vector2.Distance(m_rcHandle.Offset, startPosition) > WakeDistance)
            HudContext.VisibleWindow<CUISleepMode>(UI_UID.SleepMode)?.SetSleepOff();
        else
            m_rcHandle.Offset = startPosition;
    }
}
