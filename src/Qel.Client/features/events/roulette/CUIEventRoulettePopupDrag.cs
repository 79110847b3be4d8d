namespace Qel;

/// <summary>A handle on the event roulette's wheel: dragging it round turns the wheel, and letting go spins it.</summary>
public sealed class CUIEventRoulettePopupDrag : Component, IDragHandler
{
    /// <summary>A release this close to the press is a tap, not a spin.</summary>
    private const float LeastDrag = 20;

    public UiRect m_RectTrsnform;
    private Vector2 startPosition;
    private Vector3 imagePosition;
    private bool m_blStart;
    private Vector3 startVector;

    private static CUIEventRoulettePopup? Roulette =>
        CUIManager.HasInstance
            ? CUIManager.s_Instance.GetWindow<CUIEventRoulettePopup>(UI_UID.EventRoulettePopup)
            : null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        startPosition = m_RectTrsnform.Offset;
        imagePosition = m_RectTrsnform.Position;
        Roulette?.SetRulette();
        m_blStart = false;
        startVector = new Vector3(0, 0, AngleOf(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        m_RectTrsnform.MoveToScreenPoint(pointer.Position);
        Roulette?.SetRuletteDrag(startVector.Z - AngleOf(pointer.Position));
        m_blStart = true;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        bool far = Vector2.Distance(pointer.Position, pointer.PressPosition) > LeastDrag;
        if (far && m_blStart && CUIManager.HasInstance && CUIManager.s_Instance.IsVisible(UI_UID.EventRoulettePopup))
            Roulette?.SetRuletteDragEnd();
        m_RectTrsnform.Offset = startPosition;
    }

    /// <summary>The turn from straight up to the pointer about the handle, counter-clockwise, in [0, 360).</summary>
    private float AngleOf(Vector2 screenPoint)
    {
        var centre = m_RectTrsnform.ScreenRect.Center;
        var towards = screenPoint - centre;
        float degrees = MathF.Atan2(-towards.X, towards.Y) * Maths.ToDegrees;
        return (degrees + 360) % 360;
    }
}
