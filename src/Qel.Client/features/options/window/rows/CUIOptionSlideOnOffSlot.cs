/*
 * Runs a single-switch option row, including what a change means for other rows, push messaging
 * and the server. A moved switch calls ChangeOption, which stores the value, handles graphics or
 * messaging, saves, and then calls SetToggleNotiIsOn to show the state and pass it on to dependent
 * rows. Loading enters at SetToggleNotiIsOn, so it shows and passes on without storing. The option
 * views call the public setters to move a row from outside.
 */
using static Qel.CUIOptionEnvironmentView;
using static Qel.CUIOptionSlideOnOffSlot.EOptionUseType;

namespace Qel;

/// <summary>A row with one switch. It stores and saves its option as soon as the switch moves.</summary>
public sealed partial class CUIOptionSlideOnOffSlot : Component
{
    private EOptionUseType m_eOptionUseType;
    private UIToggle? m_tg;
    private Toggle? m_tgStandard;
    private SceneObject? m_gpTgStandardBind;

    /// <summary>False while the volume slider moves the switch, which must not move the slider back.</summary>
    private bool m_blChangeVolume = true;

    /// <summary>
    /// A row may have either kind of switch; with neither this is null, and the calls made through
    /// it do nothing.
    /// </summary>
    private Toggle? Switch => m_tg ?? m_tgStandard;
    private OptionValue<bool>? Option => s_Options.GetValueOrDefault(m_eOptionUseType);

    private string? PushTopic =>
        m_eOptionUseType switch
        {
            EOptionAlramNotice => "notice",
            EOptionAlramGameInfo => "gameinfo",
            EOptiponAlramAdvertisement => "advertisement",
            EOptionAlramNightPush => "nighttime",
            _ => null,
        };

    /// <summary>Whether a row's option is on; false for a row with no option.</summary>
    public static bool IsStoredOn(EOptionUseType row) => s_Options.GetValueOrDefault(row)?.Value == true;

    /// <summary>
    /// fromSwitch is true for a change that arrives through the switch's Changed event, and false
    /// when other code calls directly, which leaves out the call to the game view.
    /// </summary>
    public void ChangeOption(bool on, bool fromSwitch)
    {
        if (Option is not { } option)
            return;

        var isNight = m_eOptionUseType == EOptionAlramNightPush;
        // Must come before the option is written, because the view is told whether the value
        // really changes; afterwards the two would be equal.
        if (fromSwitch && (isNight || m_eOptionUseType == EOptionAlramPush))
            CUIOption.View<CUIOptionGameView>()?.SetAlramPushOnOff(on, on != option.Value, isNight);

        option.Value = on;
        // At most one branch runs. The night row, for example, has a topic and so subscribes to or
        // leaves "nighttime".
        if (m_eOptionUseType is EOptionPostProcess or EOptionEtcEffect)
            KeepGradeTrue(on);
        else if (m_eOptionUseType == EOptionAlramPush)
            TarselSDKManager.MessagingInitialize(on);
        else if (PushTopic is { } topic)
            TarselSDKManager.MessagingSubscribe(topic, on);

        COption.Save();
        SetToggleNotiIsOn(on);
    }

    /// <summary>Shows a state, and passes it on to the rows that depend on this one.</summary>
    public void SetToggleNotiIsOn(bool on)
    {
        Show(on);
        switch (m_eOptionUseType)
        {
            // Moves the slider to match the switch, unless the slider caused the change or the row
            // is only loading.
            case EOptionBgmSound or EOptionEffectSound or EOptionEffectAlertSound when m_blChangeVolume:
                CUIOption.View<CUIOptionEnvironmentView>()?.SetSoundValue(m_eOptionUseType, on);
                break;
            // A speech bubble or name tag needs the pet model, so turning one on turns the model
            // on, and the case below turns both off with the model.
            case EOptionPetSpeechBubble or EOptionOutputPetNameTag when on:
                CUIOption.View<CUIOptionOutputView>()?.SetPetModelingOutputToggle(true);
                break;
            case EOptionPetModeling when !on:
                CUIOption.View<CUIOptionOutputView>()?.SetPetNameToggle(false);
                CUIOption.View<CUIOptionOutputView>()?.SetPetSpeechBubbleOutputToggle(false);
                break;
            // The request carries all four settings together, and is sent only while a map manager
            // exists. Loading the row comes through here too.
            case EOptionOutputSoulFX when CMapManager.HasInstance:
                CNetHandler.s_Instance.cs_user_set_game_option_req(
                    COption.AlramPush,
                    COption.AlramPushNight,
                    COption.AlramItemGlobalMessageCharacterHide,
                    COption.AlramWeaponSoulEffectOn
                );
                break;
        }
    }

    /// <summary>Sets a sound switch without moving its slider.</summary>
    public void SetToggleNotiI(bool on)
    {
        // The flag must be down during the assignment, as the switch's event leads back to
        // SetToggleNotiIsOn. With the slider dragged to 30, the switch goes on and is saved, but
        // SetSoundValue is not called to move the slider again.
        m_blChangeVolume = false;
        Switch?.IsOn = on;
        m_blChangeVolume = true;
    }

    public void SetAlramPush(bool on)
    {
        SetEnableToggle(on);
        // Called directly so that the option is stored and its topic subscribed even if the switch
        // was on already. The night row is only unlocked and keeps its own state.
        if (on && m_eOptionUseType != EOptionAlramNightPush)
            ChangeOption(true, false);
    }

    public void SetEnableToggle(bool enable)
    {
        Switch?.Interactable = enable;
        // Disabling turns any row off; enabling turns it on too, except for the night row.
        if (!enable || m_eOptionUseType != EOptionAlramNightPush)
            Switch?.IsOn = enable;
    }

    public void OptionEnviormentTabChangeToggle(bool on)
    {
        if (m_eOptionUseType is EOptionPostProcess or EOptionEtcEffect or EOptionOutputPetNameTag)
            StoreAndShow(on);
    }

    public void OptionOutputTabChangeToggle(bool on)
    {
        if (m_eOptionUseType is EOptionPetSpeechBubble or EOptionPetModeling or EOptionOutputPetNameTag)
            StoreAndShow(on);
    }

    protected override void OnStart()
    {
        loadOption();
        Switch?.Changed.Add(on => ChangeOption(on, true));
    }

    /// <summary>
    /// Moves the quality choice to custom when an effect no longer fits the chosen grade: turned on
    /// under e_Normal, or off under e_High or e_Middle. Other combinations leave the grade alone.
    /// </summary>
    private static void KeepGradeTrue(bool on)
    {
        var view = CUIOption.View<CUIOptionEnvironmentView>();
        var grade = view?.ToggleGraphicGradeGraphicQuality();
        if (on ? grade is EGraphicGrade.e_Normal : grade is EGraphicGrade.e_High or EGraphicGrade.e_Middle)
            view?.ChangeEnumGraphicQualitySlotCustom();
    }

    private void loadOption()
    {
        if (Option is not { } option)
            return;

        // Loading shows a sound switch without touching the volume.
        m_blChangeVolume = false;
        SetToggleNotiIsOn(option.Value);
        m_blChangeVolume = true;
        // Rows with a topic take input only while push is on; the night row is left out here.
        if (PushTopic is not null && m_eOptionUseType != EOptionAlramNightPush)
            Switch?.Interactable = COption.AlramPush;
    }

    private void StoreAndShow(bool on)
    {
        // Skipping an equal value saves needless writes and stops rows that set each other from
        // going round in circles.
        if (Option?.Value != on)
            ChangeOption(on, false);
    }

    private void Show(bool on)
    {
        Switch?.SetSilently(on);
        m_gpTgStandardBind?.SetActive(on);
        m_gpTgStandardBind?.Get<UiGroup>()?.Alpha = 1;
    }
}
