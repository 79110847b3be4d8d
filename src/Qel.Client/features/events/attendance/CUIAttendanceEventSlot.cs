namespace Qel;

/// <summary>One reward of the event attendance popup: a large frame around a reward slot, with its name.</summary>
public sealed class CUIAttendanceEventSlot : Component
{
    public Label m_txtName;
    public CUIAttendanceRewardSlot m_slot;
    public SceneObject m_goFxTodayBig;
    public SceneObject m_goBlackBig;

    public void SetSlot(CGameTable.SAttendance _data)
    {
        m_slot.SetSlot(_data);
        m_txtName.Text = m_slot.GetRewardName() ?? "";
        var state = m_slot.m_eState.Value;
        m_goBlackBig.SetActive(state == CUIAttendanceRewardSlot.EState.ALREADY_ATTENDED);
        m_goFxTodayBig.SetActive(
            state
                is CUIAttendanceRewardSlot.EState.ALREADY_ATTENDED_TODAY
                    or CUIAttendanceRewardSlot.EState.ATTEND_TODAY
        );
    }
}
