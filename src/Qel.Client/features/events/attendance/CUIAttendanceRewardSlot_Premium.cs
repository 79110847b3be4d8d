/*
 * Adapts the reward slot to premium attendance through the two hooks that SetSlot calls: GetState
 * for accumulate rows and WriteRewardName for the label.
 */
using static Qel.CNetData;

namespace Qel;

/// <summary>A day reward of premium attendance. It names its reward, and a total-day row counts days in a row.</summary>
public sealed class CUIAttendanceRewardSlot_Premium : CUIAttendanceRewardSlot
{
    public Label? m_rewardNameText;

    public override EState GetState(
        CGameTable.SAttendance _table,
        StAttendanceInfo? _info,
        CUIAttendance.EState _eAttState
    )
    {
        if (_info is null || _table.Special_Tag != EAttendanceTag.ACCUMULATE)
            return base.GetState(_table, _info, _eAttState);

        long count = _table.Attendance_Count;
        // Only an exact match counts: at 7 days in a row, row 7 takes the today state while rows 5
        // and 10 are both DEFAULT.
        return count == _info.m_nAttendanceSeqDayIndex ? Today(_eAttState) : EState.DEFAULT;
    }

    protected override void WriteRewardName(CGameTable.SAttendance _data)
    {
        if (m_rewardNameText is null)
            return;

        // The id is tried as a rune, then as an item, whatever the reward type; the type's own
        // name comes last. If nothing fits, the label keeps its text.
        uint id = (uint)_data.Reward_Id;
        if (CGameTable._runeTableData.IsKey(id))
            m_rewardNameText.Text = CUISlotBase.RuneEffectText(id);
        else if (CGameTable.s_ItemData.Find(id) is { } item)
            m_rewardNameText.Text = item.Name;
        else if (_data.Reward_Type != ERewardType.NONE)
            m_rewardNameText.Text = Propert.Name((EPropertType)_data.Reward_Type);
    }
}
