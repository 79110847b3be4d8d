/*
 * Translates between the number of a row's choice and the option behind it. StoredChoice reads the
 * option as a choice and Store writes a choice back; m_eUseTpye says which option the row has, and
 * the two must stay each other's inverse. Graphics rows go on to StoreGraphics, which also
 * compares a choice with the grade shown in CUIOptionEnvironmentView and turns the grade to custom
 * when they do not fit. The frame rate takes one more step, since some maps refuse the lowest one.
 */
using static Qel.COption;
using static Qel.CUIOptionEnvironmentView;
using static Qel.CUIOptionEnvironmentView.EGraphicGrade;

namespace Qel;

// What each choice means for the options.
public sealed partial class CUIOptionEnumSlot
{
    /// <summary>
    /// Indexed by the row's choice. The 0 at the end switches sleep mode off.
    /// </summary>
    private static readonly int[] s_SleepTimes = [1800, 600, 0];

    /// <summary>
    /// The choice is the index here and also the stored enum value, so both must keep the same
    /// order.
    /// </summary>
    private static readonly CUISoundManager.ESoundType[] s_HitSounds =
    [
        CUISoundManager.ESoundType.AlramPk,
        CUISoundManager.ESoundType.AlramPk_2,
        CUISoundManager.ESoundType.AlramPk_3,
        CUISoundManager.ESoundType.AlramPk_4,
    ];

    /// <summary>The grades whose preset has the high, the middle and the low choice of textures and shadows.</summary>
    private static readonly EGraphicGrade[][] s_GradesByDetail =
    [
        [e_Highest, e_High],
        [e_Middle],
        [e_Normal],
    ];

    /// <summary>The same for the frame rate and the number of players.</summary>
    private static readonly EGraphicGrade[][] s_GradesByLoad =
    [
        [e_Highest],
        [e_High, e_Middle],
        [e_Normal],
    ];

    /// <summary>
    /// Values without a case in StoredChoice and Store, such as the tab entries, read as choice 0
    /// and store nothing.
    /// </summary>
    public enum EUseType
    {
        None = 0,
        EOptionHuntingTabSubAutoHuntingTab = 1,
        EOptionAutoHuntingSearchScopeType = 2,
        EOptionHuntingTabSubControlTab = 15,
        EOptionUseAutomaticBuff = 16,
        EOptionInviteParty = 17,
        EOptionJoinParty = 18,
        EOptionHuntingTabSubGetItemTab = 30,
        EOptionRatingPickEquip = 31,
        EOptionEnvironmentTab = 50,
        EOptionGraphicQuality = 51,
        EOptionGraphicTexture = 52,
        EOptionGraphicShadow = 53,
        EOptionGraphicResolution = 54,
        EOptionFrameControl = 55,
        EOptionOtherUserShow = 56,
        EOptionEnvironmentAlarmTab = 100,
        EOptionAlramPartyUserGetItem = 101,
        EOptionSleepMode = 102,
        EOptionAlramAutoAttackTimeOtherToMeHitSelectSound = 103,
    }

    /// <summary>Makes the grade read "custom" unless it is one of these.</summary>
    private static void CheckGraphicQualityCustom(params EGraphicGrade[] fitting)
    {
        // Without an option window there is no grade to correct. The first texture choice, for
        // example, fits Highest and High; picked under Middle, it turns the grade to custom. A
        // grade that is custom already is in none of the lists and is just set to custom again.
        var view = CUIOption.View<CUIOptionEnvironmentView>();
        if (view is not null && !fitting.Contains(view.ToggleGraphicGradeGraphicQuality()))
            view.ChangeEnumGraphicQualitySlotCustom();
    }

    /// <summary>
    /// Counts the steps down from the best option: with HIGH as the first, HIGH gives 0 and the
    /// next lower option 1. An option above the first would come out negative and is shown as 0.
    /// </summary>
    private static int ChoiceOf(EGraphicOption option, EGraphicOption first) => Math.Max(0, first - option);

    /// <summary>The notice of a map that forbids the lowest frame rate.</summary>
    private static string? LowFrameRateRefusal()
    {
        // Maps refuse the rate only while this table value is 1. The result is a text key, or null
        // when the rate is allowed.
        if (CGameTable.s_GameConfig.MonarchFrameLimit != 1)
            return null;
        if (MonarchWarManager.s_Instance.m_bMapIn)
            return "ERR_IN_MONARCH_WAR";
        return WorldBossManager.s_Instance.m_bMapIn ? "ERR_IN_WORLDBOSS" : null;
    }

    /// <summary>
    /// Options that are enums of their own are cast, so their values must equal the choice numbers.
    /// A sleep time that is not in s_SleepTimes shows as choice 0.
    /// </summary>
    private int StoredChoice() =>
        m_eUseTpye switch
        {
            EUseType.EOptionAutoHuntingSearchScopeType => (int)AutoHuntingSearchScopeType,
            EUseType.EOptionUseAutomaticBuff => (int)UseAutomaticBuff,
            EUseType.EOptionInviteParty => (int)InviteParty,
            EUseType.EOptionJoinParty => (int)JoinParty,
            EUseType.EOptionRatingPickEquip => (int)RatingPickEquip,
            EUseType.EOptionGraphicQuality => (int)GraphicQuality,
            EUseType.EOptionGraphicTexture => ChoiceOf(GraphicTexture, EGraphicOption.HIGH),
            EUseType.EOptionGraphicShadow => ChoiceOf(GraphicShadow, EGraphicOption.HIGH),
            EUseType.EOptionGraphicResolution => ChoiceOf(GraphicResolution, EGraphicOption.HIGHEST),
            EUseType.EOptionFrameControl => (int)FrameControl,
            EUseType.EOptionOtherUserShow => (int)ShowOtherUser,
            EUseType.EOptionAlramPartyUserGetItem => (int)AlramPartyUserGetItem,
            EUseType.EOptionSleepMode => Math.Max(0, Array.IndexOf(s_SleepTimes, SleepTime)),
            EUseType.EOptionAlramAutoAttackTimeOtherToMeHitSelectSound =>
                (int)AlramAutoAttackTimeOtherToMeHitSelectSound,
            _ => 0,
        };

    private void Store(int index)
    {
        switch (m_eUseTpye)
        {
            case EUseType.EOptionAutoHuntingSearchScopeType:
                AutoHuntingSearchScopeType = (EAutoHuntingSearchScopeType)index;
                break;
            case EUseType.EOptionUseAutomaticBuff:
                UseAutomaticBuff = (EUseAutomaticBuff)index;
                break;
            case EUseType.EOptionInviteParty:
                InviteParty = (EInviteParty)index;
                break;
            case EUseType.EOptionJoinParty:
                JoinParty = (EInviteParty)index;
                break;
            case EUseType.EOptionRatingPickEquip:
                RatingPickEquip = (ERatingPickEquip)index;
                break;
            case EUseType.EOptionAlramPartyUserGetItem:
                AlramPartyUserGetItem = (EAlramPartyUserGetItem)index;
                break;
            case EUseType.EOptionSleepMode:
                // Choice 1 stores 600 with sleep mode on, choice 2 stores 0 with it off. A number
                // outside the array throws.
                SleepTime = s_SleepTimes[index];
                SleepMode = SleepTime != 0;
                break;
            case EUseType.EOptionAlramAutoAttackTimeOtherToMeHitSelectSound:
                AlramAutoAttackTimeOtherToMeHitSelectSound = (EAlramAutoAttackTimeOtherToMeHitSelectSound)index;
                // The chosen sound is played as a sample. The previous one is stopped first, so
                // that quick clicks do not overlap.
                CUISoundManager.Stop(n_nAudioIndex);
                n_nAudioIndex = CUISoundManager.Play(s_HitSounds[index], blLoop: false, bAlram: true);
                break;
            default:
                StoreGraphics(index);
                break;
        }
    }

    private void StoreGraphics(int index)
    {
        switch (m_eUseTpye)
        {
            case EUseType.EOptionGraphicQuality:
                GraphicQuality = (EGraphicQuality)index;
                // The grade is stored first, then its preset goes out to the other rows. Choice 4,
                // custom, returns early in ChangeEnumSlot and changes none of them.
                CUIOption.View<CUIOptionEnvironmentView>()?.ChangeEnumSlot((EGraphicGrade)index);
                break;
            case EUseType.EOptionGraphicTexture:
                CheckGraphicQualityCustom(s_GradesByDetail[index]);
                // The reverse of ChoiceOf: choice 2 stores HIGH - 2, which reads back as 2.
                GraphicTexture = EGraphicOption.HIGH - index;
                SetGraphicTexture();
                break;
            case EUseType.EOptionGraphicShadow:
                CheckGraphicQualityCustom(s_GradesByDetail[index]);
                GraphicShadow = EGraphicOption.HIGH - index;
                SetGraphicShadow();
                break;
            case EUseType.EOptionGraphicResolution:
                // Resolution has a choice for each of the four presets, so just one grade fits:
                // choice 1 fits High and stores HIGHEST - 1.
                CheckGraphicQualityCustom((EGraphicGrade)index);
                GraphicResolution = EGraphicOption.HIGHEST - index;
                SetGraphicResolution();
                break;
            case EUseType.EOptionFrameControl:
                StoreFrameRate((EFrameControl)index);
                break;
            case EUseType.EOptionOtherUserShow:
                CheckGraphicQualityCustom(s_GradesByLoad[index]);
                ShowOtherUser = (EShowOtherUser)index;
                break;
        }
    }

    private void StoreFrameRate(EFrameControl rate)
    {
        if (rate == EFrameControl.E_Frame_15 && LowFrameRateRefusal() is { } refusal)
        {
            CNotice.Show(CLocalization.GetValue(refusal));
            // The rate is refused and not stored, and any grade but Highest now reads custom.
            CheckGraphicQualityCustom(e_Highest);
            // Puts the row back on the rate that is still stored, since the refused choice does
            // not take effect.
            Show(StoredChoice());
            return;
        }

        // The rate is used as an index, so its values must run from 0 to 2. Rate 1 fits both High
        // and Middle.
        CheckGraphicQualityCustom(s_GradesByLoad[(int)rate]);
        FrameControl = rate;
    }
}
