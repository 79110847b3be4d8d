namespace Qel;

/// <summary>Shows a toggle's graphic, with everything below it, only while the toggle is on.</summary>
public class UIToggleGraphicExtension : Component
{
    private bool m_blChange;

    private UiGroup Group => Node.GetOrAdd<UiGroup>();

    public void ChangeAlpha(bool _isOn)
    {
        m_blChange = true;
        Group.Alpha = _isOn ? 1 : 0;
    }

    protected override void OnStart()
    {
        Group.Interactable = false;
        Group.TakesPointer = false;
        if (!m_blChange)
            ChangeAlpha(false);
    }
}
