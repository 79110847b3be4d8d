using static Qel.Protocol;

namespace Qel;

// From the server's connection check to the state Login. The handlers that end in _nextsvr take the same steps
// on the second connection of a zone-server change.
public sealed partial class CNetHandler
{
    private static CUILogin? LoginWindow =>
        CGameManager.s_Instance.GetGameStepObject<CUILogin>(CGameManager.EGameStep.GS_LOGIN);

    public void cs_user_session_login_req() => Send(SessionLoginRequest());

    public void cs_user_session_login_req_nextsvr() => SendOn(m_NextConnector, SessionLoginRequest());

    private CNetMsg SessionLoginRequest() =>
        FreeSendMsg(CS_USER_SESSION_LOGIN_REQ).Add(m_SessionAccount, CNetData.MAX_ACCOUNT_SIZE).Add(m_SessionPW);

    [Handles(SC_CONNECTION_CHECK_REQ)]
    private void sc_connection_check_req(CNetMsg rmg) => AnswerConnectionCheck(m_CurrConnector, rmg);

    private void sc_connection_check_req_nextsvr(CNetMsg rmg) => AnswerConnectionCheck(m_NextConnector, rmg);

    private void AnswerConnectionCheck(CConnector? connector, CNetMsg rmg)
    {
        rmg.Get(out uint check1);
        rmg.Get(out ulong check2);
        rmg.Get(out long clientSendIV);
        rmg.Get(out long serverSendIV);
        rmg.Get(out long keyLow);
        rmg.Get(out long keyHigh);
        if (connector is null)
            return;

        connector.SetStreamCipherInfo(clientSendIV, serverSendIV, keyLow, keyHigh);
        connector.NetState = ENetState.Connected;
        SendOn(connector, FreeSendMsg(CS_CONNECTION_CHECK_ACK).Add(PROTOCOL_VERSION).Add(check1).Add(check2));
    }

    [Handles(SC_CONNECTION_CHECK_OK_ACK)]
    private void sc_connection_check_ok_ack(CNetMsg rmg)
    {
        if (!PassesConnectionCheck(m_CurrConnector, rmg))
            return;

        if (IsLogined())
            cs_user_session_login_req();
        else
            LoginWindow?.Login();
    }

    private void sc_connection_check_ok_ack_nextsvr(CNetMsg rmg)
    {
        if (PassesConnectionCheck(m_NextConnector, rmg))
            cs_user_session_login_req_nextsvr();
    }

    private static bool PassesConnectionCheck(CConnector? connector, CNetMsg rmg)
    {
        var result = rmg.GetResult();
        uint serverUID = rmg.GetUInt();
        if (connector is null)
            return false;

        if (result != ErrorCode.ERR_SUCCESS)
        {
            connector.Close();
            ShowRejection(result);
            return false;
        }

        connector.NetState = ENetState.Loging;
        connector.ServerUID = serverUID;
        return true;
    }

    private void sc_user_session_login_ack_nextsvr(CNetMsg rmg)
    {
        if (ReadRenewal(rmg) is not ErrorCode.ERR_SUCCESS and var refusal)
        {
            m_NextConnector?.NetState = ENetState.Fail;
            ShowRefusedRenewal(refusal);
        }
    }

    [Handles(SC_SVR_DATA_ALL_LOADED_ACK)]
    private void sc_svr_data_all_loaded_ack(CNetMsg rmg)
    {
        if (!HasLoadedData(rmg) || m_CurrConnector is not { } connector)
            return;

        connector.NetState = ENetState.Login;
        if (connector.NextMsg is not { } pending)
        {
            ResumeAfterReconnect();
            return;
        }

        // Kept until the zone answers: a cut right after this send loses it unnoticed, and the next reconnect sends
        // it again.
        Send(new CNetMsg(pending), false);
    }

    /// <summary>
    /// A cut on the login screen, after the first login, lost the request for the queue; one in the lobby may have lost
    /// the player's last request; the world asks again for what it needs by itself.
    /// </summary>
    private void ResumeAfterReconnect()
    {
        if (CGameManager.s_Instance.m_eCurrGameStep == CGameManager.EGameStep.GS_LOGIN)
            cs_user_wating_user_cnt_req();
        else if (!ResumeLobbyRequest())
            cs_zone_recover_req();
    }

    private void sc_svr_data_all_loaded_ack_nextsvr(CNetMsg rmg)
    {
        if (!HasLoadedData(rmg))
            return;

        if (m_NextConnector is not { } next)
        {
            ProjectVersion.ShowDisconnectMessageBox(false);
            return;
        }

        next.NetState = ENetState.Login;
        SetServerChang(next);
    }

    private bool HasLoadedData(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result == ErrorCode.ERR_SUCCESS)
            return true;

        ServerErrorCode(result, SC_SVR_DATA_ALL_LOADED_ACK, false);
        ProjectVersion.ShowServerDisconnectMessageBox(true, (int)result);
        return false;
    }
}
