/*
 * Runs the login screen from creation to the hand-over to sign-in. OnCreate hides and wires the
 * popups, the world list and the buttons, and fills the ID and password fields from stored values.
 * OnStart then runs Begin as a coroutine, which waits for the policy popup to close, recalls the
 * last world, and starts either the SDK sign-in or the ID and password form. Meanwhile OnUpdate
 * turns Enter into a press of the button that fits the open window, and OnEscape closes one open
 * layer per call.
 */
using System.Collections;
using static Qel.CGameManager;
using static Qel.CLocalization;

namespace Qel;

/// <summary>The login screen: from the terms, through sign-in and the choice of a world, to the character list.</summary>
public sealed partial class CUILogin : Component
{
    private const string LoginIdKey = "LoginID";
    private const string LoginPasswordKey = "LoginPassword";

    public CUIServerConnectDelayPopup m_ServerConnectDelay;
    public CUILoginPhoneAuthPopup m_popupPhoneAuth;
    public stUIPreeChar m_uiPreeChar = new();

    private Canvas? m_Canvas;
    private UiRect m_rtScreenPanel;
    private Label m_VersionText;
    private SceneObject m_goLogin;
    private TextField m_inpID;
    private TextField m_inpPassworld;
    private Button m_btnLogin;
    private Button m_btnAccountChange;
    private Button m_btnFindMyCharacter;
    private Button m_Btn_FixMyCharacter;
    private CUILoginPlatformView loginPlatformView;
    private CUILoginPlatformSmallView loginPlatformSmallView;
    private CUILoginFindMyCharacter m_findCharacterWindow;
    private CUIPolicyAgree m_PolicyAgree;
    private CUIDeleteAccountProgressPopup? m_DeleteAccountProgressPopup;
    private SceneObject? m_DeleteAccountCancelPopup;
    private CUIOption? m_OptionWindow;
    private readonly EnterKeyPress m_EnterKey = new();

    public string UserID => m_inpID.Text;
    public string UserPassword => m_inpPassworld.Text;
    public CUIOption? optionWindow => m_OptionWindow;
    public CUIServerConnectDelayPopup serverConnectDelayPopup => m_ServerConnectDelay;

    private static CNetHandler Net => CNetHandler.s_Instance;

    public void LoginInputOn()
    {
        // With the SDK in use this does nothing, so the form stays hidden as OnCreate left it.
        if (!TarselSDKManager.IsUse)
            m_goLogin.SetActive(true);
    }

    public void OpenOptionWindow()
    {
        // The window is made on first use and kept for later calls; one that has been destroyed is
        // replaced by a new one.
        if (!m_OptionWindow.IsAlive)
            m_OptionWindow = CUIUtile.AddChildGetComponent<CUIOption>(m_rtScreenPanel.Node, "UI/OptionWindow");

        m_OptionWindow?.OpenLogin();
    }

    /// <summary>Closes the first thing that is open; false when there is none.</summary>
    public bool OnEscape()
    {
        // The order is the priority: with the world list and the options both open, one call
        // closes the list and the next the options. Popups that may be null are closed through
        // lambdas, because taking a method group from a null one would throw while the array is
        // built.
        var (finder, info) = (m_uiPreeChar.popupPreeFinder, m_uiPreeChar.popupPreeInfo);
        (bool? IsOpen, Action Close)[] layers =
        [
            (m_goWorldListWindow.IsActive, CloseWindow),
            (m_findCharacterWindow.Node.IsActive, m_findCharacterWindow.Close),
            (m_OptionWindow.IfAlive?.IsVisible(), () => m_OptionWindow?.Close()),
            (m_ServerConnectDelay.ACTIVE, m_ServerConnectDelay.Close),
            (loginPlatformView.IsVisible, () => loginPlatformView.Visible(false)),
            (finder.Node.IsActive, finder.CancelPreeCharCreate),
            (info.Node.IsActive, info.CancelPreeCharCreate),
            (m_popupPhoneAuth.Node.IsActive, m_popupPhoneAuth.CancelPhoneAuth),
            (m_DeleteAccountProgressPopup?.Node.IsActive, () => m_DeleteAccountProgressPopup?.ClosePopup()),
            (m_DeleteAccountCancelPopup?.IsActive, DeleteAccountCancelPopupClose),
        ];
        // A popup that doesn't exist gives a null IsOpen, which counts as closed. When no layer
        // matches, the default tuple has a null Close, and that is what makes the method return
        // false.
        var close = layers.FirstOrDefault(layer => layer.IsOpen == true).Close;
        close?.Invoke();
        return close is not null;
    }

    protected override void OnCreate()
    {
        if (CUIResources.HasInstance)
            CUIResources.s_Instance.Disconnect = false;

        InitializePopups();
        InitializeWorldList();
        BindButtons();

        m_VersionText.Text = ProjectVersion.LatestVersionToString();
        m_Canvas ??= Node.Get<Canvas>();
        m_Canvas?.SetNarrowScreenRatio();
        // The form stays hidden until Begin has got past the policy popup.
        m_goLogin.SetActive(false);
        m_inpID.Text = Preferences.Secrets.Get(LoginIdKey) ?? "";
        m_inpPassworld.Text = Preferences.Secrets.Get(LoginPasswordKey) ?? "";
        loginPlatformView.Initialize(OnSelectLoginProviderId);
        loginPlatformView.Visible(false);
        loginPlatformSmallView.Initialize();
        CGameManager.s_Instance.SetGameStepObject(EGameStep.GS_LOGIN, Node);
    }

    protected override void OnStart() => Run(Begin());

    /// <summary>Enter starts, or enters the world chosen in the open list, as the button under the pointer would.</summary>
    protected override void OnUpdate() =>
        m_EnterKey.TapOnRelease(true, m_goWorldListWindow.IsActive ? m_btnConfirm : m_btnLogin);

    protected override void OnDestroy()
    {
        // The message box isn't closed along with this screen, so it is closed here by its index;
        // 0 means there is none.
        if (m_nMessageBoxIndex != 0)
            CMessageBox.ClosePopupIndex(m_nMessageBoxIndex);
    }

    private static void ShowQuitBox(string textKey) =>
        GameState.GameQuitMsg(
            GetValue(textKey),
            GetSysValue(SYS_KEY_TYPE.QuitButton),
            "",
            CMessageBox.EButtonResult.Close
        );

    /// <summary>Before its launch, the game could be downloaded but not played.</summary>
    private static bool IsPreDownloadPeriod()
    {
        // The start counts as inside the period and the end as outside. A missing or unreadable
        // date is null, and a comparison with null is false, so the period then doesn't apply.
        var now = GameTimer.GetNowLocalDateTime();
        return DateOf("start_time") <= now && now < DateOf("end_time");

        // The slash test turns away texts that TryParse would still accept, such as "10:30", which
        // it reads as a time today. TryParse follows the current culture, so the order of day and
        // month in the text matters.
        static DateTime? DateOf(string key) =>
            IsExist(key) && GetValue(key).Contains('/') && DateTime.TryParse(GetValue(key), out var date) ? date : null;
    }

    private void InitializePopups()
    {
        m_uiPreeChar.popupPreeFinder.Initialize(this);
        m_uiPreeChar.popupPreeInfo.Initialize(this);
        m_popupPhoneAuth.Initialize();
        m_findCharacterWindow.Close();
        m_PolicyAgree.ACTIVE = false;
        m_ServerConnectDelay.ACTIVE = false;
        m_DeleteAccountProgressPopup?.Initialize();
        m_DeleteAccountProgressPopup?.Node.SetActive(false);
        DeleteAccountCancelPopupOpen(false);
    }

    private void BindButtons()
    {
        // The button is hidden, not just disabled, where IsReViewServerIOS holds.
        m_Btn_FixMyCharacter.Node.SetActive(!ProjectSetting.IsReViewServerIOS());
        m_btnFindMyCharacter.Clicked.Add(() => m_findCharacterWindow.Node.SetActive(true));
        m_btnAccountChange.Clicked.Add(OnClickAccountChange);
        m_btnLogin.Clicked.Add(OnClickLogin);
    }

    private IEnumerator Begin()
    {
        // Versions are compared for inequality, so a stored version that is higher than the
        // table's also brings the popup back. When they match, the loop below ends at once;
        // otherwise it checks once a frame until the popup is inactive.
        m_PolicyAgree.ACTIVE = CGameTable.GameConfig.PolicyAgreeVersion != COption.PolicyAgreeVersion;
        while (m_PolicyAgree.ACTIVE)
            yield return null;

        // The remembered world and its hosts are restored before sign-in begins, so that whatever
        // sign-in leads to finds them set.
        RecallWorld();
        if (TarselSDKManager.IsUse)
            BeginSignIn();
        else
            LoginInputOn();

        // This box comes up after sign-in or the form has been started, not instead of it.
        if (ProjectSetting.IsJapanServer() && IsPreDownloadPeriod())
            ShowQuitBox("sys_disconnect_server_predownload");
    }

    /// <summary>The two popups of pre-registration.</summary>
    public sealed class stUIPreeChar
    {
        public CUIPreemptFinderPopup popupPreeFinder;
        public CUIPreemptInfoPopup popupPreeInfo;
    }
}
