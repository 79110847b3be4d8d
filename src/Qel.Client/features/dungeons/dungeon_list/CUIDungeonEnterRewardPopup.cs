/*
 * Adds the mission text and a reward list to the enter popup before the base class fills in the
 * cost and shows it. A map missing from one of the three tables read here leaves the popup as it
 * was.
 */
namespace Qel;

/// <summary>The enter popup with the dungeon's mission and what clearing and joining it pay.</summary>
public class CUIDungeonEnterRewardPopup : CUIDungeonEnterPopup
{
    public Label m_MissionText;
    public CUIListView m_RewardListView;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetVisible(false);
    }

    public override void Open(uint mapIndex, bool lockState)
    {
        UIInitial();
        bool known =
            CGameTable.MapDataDungeonUI.IsKey(mapIndex)
            && CGameTable.MapDataDungeon.IsKey(mapIndex)
            && CGameTable.MapData.IsKey(mapIndex);
        if (!known)
            return;

        m_MissionText.Text = CGameTable.MapDataDungeonUI.GetValue(mapIndex).Mission_Explain;
        m_RewardListView.ReleaseAllObject();
        var dungeon = CGameTable.MapDataDungeon.GetValue(mapIndex);
        // Rewards for clearing come first, then those for joining; an id of 0 or less adds none.
        foreach (var reward in RewardsOf(dungeon.Clear_reward_ID).Concat(RewardsOf(dungeon.Join_reward_ID)))
            AddReward(reward);

        base.Open(mapIndex, lockState);
    }

    private static List<CGameTable.SDungeonReward_DataItem> RewardsOf(int rewardId) =>
        rewardId > 0 ? CGameTable.DungeonReward.GetValue((uint)rewardId).ListReward : [];

    private void AddReward(CGameTable.SDungeonReward_DataItem reward)
    {
        var slot = m_RewardListView.AddObject<CUISlotBase>();
        // Other reward types are cast to EPropertType by number, so both enums must keep the same
        // values for the types they share.
        if (reward.rewardType == ERewardType.ITEM)
            slot.SetIcon(reward.itemId, 0, reward.count, 0, false, false);
        else
            slot.SetIcon((EPropertType)reward.rewardType, reward.count);
    }
}
