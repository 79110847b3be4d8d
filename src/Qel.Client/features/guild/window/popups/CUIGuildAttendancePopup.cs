using static Qel.HudContext;

namespace Qel;

/// <summary>The group rewards by how many members checked in, and yesterday's count; shows the reward taken.</summary>
public sealed class CUIGuildAttendancePopup : GuildPopup
{
    public CUIListView m_listViewReward;
    public Label m_txtAttendaceCount;

    /// <summary>One row a group reward, only while the list is empty.</summary>
    protected override void OnFirstBuilt()
    {
        if (m_listViewReward.ListCount > 0)
            return;

        foreach (int key in CGameTable.GuildGroupAttendance.GetKeyEnumerator())
        {
            var row = m_listViewReward.AddObject<CUIGuildAttendanceSlot>();
            row.SetActive(true);
            row.SetData(key);
        }
    }

    public override void Open()
    {
        base.Open();
        UISignal.SetSignal(UISignal.ESignalType.Tap_GuildAttendaceReward, false);
        var guild = Data.GuildMyData;
        m_txtAttendaceCount.Text = $"{guild.m_nYesterdayAttendCnt}/{guild.m_nCurMemberCount}";
    }

    /// <summary>The item of yesterday's row first, then its money; no row, no popup.</summary>
    public void PlayAttenceReward()
    {
        int yesterday = Data.GuildMyData.m_nYesterdayAttendCnt;
        if (CGameTable.GuildGroupAttendance.GetAttendanceGroup(yesterday, out var row) < 1)
            return;

        List<CGameTable.SDungeonReward_DataItem> rewards = [];
        if (row.Reward_Item_Count > 0)
            rewards.Add(new(GameDefine.ERewardType.ITEM, (uint)row.Reward_Item_ID, row.Reward_Item_Count));
        if (row.Reward_Money_value > 0)
            rewards.Add(new((GameDefine.ERewardType)row.Reward_Money_type, 0, row.Reward_Money_value));
        Windows.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)?.SetReward(rewards);
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        if (ACTIVE)
            Close();
        Net.cs_guild_detail_info_req();
    }
}
