namespace Qel;

/// <summary>What the attendance window and its panels ask about groups and about each other.</summary>
public sealed class AttendanceHelper : Singleton<AttendanceHelper>
{
    /// <summary>The seconds between a check-in and its first reward effect.</summary>
    public const int START_ATTEND_EFFECT_DELAY_SEC = 1;

    internal static CUIAttendance? Window => ItemWindows.Existing<CUIAttendance>(UI_UID.Attendance);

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

    public void NextAttend() => ItemWindows.Visible<CUIAttendance>(UI_UID.Attendance)?.NextAttend();

    private static IEnumerable<CGameTable.SAttendanceGroupSet> GroupsOf(EAttendanceType type) =>
        CGameTable
            .AttGroupSet.GetKeyEnumerator()
            .Select(CGameTable.AttGroupSet.GetValue)
            .OfType<CGameTable.SAttendanceGroupSet>()
            .Where(group => group.Attendance_Type == type);
}
