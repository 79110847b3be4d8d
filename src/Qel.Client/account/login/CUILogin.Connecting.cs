using System.Collections;
using static Qel.CLocalization;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// From the chosen world to the character list, and what the game server may say on the way.
public sealed partial class CUILogin
{
    private static readonly Vector2 s_DormantBoxSize = new(600, 500);

    private CLastServerHosts? m_lastServerHost;

    /// <summary>Connects to the given hosts or, without any, to those of the chosen world in the list.</summary>
    public void ConnectToLoginServer(CLastServerHosts? _serverHost)
    {
        if (!HasCredentials())
            return;

        m_lastServerHost = _serverHost is { m_listHosts.Count: > 0 }
            ? _serverHost
            : new() { m_listHosts = GetServerAdress() };
        RememberedWorld.Store(m_nSelectServerIndex, m_strTempWorldName, m_lastServerHost);
        ConnectToServer(m_lastServerHost.m_listHosts, m_nSelectServerIndex, m_strTempWorldName);
    }

    public void ConnectToServer(List<CServerHost> _adress, uint nServerIndex, string strServerName)
    {
        var servers = CNetData.s_Instance.m_ServerList;
        servers.Clear();
        foreach (var host in _adress)
            servers.Insert(host.server_addr, host.server_port);

        servers.Shuffle();
        if (servers.Get() is not { } address)
        {
            CMessageBox.Show(GetValue("msg_err_select_server"));
            return;
        }

        Net.m_strWorldName = strServerName;
        Net.m_nWorldIndex = nServerIndex;
        Run(EConnectToServer(address));
    }

    /// <summary>Sends the first login, once the connection check has passed.</summary>
    public void Login()
    {
        if (TarselSDKManager.IsUse)
            LoginWithSession();
        else
            LoginWithPassword();

        Net.cs_content_block_list_req();
    }

    public void OnLoginFail(Protocol.ErrorCode nReason)
    {
        Log.Info($"The game server refused the login: {nReason}");
        switch (nReason)
        {
            case ERR_MIS_PROTOCOL_VER:
                ProjectVersion.ShowNewUpdateMessageBox(false);
                break;
            case ERR_USER_BLOCK or ERR_USER_BLOCK_WORLD_MOVE:
                ShowRefusal(nReason.ToString());
                break;
            case ERR_DUPL_LOGIN or ERR_LOGOUT_FOR_GMEDIT or ERR_LOGIN_FAILED:
            case >= ERR_LOGOUT_FOR_DDOS and <= ERR_LOGOUT_FOR_KICK_ALL:
                ShowQuitBox(nReason.ToString());
                break;
            case ERR_NO_EXTERNAL_OPEN:
                ProjectVersion.ShowPatchMessageBox(true);
                break;
            case ERR_CANNOT_CON_SVR_NO_CHAR:
                CMessageBox.ShowOneButton(GetValue(nReason.ToString()), GetSysValue(SYS_KEY_TYPE.OkButton), null);
                break;
            case ERR_MIS_PW when TarselSDKManager.IsUse:
                Run(ESignInAgain());
                break;
            default:
                CNotice.Show(GetValue("msg_login_fail"));
                break;
        }

        Net.Clear();
        LoginInputOn();
    }

    /// <summary>
    /// The web server gives each sign-in a new password for the game server, so a sign-in since to the same account,
    /// as by another game, outdates ours. Every later try would be refused the same way, so a new one is fetched.
    /// </summary>
    private IEnumerator ESignInAgain()
    {
        TarselSDKStatus.SessionPW = 0;
        BeginSignIn();
        // The circle would hide the notice.
        while (CLoading.Circle)
            yield return null;
        CNotice.Show(GetValue("msg_login_fail"));
    }

    /// <summary>
    /// The chosen world's server did not answer. The hosts it was reached at before may be out of date, as when it
    /// has come back on another port, so they are forgotten and the world list is asked where the world is now.
    /// </summary>
    public void OnServerUnreachable()
    {
        var tried = m_lastServerHost;
        m_lastServerHost = null;
        RememberedWorld.ForgetHosts();
        Net.Clear();
        LoginInputOn();
        Run(EFindMovedWorld(tried));
    }

    /// <summary>
    /// Where the world list names other hosts for the world than those just tried, they are tried at once, so that a
    /// world that has moved since it was remembered is reached on the first try. Where it names the same ones, or
    /// none, the player is told and stays at the login screen, to try again later.
    /// </summary>
    private IEnumerator EFindMovedWorld(CLastServerHosts? tried)
    {
        if (tried is not null)
        {
            yield return DownloadWorldList();
            if (GetServerObject(m_nSelectServerIndex) is { } world && !IsSame(world.serverHost, tried))
            {
                ConnectToLoginServer(null);
                yield break;
            }
        }
        ProjectVersion.ShowPatchMessageBox(false);
    }

    private static bool IsSame(List<CServerHost> hosts, CLastServerHosts tried) =>
        hosts.Count == tried.m_listHosts.Count
        && hosts.Zip(tried.m_listHosts).All(pair => IsSameHost(pair.First, pair.Second));

    private static bool IsSameHost(CServerHost one, CServerHost other) =>
        one.server_addr == other.server_addr && one.server_port == other.server_port;

    public void OpenDormantAgreeMsgBox() =>
        CMessageBox.ShowOneButton(
            GetValue("msg_dormant_account_popup"),
            GetValue("msg_dormant_account_popup_title"),
            GetValue("OkButton"),
            _ => Net.cs_user_dormant_agree_req(),
            s_DormantBoxSize,
            null
        );

    public void DeleteAccountPopupOpen(long tRequestTime)
    {
        m_DeleteAccountProgressPopup?.Node.SetActive(true);
        m_DeleteAccountProgressPopup?.SetData(tRequestTime);
    }

    public void DeleteAccountCancelPopupOpen(bool _state) => m_DeleteAccountCancelPopup?.SetActive(_state);

    public void DeleteAccountCancelPopupClose()
    {
        DeleteAccountCancelPopupOpen(false);
        Net.Initialize_member();
        Net.Close();
    }

    public void ShowWaitingQueue(CNetData.CStandByServerConnectData queue)
    {
        CloseServerListWindow();
        m_uiPreeChar.popupPreeFinder.Close();
        m_uiPreeChar.popupPreeInfo.Close();
        m_ServerConnectDelay.ACTIVE = true;
        m_ServerConnectDelay.SetData(queue);
    }

    public void ReqPlayerData() => Net.cs_user_player_list_req();

    public void MoveNextScenes() => CGameManager.s_Instance.MoveGameStep(CGameManager.EGameStep.GS_LOBBY, false);

    /// <summary>The game may have stood on this screen for long, so its versions are checked again first.</summary>
    private static IEnumerator EConnectToServer(CServerAddress.ServerAddr address)
    {
        yield return ProjectVersion.VersionCheck();
        if (GameState.IsGameQuit())
            yield break;

        if (ProjectSetting.IsDownLoadBundleType())
        {
            var loadedVersion = CAssetManager.s_nResourceVersion;
            yield return CAssetManager.LoadBundleVerion();
            if (CAssetManager.s_nResourceVersion == 0 || CAssetManager.s_nResourceVersion != loadedVersion)
            {
                ProjectVersion.ShowResourcePatchMessageBox();
                yield break;
            }
        }

        TarselSDKManager.AnalyticsResetToWorld();
        Net.Connect(address);
    }

    private static void LoginWithSession()
    {
        if (PreemptCharHelper.IsPreemptCharacterMode())
            Net.cs_user_session_login_pree_req(TarselSDKStatus.UserID, TarselSDKStatus.SessionPW);
        else
            Net.cs_user_session_login_first_req(TarselSDKStatus.UserID, TarselSDKStatus.SessionPW);

        TarselSDKManager.AnalyticsResetToWorld();
        TarselSDKManager.AnalyticsLogEvent("selectServer");
    }

    private void LoginWithPassword()
    {
        if (PreemptCharHelper.IsPreemptCharacterMode())
            Net.cs_user_login_pree_req(UserID, UserPassword);
        else
            Net.cs_user_login_req(UserID, UserPassword);

        m_goLogin.SetActive(false);
        Preferences.Secrets.Set(LoginIdKey, UserID);
        Preferences.Secrets.Set(LoginPasswordKey, UserPassword);
    }

    private void OnClickLogin()
    {
        if (Net.NetState != CNetHandler.ENetState.NotConnected || Net.IsConnected())
            return;

        CLoading.SetCircleTime(1);
        if (m_nSelectServerIndex != 0 && m_lastServerHost is { m_listHosts.Count: > 0 })
            ConnectToLoginServer(m_lastServerHost);
        else
            Run(OpenServerListWIndow());
    }

    /// <summary>Whether there is anything to log in with. If not, the player is told.</summary>
    private bool HasCredentials()
    {
        if (TarselSDKManager.IsUse ? TarselSDKStatus.IsAuthenticated : UserID.Length > 0 && UserPassword.Length > 0)
            return true;

        if (TarselSDKManager.IsUse)
            CNotice.Show(GetValue("msg_login_not_login"));
        else
            CMessageBox.Show(CLocalization.InsteadOf("ID, PassWord를 입력하세요.", "msg_login_fill_in"));

        return false;
    }

    /// <summary>The chosen world's hosts. A world that has left the list is no longer chosen.</summary>
    private List<CServerHost> GetServerAdress()
    {
        if (GetServerObject(m_nSelectServerIndex) is { } world)
            return world.serverHost;

        m_nSelectServerIndex = 0;
        return [];
    }
}
