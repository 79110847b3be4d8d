using System.Collections;
using static Qel.CNetData;

namespace Qel;

/// <summary>
/// The body of the attendance window for daily and premium attendance: the list of groups, and the rewards of the group
/// on show. After a check-in it plays the stamps of what was reached, then lets the window go on.
/// </summary>
public sealed partial class CUIDailyAttendanceManager : Component
{
    public CGroupSelector m_uiGroupSelector = new();
    public CDailyRewardSlot? m_uiDailyReward = new();

    private bool m_blSubscribed;

    private static AttendanceRecords Records => CNetData.s_Instance.AttendanceData.dicAtt;

    /// <summary>Builds the group list, and keeps the day counters up with every record stored.</summary>
    public void Initialize()
    {
        m_uiDailyReward?.Owner = this;
        m_uiGroupSelector.CreateGroupSlot();
        if (m_blSubscribed)
            return;

        m_blSubscribed = true;
        Records
            .Stored.Subscribe(record =>
                m_uiDailyReward?.UpdateAdditionalRewardUI((EAttendanceType)record.m_nAttendanceType)
            )
            .EndWith(this);
    }

    /// <summary>Stamps today's reward and every reward of days in a row that was reached.</summary>
    public IEnumerator AttendToday(StAttendanceInfo _info)
    {
        yield return Wait.Seconds(AttendanceHelper.START_ATTEND_EFFECT_DELAY_SEC);
        var rewards = m_uiDailyReward!;
        var slots = rewards
            .m_listDailySlot.Where(slot => IsDay(slot, _info.m_nAttendanceDayIndex))
            .Concat(rewards.m_listContinueSlot.Where(slot => IsReached(slot, _info.m_nAttendanceSeqDayIndex)));
        yield return PlayInTurn(slots.ToList());
        AttendanceHelper.s_Instance.NextAttend();
    }

    /// <summary>Stamps today's premium reward, the days in a row reached and the total reached today.</summary>
    public IEnumerator AttendToday_Premium(StAttendanceInfo _info)
    {
        yield return Wait.Seconds(AttendanceHelper.START_ATTEND_EFFECT_DELAY_SEC);
        var rewards = m_uiDailyReward!;
        var slots = rewards
            .m_listDailySlot_Premium.Where(slot => IsDay(slot, _info.m_nAttendanceDayIndex))
            .Concat<CUIAttendanceRewardSlot>(
                rewards.m_listContinueSlot.Where(slot => IsReached(slot, _info.m_nAttendanceSeqDayIndex))
            )
            .Concat(rewards.m_listAccumulateSlot.Where(slot => IsDay(slot, _info.m_nAttendanceDayIndex)));
        yield return PlayInTurn(slots.ToList());
        AttendanceHelper.s_Instance.NextAttend();
    }

    /// <summary>Counts are unsigned and days signed, so both are compared as wider numbers.</summary>
    internal static bool IsDay(CUIAttendanceRewardSlot slot, long day) => slot.TableData?.Attendance_Count == day;

    private static bool IsReached(CUIAttendanceRewardSlot slot, long days) => slot.TableData?.Attendance_Count <= days;

    private static IEnumerator PlayInTurn(List<CUIAttendanceRewardSlot> slots)
    {
        foreach (var slot in slots)
            yield return slot.PlayAttendanceEffect();
    }
}
