namespace Qel;

/// <summary>A progress bar that keeps a second, hidden fill ready for an animation.</summary>
public class UIAnimationBar : UIBar
{
    public UiRect? m_rtAnimationImge;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_rtAnimationImge ??= Node.Child("FillAni")?.Rect;
        if (m_rtAnimationImge is null)
            return;

        m_rtAnimationImge.Anchor = Anchor.Fill;
        m_rtAnimationImge.Offset = Vector2.Zero;
        m_rtAnimationImge.SetActive(false);
    }

    protected override void OnDestroy() => m_rtAnimationImge = null;
}
