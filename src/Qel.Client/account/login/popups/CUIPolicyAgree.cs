/*
 * Collects consent to the two required terms and the optional push choices, and stores them in
 * COption. Confirm and AgreeToAll both end in Save, which copies the toggles into the options,
 * reports the consent to analytics, shows dated notices of the push choices and writes the options
 * last. Nothing is stored unless both required toggles are on.
 */
namespace Qel;

/// <summary>The terms that the player must accept, and the choice of push messages.</summary>
public sealed class CUIPolicyAgree : CUIBase
{
    private Toggle m_GameServiceToggle;
    private Toggle m_PrivacyToggle;
    private Toggle m_PushToggle;
    private Toggle m_NightPushToggle;
    private Button m_ConfirmButton;
    private Button m_AllConfirmButton;

    /// <summary>Enter continues with what is ticked; it agrees to nothing that the player has not ticked.</summary>
    private readonly EnterKeyPress m_EnterKey = new();

    private static bool OffersNightPush => ProjectSetting.IsKoreaServer();

    private bool HasConsent => m_GameServiceToggle.IsOn && m_PrivacyToggle.IsOn;

    public void Save()
    {
        // Save is public, so it checks consent itself and does not rely on Confirm having done so.
        if (!HasConsent)
            return;

        COption.AlramPush = m_PushToggle.IsOn;
        COption.AlramPushNight = m_NightPushToggle.IsOn;
        // One toggle decides all of these, so saving overwrites any separate choice made for them.
        COption.AlramNotice = COption.AlramGameInfo = COption.AlramAdvertisement = COption.AlramPush;
        COption.PolicyAgreeVersion = CGameTable.GameConfig.PolicyAgreeVersion;

        TarselSDKManager.AnalyticsAddPushConsent();
        TarselSDKManager.AnalyticsLogEvent("agreeService");

        ShowWithDate(COption.AlramPush ? "Text_AgreeOptionPushAlram" : "Text_OptionPushAlramRefuse");
        if (OffersNightPush)
            ShowWithDate(COption.AlramPushNight ? "Text_AgreeOptionPushNightAlram" : "Text_OptionPushAlramNightRefuse");

        COption.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must precede the reading of AlramPushNight below: the toggle is hidden on these servers,
        // yet Save still reads it.
        if (!OffersNightPush)
            COption.AlramPushNight = false;

        // Version 0 means that no agreement is stored. The push toggles then start off whatever
        // the options say, while the required ones start off in either case.
        var hasAgreedBefore = COption.PolicyAgreeVersion != 0;
        m_GameServiceToggle.IsOn = m_PrivacyToggle.IsOn = false;
        m_PushToggle.IsOn = hasAgreedBefore && COption.AlramPush;
        m_NightPushToggle.IsOn = hasAgreedBefore && COption.AlramPushNight;
        m_NightPushToggle.Node.SetActive(OffersNightPush);
        m_ConfirmButton.Clicked.Add(Confirm);
        m_AllConfirmButton.Clicked.Add(AgreeToAll);
    }

    protected override void OnUpdate() => m_EnterKey.TapOnRelease(ACTIVE, m_ConfirmButton);

    private static void ShowWithDate(string textKey)
    {
        var today = GameTimer.GetNowLocalDateTime();
        CNotice.Show(CLocalization.Format(textKey, today.Year, today.Month, today.Day));
    }

    private void AgreeToAll()
    {
        m_GameServiceToggle.IsOn = m_PrivacyToggle.IsOn = m_PushToggle.IsOn = true;
        // Where night push is not offered, "all" must not switch on a toggle that the player
        // cannot see.
        m_NightPushToggle.IsOn = OffersNightPush;
        Confirm();
    }

    private void Confirm()
    {
        if (!HasConsent)
        {
            CNotice.Show(CLocalization.GetValue("Text_PolicyNoConfirm"));
            return;
        }

        ACTIVE = false;
        Save();
    }
}
