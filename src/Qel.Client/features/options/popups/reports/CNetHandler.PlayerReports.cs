/*
 * Carries a player report through its two requests. The first stores the target in the shared data
 * and fetches the time of the last report, and the second sends the report itself. Its answer
 * updates the reports left and takes the player off the list.
 */
using static Qel.Protocol;

namespace Qel;

// Reporting another player.
public partial class CNetHandler
{
    private const string ReportedPlayerKey = "ReportPlayerID";

    /// <summary>The first step of a report: its answer opens the report popup.</summary>
    public void cs_player_report_last_time_req(ulong _lTargetPlayerID, string _strTargetPlayerName)
    {
        Send(CS_PLAYER_REPORT_LAST_TIME_REQ);
        m_Data.m_lTargetPlayerID = _lTargetPlayerID;
        m_Data.m_strTargetPlayerName = _strTargetPlayerName;
    }

    public void cs_player_report_req(ulong _lTargetPlayerID)
    {
        Send(FreeSendMsg(CS_PLAYER_REPORT_REQ).Add(_lTargetPlayerID));
        // The handler of the answer reads no player from it, so the id is kept here for the
        // removal.
        Preferences.SetInt(ReportedPlayerKey, (int)_lTargetPlayerID);
    }

    [Handles(SC_PLAYER_REPORT_LAST_TIME_ACK)]
    private void sc_player_report_last_time_ack(CNetMsg rmg)
    {
        // Stored before the popup is created, because its setup works out the countdown from it.
        m_Data.m_nReportCoolTime = rmg.GetLong();
        CUIManager? windows = CUIManager.s_Instance.IfAlive;
        windows?.GetCreateWindow<CUIReportPopup>(UI_UID.ReportPopup)?.Open();
        windows?.CloseWindow(UI_UID.DeclarationPopup);
    }

    [Handles(SC_PLAYER_REPORT_ACK)]
    private void sc_player_report_ack(CNetMsg rmg)
    {
        m_Data.m_nReportableCnt = rmg.GetInt();
        HudContext.NoticeLog("Noti_ChatMessageReport_Text");
        uint reported = (uint)Preferences.GetInt(ReportedPlayerKey);
        m_Data.m_listReportPlayer.RemoveAll(player => player.m_uID == reported);
    }

    [Handles(SC_PLAYER_REPORTABLE_CNT_RESET_ACK)]
    private void sc_player_reportable_cnt_reset_ack(CNetMsg rmg) => m_Data.m_nReportableCnt = rmg.GetInt();
}
