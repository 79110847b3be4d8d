/*
 * Two dropdowns choose which member rewards are listed: the tier decides the ranges of guild ranks
 * on offer, and tier and range together decide the rows. Opening follows that order, from tier
 * options to range options to rows, because each step reads what the one before it filled. Both
 * dictionaries translate a dropdown's option index into the value behind it. Changing the tier
 * rebuilds the ranges and goes back to the first one, while changing the range only rebuilds the
 * rows.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The reward popup's third tab: for a chosen tier and range of guild ranks, what each range of a member's own rank
/// pays.
/// </summary>
public sealed class CUIGuildRaceRewardSoloRankingView : CUIGroupView
{
    public readonly record struct SRankMinMax(int rankMin, int rankMax);

    public CUIListView m_listSlots;
    public DropDown m_ddGuildTier;
    public DropDown m_ddGuildRank;

    [Transient]
    private readonly Dictionary<int, int> m_dicTierInfos = [];

    /// <summary>
    /// Option index to range, numbered from 0 in the order in which the reward rows name them.
    /// </summary>
    [Transient]
    private readonly Dictionary<int, SRankMinMax> m_dicRankInfos = [];

    [Transient]
    private int m_selectGuildTierIndex;

    [Transient]
    private int m_selectGuildRankIndex;

    /// <summary>
    /// Current subscription to the tier dropdown, replaced at each rebuild so that one change is
    /// not handled twice.
    /// </summary>
    [Transient]
    private IDisposable? m_tierChanges;

    [Transient]
    private IDisposable? m_rankChanges;

    public override void Open()
    {
        base.Open();
        BuildTierDropdown();
        int tier = GetTier(m_selectGuildTierIndex);
        CreateDropdownGuildRank(tier);
        var range = GetRank(m_selectGuildRankIndex);
        CreateRewardMemberRanking(tier, range.rankMin, range.rankMax);
    }

    public override void Close()
    {
        base.Close();
        m_listSlots.ReleaseAllObject();
        m_dicTierInfos.Clear();
        m_dicRankInfos.Clear();
        // The next opening refills both dictionaries and starts at the first tier and range.
        m_selectGuildTierIndex = m_selectGuildRankIndex = 0;
    }

    public override void ViewClear() => m_selectGuildTierIndex = m_selectGuildRankIndex = 0;

    private void BuildTierDropdown()
    {
        m_tierChanges?.Dispose();
        var tiers = CUIGuildRaceHelper.s_Instance.GetCurrentSchedule_TierList();
        Log.Info($"RewardSoloRankingView - guildRaceTierList count : {tiers.Count}");
        // Tiers without a member reward group are left out, by the same test that decides whether
        // the popup offers this tab.
        GuildRaceTierOptions.Build(m_ddGuildTier, m_dicTierInfos, tier => tier.SoloRank_Reward != 0);
        // The index is set silently and before listening, so restoring it does not run
        // OnChangeGuildTier.
        m_ddGuildTier.SetSilently(m_selectGuildTierIndex);
        m_tierChanges = m_ddGuildTier.Changed.Listen(OnChangeGuildTier);
    }

    /// <summary>
    /// An unknown option gives tier 0; GetRank likewise gives the range 0 to 0.
    /// </summary>
    public int GetTier(int option) => m_dicTierInfos.GetValueOrDefault(option);

    public SRankMinMax GetRank(int option) => m_dicRankInfos.GetValueOrDefault(option);

    /// <summary>The ranges of guild ranks that the tier's member rewards name, each once.</summary>
    public void CreateDropdownGuildRank(int tier)
    {
        m_dicRankInfos.Clear();
        foreach (var row in CUIGuildRaceHelper.s_Instance.GetCurrentSchedule_TierList())
        {
            if (row.Tier_Group != tier)
                continue;

            int previousMin = 0;
            int previousMax = 0;
            foreach (var reward in CGameTable.s_GuildRaceGroupReward.GetGroupRewardList(row.SoloRank_Reward))
            {
                // Several rows can share a guild range, one for each range of member ranks. Rows
                // with guild ranges 1-1, 1-1, 2-3 give option 0 for 1-1 and option 1 for 2-3. Only
                // the last kept range is compared, so rows of one range must be adjacent; as the
                // comparison starts from 0, a leading row with a bound of 0 is skipped.
                if (reward.Guild_Rank_Min == previousMin || reward.Guild_Rank_Max == previousMax)
                    continue;

                m_dicRankInfos[m_dicRankInfos.Count] = new SRankMinMax(reward.Guild_Rank_Min, reward.Guild_Rank_Max);
                (previousMin, previousMax) = (reward.Guild_Rank_Min, reward.Guild_Rank_Max);
            }
        }
        // Built also when no tier matches, so that the ranges of another tier are not left behind.
        BuildDropdownGuildRank();
    }

    public void BuildDropdownGuildRank()
    {
        m_rankChanges?.Dispose();
        m_ddGuildRank.Options = [];
        // Without the race window the dropdown stays empty, although m_dicRankInfos keeps its
        // ranges.
        if (Windows.GetWindow(UI_UID.GuildRaceWindow) is not null)
        {
            m_ddGuildRank.Options =
            [
                .. m_dicRankInfos.Values.Select(range =>
                    CUIGuildRaceRewardTierSlot.RankRangeText(range.rankMin, range.rankMax)
                ),
            ];
        }
        m_ddGuildRank.SetSilently(m_selectGuildRankIndex);
        m_rankChanges = m_ddGuildRank.Changed.Listen(OnChangeGuildRank);
    }

    public void CreateRewardMemberRanking(int tier, int min, int max)
    {
        m_listSlots.ReleaseAllObject();
        // An unknown tier leaves the list empty, as the old rows are already released.
        if (GuildRaceTierOptions.Find(tier) is not { } row)
            return;

        foreach (var reward in CGameTable.s_GuildRaceGroupReward.GetGroupRewardList(row.SoloRank_Reward))
        {
            // Both bounds must match exactly. With guild range 1-1 chosen, rows for member ranks
            // 1-1 and 2-5 under it give two lines.
            if (reward.Guild_Rank_Min == min && reward.Guild_Rank_Max == max)
                m_listSlots
                    .AddObject<CUIGuildRaceRewardTierSlot>()
                    .SetData(reward, EGuildRewardType.MemberRankingReward);
        }
    }

    public void OnChangeGuildTier(int value)
    {
        if (value == m_selectGuildTierIndex)
            return;

        // Reset before the rebuild, which puts this index into the rank dropdown; the new tier may
        // have fewer ranges than the old one.
        m_selectGuildRankIndex = 0;
        int tier = GetTier(value);
        CreateDropdownGuildRank(tier);
        var range = GetRank(0);
        CreateRewardMemberRanking(tier, range.rankMin, range.rankMax);
        m_selectGuildTierIndex = value;
    }

    public void OnChangeGuildRank(int value)
    {
        if (value == m_selectGuildRankIndex)
            return;

        var range = GetRank(value);
        // The tier index still names the tier whose ranges fill the dropdown, so the option and
        // the tier belong together.
        CreateRewardMemberRanking(GetTier(m_selectGuildTierIndex), range.rankMin, range.rankMax);
        m_selectGuildRankIndex = value;
    }

    protected override void OnDestroy()
    {
        // Either subscription is null if the view was never opened.
        m_tierChanges?.Dispose();
        m_rankChanges?.Dispose();
        base.OnDestroy();
    }
}
