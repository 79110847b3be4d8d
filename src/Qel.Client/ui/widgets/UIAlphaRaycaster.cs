namespace Qel;

/// <summary>Lets the pointer through the clear pixels of its node's image.</summary>
public class UIAlphaRaycaster : Component
{
    public float m_fAlphaThreshold = 0.1f;

    protected override void OnCreate() => Node.Get<Image>()?.HitAlpha = m_fAlphaThreshold;
}
