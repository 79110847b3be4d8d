namespace Qel;

/// <summary>
/// Lets presses through an input cover where one control lies, so that control stays pressable while the cover holds
/// back every other.
/// </summary>
public sealed class CoverOpening : Component, IHitFilter
{
    public SceneObject m_goOpening;

    bool IHitFilter.TakesPointerAt(Vector2 screenPoint) =>
        !(m_goOpening.IsActiveInScene && m_goOpening.Rect.ScreenRect.Contains(screenPoint));
}
