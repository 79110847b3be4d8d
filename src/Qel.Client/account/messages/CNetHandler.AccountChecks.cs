/*
 * Sends the requests for the phone check, the dormant account and the account deletion, and
 * handles their answers. Each answer is checked for an error first; on success it moves the login
 * on, by updating the login window, sending the next request or showing a box. LoginWindow may be
 * null, and then the steps that need it are skipped.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// What can hold a login up: the phone check, a dormant account, and a pending deletion.
public sealed partial class CNetHandler
{
    public void cs_user_player_auth_req(string _strTel) =>
        Send(FreeSendMsg(CS_USER_PLAYER_AUTH_REQ).Add(_strTel, MAX_TEL_LENGTH));

    public void cs_user_player_auth_confirm_req(string _strTel, string _strAuthKey) =>
        Send(
            FreeSendMsg(CS_USER_PLAYER_AUTH_CONFIRM_REQ)
                .Add(_strTel, MAX_TEL_LENGTH)
                .Add(_strAuthKey, MAX_AUTHKEY_LENTH)
        );

    public void cs_user_dormant_agree_req() => Send(CS_USER_DORMANT_AGREE_REQ);

    public void cs_user_drop_request_req() => Send(CS_USER_DROP_REQUEST_REQ);

    public void cs_user_drop_cancel_req(string strAccount) =>
        Send(FreeSendMsg(CS_USER_DROP_CANCEL_REQ).Add(strAccount, MAX_ACCOUNT_SIZE));

    [Handles(SC_USER_PLAYER_AUTH_ACK)]
    private void sc_user_player_auth_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: true))
            return;

        // The answer carries a phone number that is not needed here; a char takes two bytes, hence
        // the factor.
        rmg.Skip(MAX_TEL_LENGTH * sizeof(char));
        LoginWindow?.m_popupPhoneAuth.ResSuccessAuthGetBtn();
    }

    [Handles(SC_USER_PLAYER_AUTH_CONFIRM_ACK)]
    private void sc_user_player_auth_confirm_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: true))
            return;

        var now = GameTimer.GetNowDateTime();
        // The same moment is passed three times, so each placeholder can format its own part of
        // it.
        var text = CLocalization.Format("Msg_Login_Phone_Auth_Agree_Format", now, now, now);
        CMessageBox.Show(text, CMessageBox.EButtonType.OK, GoOn);

        // The queue is asked for only once the player has answered the box, so the login waits
        // until then.
        void GoOn(CMessageBox.EButtonResult answer)
        {
            LoginWindow?.m_popupPhoneAuth.Close();
            cs_user_wating_user_cnt_req();
        }
    }

    [Handles(SC_USER_DORMANT_AGREE_ACK)]
    private void sc_user_dormant_agree_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
            FailLogin(result);
        else if (TarselSDKManager.IsUse)
            cs_user_session_login_first_req(TarselSDKStatus.UserID, TarselSDKStatus.SessionPW);
        else if (LoginWindow is { } login)
            cs_user_login_req(login.UserID, login.UserPassword);
    }

    [Handles(SC_USER_DROP_REQUEST_ACK)]
    private void sc_user_drop_request_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result == ErrorCode.ERR_SUCCESS)
            ShowQuitBox("ERR_LOGOUT_FOR_USER_DROP");
        else
            CMessageBox.Show((int)result);
    }

    [Handles(SC_USER_DROP_CANCEL_ACK)]
    private void sc_user_drop_cancel_ack(CNetMsg rmg)
    {
        // The progress popup hid itself when it sent the request, so the login window has to show
        // the outcome.
        if (!Refused(rmg, asToast: false))
            LoginWindow?.DeleteAccountCancelPopupOpen(true);
        else
            LoginWindow?.DeleteAccountCancelPopupClose();
    }
}
