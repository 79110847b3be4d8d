/*
 * Checks which buff, medal icon and effect a ranking place earns, first on a small table whose
 * rows overlap, then on the sample tables.
 */
using static Qel.GameDefine.EPlayerClass;
using static Qel.GameDefine.RankingCharType;

namespace Qel.Tests;

public sealed class RankingTableTests : TableTest
{
    [Theory]
    [InlineData(1, 1, PC_ARCHER, RANK_COMMON, 12)]
    [InlineData(1, 1, PC_ARCHER, RANK_ARCHER, 32)]
    [InlineData(1, 1, PC_ROGUE, RANK_COMMON, 0)] // The first band decides, even with an empty column.
    [InlineData(1, 2, PC_ROGUE, RANK_COMMON, 44)]
    [InlineData(3, 1, PC_ARCHER, RANK_ARCHER, 22)] // The PvP ranking has no class lists.
    [InlineData(1, 11, PC_ARCHER, RANK_COMMON, 0)]
    [InlineData(9, 1, PC_ARCHER, RANK_COMMON, 0)]
    public void A_rank_earns_the_buff_of_its_band(uint type, int rank, EPlayerClass of, RankingCharType list, uint buff)
    {
        // A row gives the ranking type, the class list, the first and last rank of its band, an
        // icon, an effect and a buff for each of six classes. Rank 1 fits both the first and the
        // last row, and the earlier one wins: a rogue gets its 0 and not 44.
        var table = Load(
            new CGameTable.CRankingData(),
            "1|1|0|1|1|Crown|Gold|11|12|13|0|15|16",
            "3|1|0|1|1|||21|22|23|24|25|26",
            "1|3|0|1|1|||31|32|33|34|35|36",
            "1|1|0|1|10|||41|42|43|44|45|46"
        );

        table.GetRankingBuffIdx(type, rank, of, list, out uint earned);

        Assert.Equal(buff, earned);
    }

    [Fact]
    public void The_sample_rewards_crown_the_top_three_and_give_each_class_its_own_power_bands()
    {
        // The load returns its errors, so an empty result means that the tables were read whole.
        Assert.Empty(SampleTables.Load());
        var rewards = CGameTable.RankData;

        Assert.Equal(
            ["UI_Icon_Ranking_1", "UI_Icon_Ranking_2", "UI_Icon_Ranking_3", ""],
            [.. new[] { 1, 2, 3, 4 }.Select(rewards.GetRankingMedalIcon)]
        );
        Assert.Equal("Fx_Rank_Gold", rewards.GetPowerEffect(PC_WARLOCK, 1));
        rewards.GetRankingBuffIdx(2, 2, PC_ARCHER, RANK_ARCHER, out uint archerPower);
        // A class list pays its own class, so a warrior looked up in the archers' list earns 0.
        rewards.GetRankingBuffIdx(2, 2, PC_WARRIOR, RANK_ARCHER, out uint warriorInArcherList);
        Assert.Equal((9139u, 0u), (archerPower, warriorInArcherList));
        Assert.Equal("Critical", CGameTable.BuffData.GetValue(archerPower).Icon);
    }
}
