/*
 * Signs the player in to the server and out again, and keeps the session values that later
 * requests depend on. The four login requests start from LoginRequest, and their answers end in
 * sc_user_session_login_first_ack, which stores m_SessionAccount and m_SessionPW. From there the
 * path leads to the waiting queue and, at position 0, to the request for the player's data. The
 * answer to a renewal goes through ReadRenewal, and a refused one ends the session or shows the
 * error. Each answer is read field by field in a fixed sequence, so the order of the reads must
 * not change.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// The first login in its four forms, the renewal of a session, and the logout.
public sealed partial class CNetHandler
{
    private const byte DeletionRequested = 1;

    public void cs_user_login_req(string strAccount, string strPW) =>
        Send(LoginRequest(CS_USER_LOGIN_REQ, strAccount).Add(strPW, MAX_PW_SIZE));

    public void cs_user_login_pree_req(string strAccount, string strPW) =>
        SendWithReservation(LoginRequest(CS_USER_LOGIN_PREE_REQ, strAccount).Add(strPW, MAX_PW_SIZE));

    public void cs_user_session_login_first_req(string strAccount, int nSessionPW) =>
        Send(LoginRequest(CS_USER_SESSION_LOGIN_FIRST_REQ, strAccount).Add(nSessionPW));

    public void cs_user_session_login_pree_req(string strAccount, int nSessionPW) =>
        SendWithReservation(LoginRequest(CS_USER_SESSION_LOGIN_PREE_REQ, strAccount).Add(nSessionPW));

    public void cs_user_wating_user_cnt_req() => Send(CS_USER_WATING_USER_CNT_REQ);

    public void cs_user_logout_req() => Send(FreeSendMsg(CS_USER_LOGOUT_REQ).Add(m_SessionPW));

    private static void SetDropRequestCancel(long tRequestTime) => LoginWindow?.DeleteAccountPopupOpen(tRequestTime);

    private CNetMsg LoginRequest(int id, string account) => FreeSendMsg(id).Add(account, MAX_ACCOUNT_SIZE);

    /// <summary>
    /// Both reservation fields are appended even when there is no reservation, from a new
    /// CPreeCharData, so the message has the same fields in either case.
    /// </summary>
    private void SendWithReservation(CNetMsg request)
    {
        var reservation = m_Data.PreeCharData ?? new CPreeCharData();
        Send(request.Add(reservation.strPhoneNum, MAX_TEL_LENGTH).Add(reservation.strAuthCode, MAX_PREE_CODE_LENGTH));
    }

    [Handles(SC_USER_LOGIN_ACK)]
    private void sc_user_login_ack(CNetMsg rmg) => sc_user_session_login_first_ack(rmg);

    [Handles(SC_USER_LOGIN_PREE_ACK)]
    private void sc_user_login_pree_ack(CNetMsg rmg) => sc_user_login_ack(rmg);

    [Handles(SC_USER_SESSION_LOGIN_PREE_ACK)]
    private void sc_user_session_login_pree_ack(CNetMsg rmg) => sc_user_session_login_first_ack(rmg);

    [Handles(SC_USER_SESSION_LOGIN_FIRST_ACK)]
    private void sc_user_session_login_first_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // ERR_SVR_NEED_AUTHEN passes as a login here: the same fields are read as for a success,
        // and only the last step differs, where the phone check opens instead of the queue
        // request.
        if (result is not (ErrorCode.ERR_SUCCESS or ErrorCode.ERR_SVR_NEED_AUTHEN))
        {
            FailLogin(result);
            return;
        }

        rmg.Get(out m_SessionAccount, MAX_ACCOUNT_SIZE);
        rmg.Get(out m_SessionPW);
        rmg.Get(out m_Data.m_nSelectPlayerID);
        GameTimer.SetServerTime(rmg.GetLong());
        rmg.Get(out bool isDormant);
        rmg.Get(out byte deletionState);
        rmg.Get(out long deletionRequestTime);
        // The session values are stored by now, but NetState is not yet Login: with a deletion
        // pending only the popup opens, and neither the dormant box nor the queue request follows.
        if (deletionState == DeletionRequested)
        {
            SetDropRequestCancel(deletionRequestTime);
            return;
        }

        m_CurrConnector?.NetState = ENetState.Login;
        // Dormancy is tested before the result, so a dormant account that also needs
        // authentication gets only the agreement box here.
        if (isDormant)
        {
            LoginWindow?.OpenDormantAgreeMsgBox();
        }
        else if (result == ErrorCode.ERR_SUCCESS)
        {
            cs_user_wating_user_cnt_req();
        }
        else if (LoginWindow is { } login)
        {
            login.CloseServerListWindow();
            login.m_popupPhoneAuth.Open();
        }
    }

    [Handles(SC_USER_SESSION_LOGIN_ACK)]
    private void sc_user_session_login_ack(CNetMsg rmg)
    {
        // The pattern binds refusal only when the result is not a success; a success needs no more
        // than ReadRenewal has stored.
        if (ReadRenewal(rmg) is not ErrorCode.ERR_SUCCESS and var refusal)
        {
            FailConnection();
            ShowRefusedRenewal(refusal);
        }
    }

    [Handles(SC_USER_WATING_USER_CNT_ACK)]
    private void sc_user_wating_user_cnt_ack(CNetMsg rmg)
    {
        var queue = m_Data.m_standByServerConnectData;
        queue.Get(rmg);
        // Position 0 requests the player's data at once, while a position such as 5 shows the
        // queue.
        if (queue.nMyWatingSeq == 0)
            LoginWindow?.ReqPlayerData();
        else
            LoginWindow?.ShowWaitingQueue(queue);
    }

    [Handles(SC_USER_LOGOUT_ACK)]
    private void sc_user_logout_ack(CNetMsg rmg)
    {
        // The result is read but not acted on: the session is forgotten whatever the server
        // answers.
        rmg.GetResult();
        m_SessionPW = 0;
        m_SessionAccount = "";
        if (GameState.s_blGameQuit)
        {
            Close();
            GameState.ApplicationQuit();
            return;
        }

        Clear();
        if (CGameManager.s_Instance.m_eCurrGameStep >= CGameManager.EGameStep.GS_LOBBY)
            CGameManager.s_Instance.MoveGameStep(CGameManager.EGameStep.GS_LOGIN, false);
    }

    private ErrorCode ReadRenewal(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result == ErrorCode.ERR_SUCCESS)
        {
            m_SessionAccount = rmg.GetString(MAX_ACCOUNT_SIZE);
            // The skipped int keeps the reader in step, so that the next eight bytes are taken as
            // the server's time.
            rmg.Skip(sizeof(int));
            GameTimer.SetServerTime(rmg.GetLong());
        }

        return result;
    }

    private void ShowRefusedRenewal(ErrorCode refusal)
    {
        if (refusal == ErrorCode.ERR_DUPL_LOGIN)
            EndSession("msg_login_dupl");
        else if (refusal == ErrorCode.ERR_NO_ACCOUNT)
            EndSession("msg_login_error");
        else
            ServerErrorCode(refusal, SC_USER_SESSION_LOGIN_ACK, false);
    }

    /// <summary>
    /// The server has no such session, or another device holds it, so no reconnect can resume it: the client stops
    /// trying, which would otherwise ask again and again whether to try once more, and only the quit box is left.
    /// </summary>
    private void EndSession(string textKey)
    {
        m_SessionPW = 0;
        m_SessionAccount = "";
        StopReconnecting();
        ShowDisconnectIndicator(false);
        ShowQuitBox(textKey);
    }

    private void FailLogin(ErrorCode reason)
    {
        FailConnection();
        LoginWindow?.OnLoginFail(reason);
    }

    private void FailConnection()
    {
        // Held in a local so that the state and the close reach the same connector. NetState is
        // already Fail while Close runs.
        var connector = m_CurrConnector;
        connector?.NetState = ENetState.Fail;
        connector?.Close();
    }
}
