namespace Qel;

/// <summary>What the attendance window and its panels ask about groups and about each other.</summary>
public sealed class AttendanceHelper : Singleton<AttendanceHelper>
{
    /// <summary>The seconds between a check-in and its first reward effect.</summary>
    public const int START_ATTEND_EFFECT_DELAY_SEC = 1;

    internal static CUIAttendance? Window => ItemWindows.Existing<CUIAttendance>(UI_UID.Attendance);

    /// <summary>
    /// The wait for a check-in's answer, and for the next check-in once a check-in's popup is closed. Raised once and
    /// lowered once, so that a check-in that the window sends by itself takes no other wait's share of the circle.
    /// </summary>
    public CircleHold CheckInWait { get; } = new();

    public IEnumerable<int> GetDailyGroupIdx() => GroupsOf(EAttendanceType.DAILY).Select(group => group.Group_Index);

    /// <summary>The premium group on offer now, or 0.</summary>
    public int GetPremiumGroupIdx()
    {
        DateTime now = AttendanceDates.Now;
        var running = GroupsOf(EAttendanceType.PREMIUM).Where(group => group.IsRunning(now));
        return running.MinBy(group => group.Check_Sequence)?.Group_Index ?? 0;
    }

    public bool IsSelectedCurGroup(int _nGroupIdx) =>
        CNetData.s_Instance.AttendanceData.dicAtt.Values.Any(record => record.m_nAttendanceGroupIndex == _nGroupIdx);

    public CUIAttendance.EState GetCurrentAttState() => Window?.State ?? CUIAttendance.EState.NONE;

    /// <summary>Sends the next check-in, or ends the wait when no window is on show to send it.</summary>
    public void NextAttend()
    {
        if (ItemWindows.Visible<CUIAttendance>(UI_UID.Attendance) is { } window)
            window.NextAttend();
        else
            CheckInWait.Lower();
    }

    private static IEnumerable<CGameTable.SAttendanceGroupSet> GroupsOf(EAttendanceType type) =>
        CGameTable
            .AttGroupSet.GetKeyEnumerator()
            .Select(CGameTable.AttGroupSet.GetValue)
            .OfType<CGameTable.SAttendanceGroupSet>()
            .Where(group => group.Attendance_Type == type);
}
