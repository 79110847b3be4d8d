/*
 * Edits a whole-number option with a slider. OnStart places the slider by the row's m_eUSeType,
 * while a change comes in through ChangeSliderValue with the option's name as text. That method
 * updates the label, stores and saves the value, and for three of the volumes also sets the
 * matching sound switch.
 */
using SwitchRow = Qel.CUIOptionSlideOnOffSlot.EOptionUseType;

namespace Qel;

/// <summary>A slider for a volume or a threshold, with its value beside it.</summary>
public sealed partial class CUIUseSliderForm : Component
{
    private Slider m_slider;
    private Label? m_valueText;
    private string m_strLocalKey = "";
    private EUseType m_eUSeType;

    /// <summary>
    /// The cast drops the fraction, so a slider at 49.9 shows and stores 49.
    /// </summary>
    private int Value => (int)m_slider.Value;

    public void SettingSliderText() =>
        m_valueText?.Text = m_strLocalKey == "" ? $"{Value}%" : CLocalization.Format(m_strLocalKey, $"{Value}");

    /// <summary>The layout names the option: its kind of row, without the prefix.</summary>
    public void ChangeSliderValue(string type)
    {
        SettingSliderText();
        var row = RowNamed(type);
        s_Options.GetValueOrDefault(row)?.Value = Value;
        // A volume of 0 turns the sound switch off and any other value turns it on; other rows
        // have no switch.
        if (SoundSwitchOf(row) is { } soundSwitch)
            CUIOption.View<CUIOptionEnvironmentView>()?.SetSoundOptionOn(soundSwitch, Value != 0);
        COption.Save();
    }

    public void SetValue(float value) => m_slider.Value = value;

    protected override void OnStart()
    {
        if (s_Options.TryGetValue(m_eUSeType, out var option))
            m_slider.SetSilently(option.Value);
        SettingSliderText();
    }

    private static EUseType RowNamed(string type)
    {
        // This name is spelled differently from its enum member, so parsing would not find it.
        if (type == "MPUseMinimumGauge")
            return EUseType.EOptionMPUseMinimumGauage;
        // An unknown name becomes None, for which ChangeSliderValue stores nothing.
        return Enum.TryParse("EOption" + type, out EUseType row) ? row : EUseType.None;
    }

    private static SwitchRow? SoundSwitchOf(EUseType row) =>
        row switch
        {
            EUseType.EOptionBgmVolume => SwitchRow.EOptionBgmSound,
            EUseType.EOptionEffectVolume => SwitchRow.EOptionEffectSound,
            EUseType.EOptionAlretVolume => SwitchRow.EOptionEffectAlertSound,
            _ => null,
        };
}
