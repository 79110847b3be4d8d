/*
 * Shows the account's facts and connects the tab's buttons with their services, among them the
 * help desk, coupons, credits and movies. OnStart fills the texts and adds the handlers. Linking a
 * sign-in provider runs from OnStartLinkAuth to OnTarselSDKLoginFinish, with m_LinkWait raised in
 * between. The popup for deleting the account keeps its button in step with its check box.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>The tab with the account's facts and services.</summary>
public sealed partial class CUIOptionInfoView : CUIGroupView
{
    private const int CouponLength = 16;
    private const int MovieDepth = 3;

    private Label m_AccountID;
    private Label m_CharacterNameText;
    private Label m_ServerText;
    private Label m_VersionText;
    private Button m_CopyButton;
    private Button m_CSButton;
    private Button m_CafeButton;
    private Button m_CuponButton;
    private Button m_StaffButton;
    private Button m_WorldViewButton;
    private Button m_PromotionButton;
    private Button m_Btn_TargetBook;
    private SceneObject DeleteAccountPopup;
    private CUIConnectedPlatformView connectedPlatformView;
    private Button m_BtnDeleteAccount;
    private Toggle m_tgDeleteAccount;

    /// <summary>
    /// The link's wait. The provider answers however long the player takes, also after a lost line has let every
    /// wait go; then the answer lowers nothing that a later wait holds.
    /// </summary>
    private readonly CircleHold m_LinkWait = new();

    public override bool Escape()
    {
        if (!DeleteAccountPopup.IsActive)
            return base.Escape();

        DeleteAccountPopup.SetActive(false);
        // True reports the key as used: with the popup open, the back key closes only the popup
        // and does not reach the base class.
        return true;
    }

    public void OnStartLinkAuth(LoginProviderId provider) => CUIOption.Confirm("msg_login_link_ask", () =>
        {
            // Raised before the call, so that an answer that comes at once finds the wait and can
            // lower it.
            m_LinkWait.Raise();
            TarselSDKManager.s_Instance.LinkAuth(provider, OnTarselSDKLoginFinish);
        });

    public void OnTarselSDKLoginFinish(AuthError error)
    {
        // Lowered first, whatever the answer and before any return, or the wait would stay up.
        m_LinkWait.Lower();
        if (!TarselSDKManager.IsUse)
            return;

        if (error == AuthError.None)
        {
            CMessageBox.Show(GetValue("msg_login_link_ok"));
            // The player may have closed the tab before the provider answers, so the view is
            // touched only while it is alive.
            connectedPlatformView.IfAlive?.UpdateView();
            return;
        }

        SignInBoxes.ShowFailure(error);
        // Hands the view the start of the link again, so that the player can retry.
        connectedPlatformView.IfAlive?.SetAnonymous(OnStartLinkAuth);
    }

    public void OpenDeleteAccountPopup()
    {
        DeleteAccountPopup.SetActive(true);
        // The check box is cleared silently, so its handler does not switch the button off and the
        // next call has to. Each opening thus starts without consent.
        m_tgDeleteAccount.SetSilently(false);
        OnDeleteAccountCheckOff();
    }

    public void OnDeleteAccountCheckOn() => CGameUtility.SetButtonActive(m_BtnDeleteAccount, true, true);

    public void OnDeleteAccountCheckOff() => CGameUtility.SetButtonActive(m_BtnDeleteAccount, false, true);

    /// <summary>
    /// Sends the request at once; the question was put by the popup's check box.
    /// </summary>
    public void OnDeleteAccountRequestButton() => CNetHandler.s_Instance.cs_user_drop_request_req();

    protected override void OnStart()
    {
        m_VersionText.Text = ProjectVersion.LatestVersionToString();
        m_AccountID.Text = CNetHandler.s_Instance.m_SessionAccount;
        m_CharacterNameText.Text = CNetData.s_Instance.GetMyPlayerName();
        m_ServerText.Text = CNetHandler.s_Instance.m_strWorldName;
        m_Btn_TargetBook.SetActive(ProjectSetting.IsTaiwanServer());
        m_CuponButton.SetActive(!ProjectSetting.IsReViewServerIOS());
        SetUpLanguages();
        SetUpProviders();

        // Handlers are added, not replaced, so a second run on the same instance would make one
        // click act twice.
        m_CopyButton.Clicked.Add(CopyAccount);
        m_CSButton.Clicked.Add(OpenHelpDesk);
        m_CafeButton.Clicked.Add(OpenCommunity);
        m_CuponButton.Clicked.Add(AskForCoupon);
        m_StaffButton.Clicked.Add(OpenCredits);
        m_WorldViewButton.Clicked.Add(() => OfferMovie(WorldMovie()));
        m_PromotionButton.Clicked.Add(() => OfferMovie("PromotionMovie_HD.mp4"));
        m_tgDeleteAccount.Changed.Add(FollowDeletionCheck);
    }

    private static void CopyAccount()
    {
        StringHelper.Clipboard = CNetHandler.s_Instance.m_SessionAccount;
        CNotice.Show(GetValue("msg_Clipboard"));
    }

    private static void OpenCommunity()
    {
        // Without an address the button does nothing.
        if (CGameTable.s_HelpUrl.GetCafeURL() is { Length: > 0 } address)
            CUIWebViewPopup.Show(GetValue("Text_Naver_Cafe"), address);
    }

    /// <summary>
    /// The slang filter is skipped, since a code may contain a filtered word by chance. Only Ok
    /// sends the code; any other answer drops it.
    /// </summary>
    private static void AskForCoupon() =>
        CSearchMessageBox.Show(
            GetValue("Text_Coupon_Title"),
            GetValue("Text_Coupon_Message"),
            CouponLength,
            GetValue("Text_Coupon_Message"),
            "",
            LineMode.Single,
            (answer, code) =>
            {
                if (answer == CSearchMessageBox.EButtonResult.Ok)
                    CNetHandler.s_Instance.cs_coupon_use_req(code);
            },
            CSearchMessageBox.EUseType.e_SkipSlangFilter
        );

    private static void OpenCredits()
    {
        // CUICreateStaff.Open checks the same condition again. Asking here lets the player read
        // why the credits stay shut, instead of seeing the window close at once.
        if (CUICreateStaff.IsUnlocked)
            CUIManager.s_Instance.OpenWindow<CUICreateStaff>(UI_UID.StaffPopup);
        else
            CMessageBox.Show(GetValue("msg_show_staff_level"));
    }

    /// <summary>
    /// With several languages the file's name carries the current one, so a movie has to exist
    /// under each such name.
    /// </summary>
    private static string WorldMovie() =>
        ProjectSetting.IsUseMultiLanguage() ? $"WorldMovie_HD_{GetLanguage()}.mp4" : "WorldMovie_HD.mp4";

    /// <summary>
    /// The movie is streamed, hence the question before it starts.
    /// </summary>
    private static void OfferMovie(string movie) =>
        CUIOption.Confirm("Text_WifiGuideMessage", () =>
            CGameUtility.InGameViewPlayMovie(movie, bStreamin: true, bSkip: true, bBGMoff: false, MovieDepth)
        );

    private void SetUpProviders()
    {
        // Must come before either state is set. Without the SDK the view stays as Initialize
        // leaves it.
        connectedPlatformView.Initialize();
        if (!TarselSDKManager.IsUse)
            return;

        if (TarselSDKStatus.IsAnonymous)
            connectedPlatformView.SetAnonymous(OnStartLinkAuth);
        else
            connectedPlatformView.UpdateView();
    }

    private void FollowDeletionCheck(bool isChecked)
    {
        if (isChecked)
            OnDeleteAccountCheckOn();
        else
            OnDeleteAccountCheckOff();
    }
}
