/*
 * Builds and updates the rows of one mission category, which the subclass picks through Category.
 * UIInitial filters the table and adds a row for each match; the other methods find rows by
 * mission index and pass the change on. An index without a row here changes nothing.
 */
namespace Qel;

/// <summary>One tab of dice missions: a row per mission of its kind, built once from the table.</summary>
public abstract class DiceMissionView : CUIGroupView
{
    public CUIListView m_listView;

    protected abstract int Category { get; }

    /// <summary>Whether a row shows the state already received when it is built.</summary>
    protected virtual bool ShowsKnownState => false;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        foreach (
            var row in CGameTable.s_DiceMission.DicContainer.Values.Where(row => row.EventMissionCategory == Category)
        )
        {
            var slot = m_listView.AddObject<CUIEventDiceMissionSlot>();
            // Must precede SetData, which measures progress against the target count stored here.
            slot.InitRewardData(row);
            if (
                ShowsKnownState
                && CNetData.s_Instance.m_dicEventDiceMissionData.TryGetValue(row.EventMissionID, out var mission)
            )
                slot.SetData(mission);
        }
        base.UIInitial();
    }

    public void SetMissionData(CNetData.CMissionData mission)
    {
        foreach (var slot in SlotsOf(mission.m_nIdx))
            slot.SetData(mission);
    }

    public void ChangeSlot(uint index, EQuestState state)
    {
        foreach (var slot in SlotsOf(index))
            slot.ChangeRewardState(state);
    }

    public void SuccessSlot(uint index)
    {
        foreach (var slot in SlotsOf(index))
            slot.SuccessMission();
    }

    /// <summary>
    /// The filter runs anew on each call, so it reads the rows and their indices as they are at
    /// that moment.
    /// </summary>
    private IEnumerable<CUIEventDiceMissionSlot> SlotsOf(uint index) =>
        m_listView.Entries<CUIEventDiceMissionSlot>().Where(slot => slot.MissionIdx == index);
}
