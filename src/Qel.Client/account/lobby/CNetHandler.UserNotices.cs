/*
 * Sends the account's requests from the game world and takes in the answers about the puzzle and
 * the withdrawal, keeping the puzzle's state in m_Data. The requests use plain Send instead of
 * SendFromLobby, so ResumeLobbyRequest does not repeat them after a reconnect.
 */
using static Qel.Protocol;

namespace Qel;

// The account's messages while a character is played: game options, the puzzle's reward and withdrawn diamonds.
public partial class CNetHandler
{
    public void cs_user_set_game_option_req(bool _bPush, bool _bNightPush, bool _bNameHide, bool _bSoulFX) =>
        Send(
            FreeSendMsg(CS_USER_SET_GAME_OPTION_REQ)
                .Add(m_Data.GetMyPlayerUID())
                .Add(_bPush)
                .Add(_bNightPush)
                .Add(_bNameHide)
                .Add(_bSoulFX)
        );

    public void cs_user_captcha_reward_req(int _nRet) => Send(FreeSendMsg(CS_USER_CAPTCHA_REWARD_REQ).Add(_nRet));

    public void cs_user_withdraw_cash_req() => Send(CS_USER_WITHDRAW_CASH_REQ);

    [Handles(SC_USER_CAPTCHA_FIRST_REWARD_CHECk_NOTI)]
    private void sc_user_captcha_first_reward_check_noti(CNetMsg rmg)
    {
        m_Data.m_blCaptchaFirstReward = rmg.GetBool();
        m_Data.m_DTCaptchaSuccessTime = GameTimer.ServerTimeToDateTime(rmg.GetLong());
    }

    [Handles(SC_USER_CAPTCHA_REWARD_ACK)]
    private void sc_user_captcha_reward_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        CNotice.Log(CLocalization.GetValue("msg_Captcha_Success"));
        m_Data.m_blCaptchaFirstReward = true;
        // No time is read from this answer, so the current server time is stored, converted in the
        // same way as the time that the notice brings.
        m_Data.m_DTCaptchaSuccessTime = GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());
    }

    [Handles(SC_USER_WITHDRAW_CASH_ACK)]
    private void sc_user_withdraw_cash_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        int amount = rmg.GetInt();
        int count = rmg.GetInt();
        // A count below 1 ends the handler whatever the amount says, so neither the button's
        // signal nor the popup appears.
        if (count < 1)
            return;

        UISignal.SetSignal(UISignal.ESignalType.Btn_DiaWithDraw, true);
        CUICashWithDrawPopup.CashWithDrawOpen(amount);
    }
}
