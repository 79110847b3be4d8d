namespace Qel;

/// <summary>What the attendance window and its panels ask about groups and about each other.</summary>
public sealed class AttendanceHelper : Singleton<AttendanceHelper>
{
    /// <summary>The seconds between a check-in and its first reward effect.</summary>
    public const int START_ATTEND_EFFECT_DELAY_SEC = 1;

    internal static CUIAttendance? Window => ItemWindows.Existing<CUIAttendance>(UI_UID.Attendance);

    /// <summary>
    /// The wait for check-ins' answers, and for the next check-in once a check-in's popup is closed. One share for the
    /// window's check-ins, so that a check-in that the window sends by itself takes no other wait's share of the circle.
    /// </summary>
    private readonly CircleHold m_CheckInWait = new();

    /// <summary>Check-ins sent and not answered yet. The share stays up until the last of them has its answer.</summary>
    private int m_nCheckInsAwaited;

    /// <summary>A check-in goes out.</summary>
    public void AwaitCheckIn()
    {
        // A lost line let the share go, and the answers awaited then will not come.
        if (!m_CheckInWait.IsHeld)
            m_nCheckInsAwaited = 0;
        m_nCheckInsAwaited++;
        m_CheckInWait.Raise();
    }

    /// <summary>A check-in's answer has come.</summary>
    public void CheckInAnswered()
    {
        m_nCheckInsAwaited = Math.Max(0, m_nCheckInsAwaited - 1);
        EndWaitUnlessAwaited();
    }

    /// <summary>A check-in's popup is closed: the window goes on to the next check-in.</summary>
    public void AwaitNextCheckIn() => m_CheckInWait.Raise();

    /// <summary>No check-in follows now; the share goes unless a check-in sent meanwhile still awaits its answer.</summary>
    public void EndWaitUnlessAwaited()
    {
        if (m_nCheckInsAwaited == 0 || !m_CheckInWait.IsHeld)
            m_CheckInWait.Lower();
    }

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
            EndWaitUnlessAwaited();
    }

    private static IEnumerable<CGameTable.SAttendanceGroupSet> GroupsOf(EAttendanceType type) =>
        CGameTable
            .AttGroupSet.GetKeyEnumerator()
            .Select(CGameTable.AttGroupSet.GetValue)
            .OfType<CGameTable.SAttendanceGroupSet>()
            .Where(group => group.Attendance_Type == type);
}
