/*
 * Lists the tiers whose group belongs to the competition selected in the shared race helper.
 * Opening the popup rebuilds the rows from the game tables and closing it releases them. The own
 * guild's rank is looked up in the ranking already held in the HUD data, so SetTierInfoList sends
 * no request of its own.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The competition's tiers with the guild ranks that reach each; the own guild's tier is marked.</summary>
public sealed class CUIGuildRaceTierInfoPopup : GuildRacePopup
{
    private const int NoRankYet = 10000;

    public Button m_btnClose;
    public CUIListView m_listTiers;

    protected override void OnFirstBuilt() => m_btnClose.Clicked.Add(Close);

    public override void Open()
    {
        base.Open();
        SetTierInfoList();
    }

    public override void Close()
    {
        base.Close();
        m_listTiers.ReleaseAllObject();
    }

    public void SetTierInfoList()
    {
        m_listTiers.ReleaseAllObject();
        int group = TierGroupOf(CUIGuildRaceHelper.s_Instance.CompetitionType);
        int own = GetMyGuildRankInGuildRaceTier();
        var tiers = CGameTable.s_GuildRaceTier;
        foreach (int key in tiers.GetKeyEnumerator())
        {
            var tier = tiers.GetValue(key);
            if (tier.TierRank_Group != group)
                continue;

            var slot = m_listTiers.AddObject<CUIGuildRaceTierInfoSlot>();
            // GetRankMinMax gets these as start values by reference. If it changes neither, the
            // range stays 10000 to 0, which can hold no rank, so the tier is not marked. An own
            // rank of -1 is likewise below any range that starts at 1.
            int min = NoRankYet;
            int max = 0;
            CGameTable.s_GuildRaceGroupReward.GetRankMinMax(tier.Guild_RankReward, ref min, ref max);
            slot.SetData(tier.Tier_Group, tier.Tier_Img, min, max, min <= own && own <= max);
        }
    }

    private static int TierGroupOf(int competition)
    {
        // The three competitions share one schedule row, which holds a separate tier group for
        // each.
        var row = CGameTable.s_GuildRaceSchedule.GetSchedule(Data.GuildRaceInfo.nScheduleID);
        return competition switch
        {
            0 => row.TierRank_WeekGroup,
            1 => row.TierRank_MonthGroup,
            2 => row.TierRank_SeasonGroup,
            _ => 0,
        };
    }

    /// <summary>The own guild's rank in the competition's current ranking, or -1 without one.</summary>
    public static int GetMyGuildRankInGuildRaceTier()
    {
        int competition = CUIGuildRaceHelper.s_Instance.CompetitionType;
        if (!Data.GuildRaceRankInfos.TryGetValue(competition, out var ranking))
            return -1;

        uint own = Data.GetGuildUID();
        return ranking.Find(entry => (uint)entry.m_nGuildUID == own)?.m_nRanking ?? -1;
    }
}
