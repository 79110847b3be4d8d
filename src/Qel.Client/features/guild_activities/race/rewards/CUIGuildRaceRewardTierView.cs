namespace Qel;

/// <summary>The reward popup's first tab: a row for each tier of the competition, with what the tier pays.</summary>
public sealed class CUIGuildRaceRewardTierView : CUIGroupView
{
    public CUIListView m_listSlots;

    public override void Open()
    {
        base.Open();
        CreateSlotList();
    }

    public void CreateSlotList()
    {
        Log.Info("RewardTierView - CreateSlotList");
        m_listSlots.ReleaseAllObject();
        Log.Info("RewardTierView - m_listSlots.ReleaseAllObject()");
        foreach (var tier in CUIGuildRaceHelper.s_Instance.GetCurrentSchedule_TierList())
            m_listSlots.AddObject<CUIGuildRaceRewardTierSlot>().SetData(tier);
    }
}
