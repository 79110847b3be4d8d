/*
 * Sends the player's sponsor requests and takes the server's answers into BJSupportHelper, whose
 * listeners then redraw. Set and clear raise IsSendRequest first, so that the next change is
 * announced to the player; a change this client did not ask for is applied silently.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void sc_user_sponsor_info_req() => Send(SC_USER_SPONSOR_INFO_REQ);

    public void cs_user_sponsor_code_set_req(string bjCode)
    {
        BJSupportHelper.s_Instance.IsSendRequest = true;
        Send(FreeSendMsg(CS_USER_SPONSOR_CODE_SET_REQ).Add(bjCode, MAX_SPONSOR_CODE_LEN));
    }

    public void cs_user_sponsor_clear_req()
    {
        BJSupportHelper.s_Instance.IsSendRequest = true;
        Send(CS_USER_SPONSOR_CLEAR_REQ);
    }

    [Handles(SC_USER_SPONSOR_INFO_ACK)]
    private void sc_user_sponsor_info_ack(CNetMsg rmg)
    {
        var (code, name) = (rmg.GetString(MAX_SPONSOR_CODE_LEN), rmg.GetString(MAX_SPONSOR_NAME_LEN));
        var sponsor = BJSupportHelper.s_Instance;
        // Compares the stored code with the new one, so it must run before SetBJInfo: stored ""
        // and new "A1" give Message01, the reverse gives Message04.
        string? news = (sponsor.m_BJInfo.Code, code) switch
        {
            ("", "") => null,
            ("", _) => "Text_Sponsor_Message01",
            (_, "") => "Text_Sponsor_Message04",
            _ => "Text_Sponsor_Message03",
        };
        if (news is null)
            return;

        sponsor.SetBJInfo(code, name);
        if (sponsor.IsSendRequest)
            CNotice.Log(CLocalization.GetValue(news));
        sponsor.IsSendRequest = false;
    }

    /// <summary>The new sponsor follows in a message of its own.</summary>
    [Handles(SC_USER_SPONSOR_CODE_SET_ACK)]
    private void sc_user_sponsor_code_set_ack(CNetMsg rmg) => Refused(rmg, asToast: false);

    [Handles(SC_USER_SPONSOR_CLEAR_ACK)]
    private void sc_user_sponsor_clear_ack(CNetMsg rmg)
    {
        // Only an accepted request empties the sponsor, which also notifies the listeners.
        if (!Refused(rmg, asToast: false))
            BJSupportHelper.s_Instance.SetBJInfo("", "");
    }
}
