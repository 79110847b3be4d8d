/*
 * Shows an on/off option as two toggles and stores it when the "on" toggle changes. OnStart draws
 * the stored state before it subscribes, so opening the row saves nothing. The option itself is
 * found in s_Options by the row's kind.
 */
namespace Qel;

/// <summary>A row with one toggle for "on" and one for "off".</summary>
public sealed partial class CUIOptionOnOffSlot : Component
{
    private static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f, 1);

    private Toggle m_toggleOn;
    private Toggle m_toggleOff;
    private EUseType m_eUseType;
    private Label m_onText;
    private Label m_offText;
    private CUIOptionRadioBtnSlot[] m_aryInclueVibrateOption = [];

    public void SetToggleNoti(bool on)
    {
        (on ? m_toggleOn : m_toggleOff).SetSilently(true);
        m_onText.Color = on ? Color.White : Unchosen;
        m_offText.Color = on ? Unchosen : Color.White;
    }

    public void ChangeToggleIsOn(bool on, EUseType row)
    {
        m_onText.Color = on ? Color.White : Unchosen;
        m_offText.Color = on ? Unchosen : Color.White;
        s_Options.GetValueOrDefault(row)?.Value = on;
        // Only switching off is passed on to the vibration marks; switching on leaves them as they
        // are.
        if (row == EUseType.EOptionVibrate && !on)
            m_aryInclueVibrateOption.Each(marker => marker.OffVibrateMode());
        COption.Save();
    }

    protected override void OnStart()
    {
        StartTimeSetActivation();
        // One listener is enough, as the "on" toggle reports true when chosen and false when left.
        m_toggleOn.Changed.Add(on => ChangeToggleIsOn(on, m_eUseType));
    }

    private void StartTimeSetActivation()
    {
        if (s_Options.TryGetValue(m_eUseType, out var option))
            SetToggleNoti(option.Value);
    }
}
