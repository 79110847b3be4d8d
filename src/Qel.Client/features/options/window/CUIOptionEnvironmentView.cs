/*
 * Turns a graphics grade into choices of the single graphics rows, and gives the sound rows access
 * to their switch and slider. A choice in the quality row comes in through ChangeEnumSlot, which
 * sets the other rows with ChangeSubSlotOption and may then close the window. In the other
 * direction, a single row whose choice no longer fits the grade calls
 * ChangeEnumGraphicQualitySlotCustom.
 */
using static Qel.CUIOptionSlideOnOffSlot;

namespace Qel;

/// <summary>The tab of graphics and sound.</summary>
public sealed class CUIOptionEnvironmentView : CUIGroupView
{
    public const float GRAPHIC_QUALITY_CHANGE_DELAY_TIME = 2;

    private const float CloseDelay = 1;
    private const int MusicVolume = 70;
    private const int FullVolume = 100;

    private CUIOptionSlideOnOffSlot m_cOptionSlideOnOffBgmSound;
    private CUIUseSliderForm m_cOptionSliderBgmSound;
    private CUIOptionSlideOnOffSlot m_cOptionSlideOnOffEffectSound;
    private CUIUseSliderForm m_cOptionSliderEffectSound;
    private CUIOptionSlideOnOffSlot m_cOptionSlideOnOffAlertSound;
    private CUIUseSliderForm m_cOptionSliderAlertSound;
    private CUIOptionEnumSlot m_cEnumSlotGraphicQualitySlot;
    private CUIOptionEnumSlot m_cEnumSlotTexture;
    private CUIOptionEnumSlot m_cEnumSlotShadow;
    private CUIOptionEnumSlot m_cEnumSlotResolution;
    private CUIOptionEnumSlot m_cEnumSlotFrameControl;
    private CUIOptionEnumSlot m_cEnumSlotShowOtherUser;
    private CUIOptionSlideOnOffSlot m_cSlideOnOffSlotPostProcess;
    private CUIOptionSlideOnOffSlot m_cSlideOnOffSlotEtcEffect;

    /// <summary>
    /// The order counts: the values are the choices of the quality row, and the arithmetic in
    /// ChangeSubSlotOption relies on the presets running from 0 for e_Highest to 3 for e_Normal.
    /// </summary>
    public enum EGraphicGrade
    {
        e_Highest,
        e_High,
        e_Middle,
        e_Normal,
        e_Custom,
        e_Max,
    }

    /// <summary>
    /// Applies a grade's preset. In the world the window then closes, to show the result; a click that the player
    /// aimed at the next row as it went is kept from the world.
    /// </summary>
    public void ChangeEnumSlot(EGraphicGrade grade)
    {
        // Custom has no preset, so the rows keep what they have and the window stays open.
        if (grade >= EGraphicGrade.e_Custom)
            return;

        ChangeSubSlotOption(grade);
        m_cSlideOnOffSlotPostProcess.OptionEnviormentTabChangeToggle(grade != EGraphicGrade.e_Normal);
        m_cSlideOnOffSlotEtcEffect.OptionEnviormentTabChangeToggle(grade != EGraphicGrade.e_Normal);
        if (CUIManager.HasInstance)
            After(CloseDelay, () => CUIManager.s_Instance.CloseWindowLeavingItsPlace(UI_UID.Option));
    }

    public void ChangeSubSlotOption(EGraphicGrade grade)
    {
        CLoading.SetCircleTime(GRAPHIC_QUALITY_CHANGE_DELAY_TIME);

        // These rows have three choices for the four grades.
        var detail = grade == EGraphicGrade.e_Highest ? grade : grade - 1;
        // For Highest, High, Middle and Normal, detail is choice 0, 0, 1, 2 and load is 0, 1, 1,
        // 2. So High keeps the best textures and shadows but takes the middle frame rate and
        // number of players. The groups s_GradesByDetail and s_GradesByLoad in CUIOptionEnumSlot
        // must match this, or a preset would not fit its own grade.
        var load = grade == EGraphicGrade.e_High ? grade : detail;
        m_cEnumSlotTexture.ChangeToggleOn(detail);
        m_cEnumSlotShadow.ChangeToggleOn(detail);
        m_cEnumSlotResolution.ChangeToggleOn(grade);
        m_cEnumSlotFrameControl.ChangeToggleOn(load);
        m_cEnumSlotShowOtherUser.ChangeToggleOn(load);
    }

    public EGraphicGrade ToggleGraphicGradeGraphicQuality() => m_cEnumSlotGraphicQualitySlot.IsOnToggleGraphicGrade();

    public void ChangeEnumGraphicQualitySlotCustom() =>
        m_cEnumSlotGraphicQualitySlot.ChangeToggleOn(EGraphicGrade.e_Custom);

    public void SetSoundValue(EOptionUseType row, bool on)
    {
        // Switching on sets 70 for music and 100 for the other sounds, not the slider's earlier
        // position.
        var volume = row == EOptionUseType.EOptionBgmSound ? MusicVolume : FullVolume;
        SoundRow(row)?.Slider.SetValue(on ? volume : 0);
    }

    public void SetSoundOptionOn(EOptionUseType row, bool on) => SoundRow(row)?.Switch.SetToggleNotiI(on);

    /// <summary>
    /// Null for a row that is no sound, which makes both callers do nothing.
    /// </summary>
    private (CUIOptionSlideOnOffSlot Switch, CUIUseSliderForm Slider)? SoundRow(EOptionUseType row) =>
        row switch
        {
            EOptionUseType.EOptionBgmSound => (m_cOptionSlideOnOffBgmSound, m_cOptionSliderBgmSound),
            EOptionUseType.EOptionEffectSound => (m_cOptionSlideOnOffEffectSound, m_cOptionSliderEffectSound),
            EOptionUseType.EOptionEffectAlertSound => (m_cOptionSlideOnOffAlertSound, m_cOptionSliderAlertSound),
            _ => null,
        };
}
