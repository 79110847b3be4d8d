/*
 * Sends the attendance requests and applies the server's answers to the stored records and the
 * attendance window. A check-in answer stores its record, then hands it to the window to show. The
 * answer to a group choice leads straight to a check-in for that group. Both answers pass through
 * ReadAttendance, which gives a record only for result 0.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_player_attendance_check_req(int nGroupIdx)
    {
        // Paired with CheckInAnswered, which the answer's handler calls before it reads the
        // result, so a refusal ends the wait too.
        AttendanceHelper.s_Instance.AwaitCheckIn();
        Send(FreeSendMsg(CS_PLAYER_ATTENDANCE_CHECK_REQ).Add(nGroupIdx));
    }

    public void cs_player_attendance_group_select_req(int nAttendanceGroupIndex) =>
        Send(FreeSendMsg(CS_PLAYER_ATTENDANCE_GROUP_SELECT_REQ).Add(nAttendanceGroupIndex));

    private static CUIAttendance? WaitingAttendanceWindow()
    {
        // The player may close the window before a slow answer comes; that is no fault.
        if (AttendanceHelper.Window is null)
            Log.Warning("attendance window is null.");
        return AttendanceHelper.Window;
    }

    [Handles(SC_PLAYER_ATTENDANCE_DATA_NOTI)]
    private void sc_player_attendance_data_noti(CNetMsg rmg)
    {
        // The notice replaces the whole set: a kind it leaves out has no record afterwards.
        m_Data.AttendanceData.dicAtt.Clear();
        rmg.GetList<CNetData.StAttendanceInfo>(rmg.GetInt()).ForEach(m_Data.AttendanceData.dicAtt.Store);
    }

    [Handles(SC_PLAYER_ATTENDANCE_CHECK_ACK)]
    private void sc_player_attendance_check_ack(CNetMsg rmg)
    {
        AttendanceHelper.s_Instance.CheckInAnswered();
        var window = WaitingAttendanceWindow();
        window?.HideEventPopup();
        if (ReadAttendance(rmg, window) is not { } record)
            return;

        // The check-in counts even when its window has gone.
        m_Data.AttendanceData.dicAtt.Store(record);
        window?.OnAttendSuccess(record);
    }

    [Handles(SC_PLAYER_ATTENDANCE_GROUP_SELECT_ACK)]
    private void sc_player_attendance_group_select_ack(CNetMsg rmg)
    {
        var window = WaitingAttendanceWindow();
        // The answer is read before the window is tested, so the message is consumed even when the
        // window has gone; then no check-in follows.
        if (ReadAttendance(rmg, window) is not { } record || window is null)
            return;

        // The new record is not stored here. The check-in sent below brings it in its own answer.
        m_Data.AttendanceData.dicAtt.Remove(record.m_nAttendanceType);
        window.ForceState(CUIAttendance.EState.ATTENDING);
        cs_player_attendance_check_req(record.m_nAttendanceGroupIndex);
    }

    /// <summary>The answer's record. A refusal gives none, and a box that closes the window.</summary>
    private CNetData.StAttendanceInfo? ReadAttendance(CNetMsg rmg, CUIAttendance? window)
    {
        int result = rmg.GetInt();
        if (result == 0)
            return rmg.GetRecord<CNetData.StAttendanceInfo>();

        rmg.SkipRest();
        // The window is looked up again when OK is pressed, as it may be gone by then.
        if (window is not null)
            CMessageBox.Show(GetServerErrorLocalText(result), CMessageBox.EButtonType.OK, _ => window.IfAlive?.Close());
        return null;
    }
}
