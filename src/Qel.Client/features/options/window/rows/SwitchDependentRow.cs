namespace Qel;

/// <summary>
/// A row that only matters while a switch's option is on, such as the mana kept in reserve: while the option is off the
/// row is faded and takes no input, so that it does not seem to count.
/// </summary>
public sealed class SwitchDependentRow : Component
{
    private const float FadedAlpha = 0.4f;

    private CUIOptionSlideOnOffSlot.EOptionUseType m_eSwitch;

    private UiGroup Group => Node.GetOrAdd<UiGroup>();

    protected override void OnUpdate()
    {
        // The option is read rather than told, as it also changes from outside the window.
        bool isOn = CUIOptionSlideOnOffSlot.IsStoredOn(m_eSwitch);
        if (Group.Interactable == isOn)
            return;

        Group.Interactable = isOn;
        Group.Alpha = isOn ? 1 : FadedAlpha;
    }
}
