/*
 * Fits the panel through CUIManager when the component starts, and again whenever fitting at the
 * bottom is switched on or off.
 */
namespace Qel;

/// <summary>Keeps its panel inside the screen's safe area.</summary>
public class CUISafeAreaObject : Component
{
    public bool m_blSide = true;
    public bool m_blBottom = true;

    public bool IsInit { get; private set; }

    public void SetArea()
    {
        CUIManager.ApplySafeArea(CUIManager.GetSafeArea(), Node.Rect, m_blSide, m_blBottom);
        IsInit = true;
    }

    public void TurnOnBottom() => SetBottom(true);

    public void TurnOffBottom() => SetBottom(false);

    protected override void OnStart() => SetArea();

    private void SetBottom(bool fits)
    {
        // Stored first, since SetArea reads it; the panel is fitted again even when the value is
        // unchanged.
        m_blBottom = fits;
        SetArea();
    }
}
