/*
 * Shows one daily group and keeps its marks in step with the window's state and its own toggle.
 * SetSlot fills in the table data and binds the events a frame later; from then on a change of
 * state or toggle runs UpdateUI. Choosing the group only sends a request after a confirm box, and
 * the marks follow once the answer changes the window's state.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// A daily group in the attendance window's list. Selecting it shows its rewards; while no daily group is chosen, its
/// select button chooses it.
/// </summary>
public sealed class CUIAttendanceGroupSlot : Component
{
    public Toggle m_tg;
    public Label m_txtSlotName;
    public Button m_btnSelect;
    public SceneObject m_goProceeding;
    public SceneObject m_goBlind;
    public Label m_txtLevelLimit;

    public int GroupIdx { get; private set; }

    public void SetSlot(int _nGroupIdx)
    {
        GroupIdx = _nGroupIdx;
        var group = CGameTable.AttGroupSet.GetValue(_nGroupIdx);
        m_txtSlotName.Text = group?.Group_Name ?? "";
        int level = group?.Attendance_Level ?? 0;
        // A group of level 30 is blinded for a player of level 29 and open at 30. A missing table
        // row counts as level 0.
        m_goBlind.SetActive(CNetData.s_Instance.GetMyPlayerLevel() < level);
        m_txtLevelLimit.Text = CLocalization.Format("ATT_CheckLevel", level);
        Node.SetActive(true);
        Run(BindNextFrame());
    }

    public void BindEvent()
    {
        var lifetime = UntilDisabled;
        var window = AttendanceHelper.Window;
        // The current state arrives on subscribing, so the marks are drawn at once. Without a
        // window only the toggle drives them.
        window?.ObserveState().Subscribe(_ => UpdateUI()).EndWith(lifetime);
        m_tg.Observe().DistinctUntilChanged().Subscribe(_ => UpdateUI()).EndWith(lifetime);
        m_btnSelect.Clicked.AsObservable().Subscribe(_ => OnClickSelect()).EndWith(lifetime);
        // The filter must follow DistinctUntilChanged: on, off, on then counts as two selections.
        // Filtered first, the second would look like a repeat and be dropped.
        m_tg.Observe().DistinctUntilChanged().Where(isOn => isOn).Subscribe(_ => OnClickSlot()).EndWith(lifetime);
    }

    public void UpdateUI()
    {
        OnChangedAttendState(AttendanceHelper.s_Instance.GetCurrentAttState());
        OnChangedGroupSlotState(m_tg.IsOn);
    }

    public void OnChangedAttendState(CUIAttendance.EState _eState) =>
        m_goProceeding.SetActive(
            _eState != CUIAttendance.EState.SELECT_DAILY_GROUP
                && AttendanceHelper.s_Instance.IsSelectedCurGroup(GroupIdx)
        );

    /// <summary>
    /// Needs both the toggle and the selecting state, so UpdateUI runs it on a change of either.
    /// </summary>
    public void OnChangedGroupSlotState(bool _isOn) =>
        m_btnSelect.SetActive(
            _isOn && AttendanceHelper.s_Instance.GetCurrentAttState() == CUIAttendance.EState.SELECT_DAILY_GROUP
        );

    public void OnClickSlot()
    {
        if (ItemWindows.Visible<CUIAttendance>(UI_UID.Attendance) is { } window)
            window.SetGroupIndex(GroupIdx);
    }

    /// <summary>Asks before choosing: a chosen group is kept until it ends.</summary>
    public void OnClickSelect()
    {
        if (CGameTable.AttGroupSet.GetValue(GroupIdx) is not { } group)
        {
            Log.Error($"AttendanceGroupSet table data is not found. groupIdx: {GroupIdx}");
            return;
        }

        // Copied so that the answer concerns the group named in the box, even if SetSlot gives
        // this slot another group meanwhile.
        int groupIdx = GroupIdx;
        CMessageBox.ShowTwoButton(
            CLocalization.Format("ATT_Confirm", group.Group_Name),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    CNetHandler.s_Instance.cs_player_attendance_group_select_req(groupIdx);
            }
        );
    }

    private IEnumerator BindNextFrame()
    {
        yield return Wait.NextFrame;
        BindEvent();
    }
}
