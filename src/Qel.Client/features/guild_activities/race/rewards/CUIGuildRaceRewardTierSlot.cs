namespace Qel;

/// <summary>One row of the reward popup: a label and up to five rewards, items or currencies.</summary>
public sealed class CUIGuildRaceRewardTierSlot : Component
{
    public static readonly int REWARD_SLOT_COUNT = 5;

    public Label m_txtTierLevel;
    public SceneObject m_goSlotsParent;

    [Transient]
    public List<CUIItemSlot> m_itemSlots = [];

    [Transient]
    private bool m_isInited;

    /// <summary>A tier and the rewards that it pays every member.</summary>
    public void SetData(CGameTable.SGuildRaceTier tier)
    {
        m_txtTierLevel.Text = CLocalization.Format("GuildRace_RewardInfopopup_ TierReward_TierRange", tier.Tier_Group);
        foreach (var row in CGameTable.s_GuildRaceGroupReward.GetGroupRewardList(tier.Tier_GroupReward))
            SetRewards(row);
    }

    /// <summary>A range of guild ranks, or of member ranks, and what it pays.</summary>
    public void SetData(CGameTable.SGuildRaceGroupReward row, EGuildRewardType rewardType)
    {
        var (min, max) =
            rewardType == EGuildRewardType.RankingReward
                ? (row.Guild_Rank_Min, row.Guild_Rank_Max)
                : (row.Solo_Rank_Min, row.Solo_Rank_Max);
        m_txtTierLevel.Text = RankRangeText(min, max);
        SetRewards(row);
    }

    public static string RankRangeText(int min, int max) =>
        min == max
            ? CLocalization.Format("GuildRace_Popup_RewardInfo_UI_Text_33", min)
            : CLocalization.Format("GuildRace_Popup_RewardInfo_UI_Text_34", min, max);

    private void SetRewards(CGameTable.SGuildRaceGroupReward row)
    {
        FindSlots();
        var rewards = new[]
        {
            (row.Reward1_Type, row.Reward1_ID, row.Reward1_Count),
            (row.Reward2_Type, row.Reward2_ID, row.Reward2_Count),
            (row.Reward3_Type, row.Reward3_ID, row.Reward3_Count),
            (row.Reward4_Type, row.Reward4_ID, row.Reward4_Count),
            (row.Reward5_Type, row.Reward5_ID, row.Reward5_Count),
        };
        foreach (var (slot, (type, id, count)) in m_itemSlots.Zip(rewards))
        {
            slot.ClearIcon();
            if (id == 0 && count != 0)
                slot.SetIcon((EPropertType)type, count);
            else
                slot.SetIcon((uint)id, EEquipType.ET_None, count, 0, false, false);
            // A row pays fewer than five rewards more often than not; the cells it leaves unused are not shown.
            slot.Node.Parent?.SetActive(id != 0 || count != 0);
        }
    }

    /// <summary>Each picture under the cells' parent is a cell; one without an item slot gets one.</summary>
    private void FindSlots()
    {
        if (m_isInited)
            return;

        m_isInited = true;
        foreach (
            var cell in m_goSlotsParent
                .Children.Where(child => child.Get<Graphic>() is not null)
                .Take(REWARD_SLOT_COUNT)
        )
        {
            var slot = cell.FindBelow<CUIItemSlot>() ?? CUIUtile.AddChild(cell, "UI/ItemSlot")?.Get<CUIItemSlot>();
            if (slot is null)
                continue;

            slot.ClearIcon();
            m_itemSlots.Add(slot);
        }
    }
}
