/*
 * Checks the lookups of four guild tables by loading pipe-separated rows through the inherited
 * Load and querying the table it returns. Rows are deliberately out of order or overlap, so an
 * assertion fails if a lookup sorts, filters or picks differently. Several tests also query a key
 * that no row has, to pin down the empty result.
 */
using static Qel.CGameTable;

namespace Qel.Tests;

/// <summary>The lookups of the guild and guild race tables, over rows written as the files hold them.</summary>
public sealed class GuildTableTests : TableTest
{
    private const string NoRewards = "|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0";

    [Fact]
    public void Marks_are_listed_by_level_and_then_by_index()
    {
        // The columns are index, level and icon, so level 1 holds 1 and 9, and level 2 holds 3 and
        // 5.
        var marks = Load(new CGuildMark(), "3|2|Mark_C", "9|1|Mark_A", "5|2|Mark_D", "1|1|Mark_B");

        Assert.Equal([1, 9, 3, 5], marks.GetSortList());
        Assert.True(marks.GetValue(42) is { Index: 0, Use_Level: 0, GuildMark_Icon: "" });
    }

    [Theory]
    [InlineData(4, 7, 100)]
    [InlineData(1, 2, 50)]
    [InlineData(11, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void Attendance_takes_the_first_row_in_file_order_whose_range_holds_the_count(
        int count,
        int group,
        int money
    )
    {
        // A count of 4 lies in both 3–10 and 0–5, and row 7 wins because it comes first.
        var attendance = Load(new CGuildGroupAttendance(), "7|3|10|1|100|0|0", "2|0|5|1|50|0|0");

        Assert.Equal(group, attendance.GetAttendanceGroup(count, out var row));
        Assert.Equal((group, money), (row.Index, row.Reward_Money_value));
    }

    [Fact]
    public void A_reward_widens_the_rank_range_and_members_need_both_bounds()
    {
        var rewards = Load(
            new CGuildRaceGroupReward(),
            "1|5|1|3|1|10" + NoRewards,
            "2|5|4|10|11|20" + NoRewards,
            "3|6|0|99|11|20" + NoRewards
        );
        (int min, int max) = (int.MaxValue, 0);

        // Group 5 spans ranks 1–3 and 4–10, giving 1 and 10. Group 8 has no rows, so both values
        // stay as they were.
        rewards.GetRankMinMax(5, ref min, ref max);
        Assert.Equal((1, 10), (min, max));
        rewards.GetRankMinMax(8, ref min, ref max);
        Assert.Equal((1, 10), (min, max));
        Assert.Equal([2], rewards.GetMemberRewardList(5, 11, 20).Select(row => row.Index));
        Assert.Empty(rewards.GetMemberRewardList(5, 11, 19));
    }

    [Fact]
    public void Tiers_of_a_group_keep_the_order_of_the_file()
    {
        var tiers = Load(
            new CGuildRaceTier(),
            "4|3|2|0|0|Tier_Silver|0|0|0",
            "2|4|1|0|0|Tier_Bronze|0|0|0",
            "1|3|1|0|0|Tier_Bronze|0|0|0"
        );

        Assert.Equal([4, 1], tiers.GeTierList(3).Select(tier => tier.Index));
        Assert.Empty(tiers.GeTierList(9));
    }
}
