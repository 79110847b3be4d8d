/*
 * Lists what each range of guild ranks pays in the tier chosen from a dropdown. Opening builds the
 * tier options first, because GetTier turns the selected option index into a tier through the
 * dictionary filled there. A change of option then replaces the rows without rebuilding the
 * dropdown.
 */
namespace Qel;

/// <summary>The reward popup's second tab: for a chosen tier, what each range of guild ranks in it pays.</summary>
public sealed class CUIGuildRaceRewardTierRankingView : CUIGroupView
{
    public CUIListView m_listSlots;
    public DropDown m_ddGuildTier;

    /// <summary>
    /// Dropdown option index to tier group, emptied at closing and refilled at the next opening.
    /// </summary>
    [Transient]
    private readonly Dictionary<int, int> m_dicTierInfos = [];

    [Transient]
    private int m_selectGuildTierIndex;

    [Transient]
    private IDisposable? m_tierChanges;

    public override void Open()
    {
        base.Open();
        BuildTierDropdown();
        CreateRewardGuildRank(GetTier(m_selectGuildTierIndex));
    }

    public override void Close()
    {
        base.Close();
        m_listSlots.ReleaseAllObject();
        m_dicTierInfos.Clear();
        m_selectGuildTierIndex = 0;
    }

    public override void ViewClear() => m_selectGuildTierIndex = 0;

    private void BuildTierDropdown()
    {
        // The old listener goes before the options and index change, and the new one is added
        // last, so the rebuild does not run OnChangeGuildTier and one listener remains.
        m_tierChanges?.Dispose();
        // Accepts every tier, unlike the member ranking tab, which leaves out those without a
        // member reward.
        GuildRaceTierOptions.Build(m_ddGuildTier, m_dicTierInfos, _ => true);
        m_ddGuildTier.SetSilently(m_selectGuildTierIndex);
        m_tierChanges = m_ddGuildTier.Changed.Listen(OnChangeGuildTier);
    }

    public int GetTier(int option) => m_dicTierInfos.GetValueOrDefault(option);

    public void CreateRewardGuildRank(int tier)
    {
        m_listSlots.ReleaseAllObject();
        // A tier that is not found leaves the list empty.
        if (GuildRaceTierOptions.Find(tier) is not { } row)
            return;

        foreach (var reward in CGameTable.s_GuildRaceGroupReward.GetGroupRewardList(row.Guild_RankReward))
            m_listSlots.AddObject<CUIGuildRaceRewardTierSlot>().SetData(reward, EGuildRewardType.RankingReward);
    }

    public void OnChangeGuildTier(int value)
    {
        // Choosing the current option again keeps the rows as they are.
        if (value == m_selectGuildTierIndex)
            return;

        CreateRewardGuildRank(GetTier(value));
        m_selectGuildTierIndex = value;
    }

    protected override void OnDestroy()
    {
        m_tierChanges?.Dispose();
        base.OnDestroy();
    }
}
