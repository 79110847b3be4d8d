using System.Collections;
using System.Globalization;
using static Qel.CNetData;

namespace Qel;

/// <summary>
/// The rewards of a newcomer, return or event attendance, over the attendance window. After a check-in it stamps the day
/// reached; closing it lets the window send its next check-in.
/// </summary>
public sealed class CUIAttendanceEventPopup : CUIPopup
{
    /// <summary>Today's reward stands third from the start when two days precede it.</summary>
    private const int DaysShownBeforeToday = 2;

    public ScrollView m_scroll;
    public CUIAttendanceEventSlot m_slot;
    public Label m_txtPopupTitle;
    public Label m_txtEventDay;
    public Label m_txtBottomDesc;
    public List<CUIAttendanceEventSlot> m_listSlot = [];

    /// <summary>OK, which Enter presses too.</summary>
    public Button m_btnOk;

    private readonly EnterKeyPress m_EnterKey = new();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = UI_UID.None;
        m_blUseEscape = true;
        base.UIInitial();
    }

    public void SetEventReward(StAttendanceInfo _info)
    {
        var group = CGameTable.AttGroupSet.GetValue(_info.m_nAttendanceGroupIndex);
        m_txtPopupTitle.Text = group?.Group_Name ?? "";
        m_txtBottomDesc.Text = CLocalization.GetValue(
            string.Format(CultureInfo.InvariantCulture, "Desc_ATType{0}", _info.m_nAttendanceType)
        );
        ShowPeriod(group);

        var content = m_scroll.Content!.Node.Transform;
        var rows = CGameTable
            .s_AttendanceData.ListContainer.Where(row => row.Attendance_Group == _info.m_nAttendanceGroupIndex)
            .OrderBy(row => row.Attendance_Count)
            .ToList();
        m_listSlot = [.. rows.Select((row, i) => FilledSlot(content, i, row))];
        CUIUtile.SyncSlotCount(content, rows.Count, m_slot);
        Run(ScrollNextFrame(_info.m_nAttendanceDayIndex - (long)DaysShownBeforeToday));
    }

    /// <summary>Stamps the day reached. The queue goes on only when the player closes the popup.</summary>
    public IEnumerator AttendToday(StAttendanceInfo _info)
    {
        var today = m_listSlot.FirstOrDefault(slot => IsDay(slot, _info.m_nAttendanceDayIndex));
        if (today is null)
        {
            Log.Error($"attend slot not found. dayIndex: {_info.m_nAttendanceDayIndex}");
            yield break;
        }

        today.m_slot.m_eState.OnNext(CUIAttendanceRewardSlot.EState.ATTEND_TODAY);
        yield return Wait.Seconds(AttendanceHelper.START_ATTEND_EFFECT_DELAY_SEC);
        if (Node.IsActiveInScene)
            yield return Run(today.m_slot.PlayAttendanceEffect());
    }

    /// <summary>Lets the window go on. The window hides the popup once the next answer comes, or none is left.</summary>
    public override void Close()
    {
        AttendanceHelper.s_Instance.AwaitNextCheckIn();
        AttendanceHelper.s_Instance.NextAttend();
    }

    public bool IsEscape()
    {
        if (IsVisible())
        {
            Close();
            return true;
        }
        return base.Escape();
    }

    public override bool Escape() => IsEscape();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_EnterKey.TapOnRelease(IsVisible(), m_btnOk);
    }

    private static bool IsDay(CUIAttendanceEventSlot slot, long day) => slot.m_slot.TableData?.Attendance_Count == day;

    private CUIAttendanceEventSlot FilledSlot(Transform content, int index, CGameTable.SAttendance row)
    {
        var slot = CUIUtile.GetPoolIndex(content, index, m_slot);
        slot.SetSlot(row);
        slot.SetActive(true);
        return slot;
    }

    private void ShowPeriod(CGameTable.SAttendanceGroupSet? group)
    {
        bool hasPeriod =
            group is not null && !string.IsNullOrEmpty(group.Date_Start) && !string.IsNullOrEmpty(group.Date_End);
        m_txtEventDay.SetActive(hasPeriod);
        if (!hasPeriod)
            return;

        AttendanceDates.TryParse(group!.Date_Start, out var start);
        AttendanceDates.TryParse(group.Date_End, out var end);
        m_txtEventDay.Text = CLocalization.Format(
            "ATT_EventDate",
            StringHelper.DateFormat(start, 1, 2),
            StringHelper.DateFormat(end, 1, 2)
        );
    }

    private IEnumerator ScrollNextFrame(long day)
    {
        yield return Wait.NextFrame;
        if (m_listSlot.FirstOrDefault(slot => IsDay(slot, day)) is { } first)
            m_scroll.SetHorizontalScrollPosition(first.Node);
    }
}
