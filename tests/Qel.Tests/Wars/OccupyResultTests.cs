namespace Qel.Tests;

/// <summary>What the result sheet of the occupy war counts and what it hands out.</summary>
public sealed class OccupyResultTests : LoggedInTest
{
    private const int MyWorld = 3;

    [Theory]
    [InlineData(0.5f, 2f, 1000L, 250L)]
    [InlineData(2f, 2f, 1000L, 1000L)]
    [InlineData(3f, 2f, 1000L, 1000L)]
    [InlineData(0.5f, 2f, 2L, 0L)]
    [InlineData(1.5f, 2f, 2L, 2L)]
    [InlineData(1f, 0f, 70L, 70L)]
    public void A_count_up_shows_its_share_of_the_target_rounded_halves_to_even(
        float elapsed,
        float duration,
        long target,
        long shown
    ) => Assert.Equal(shown, OccupyCountUp.ValueAt(elapsed, duration, target));

    [Fact]
    public void The_rewards_are_the_grades_own_then_the_item_of_each_field_map_taken_in_result_order()
    {
        var grade = CGameTable.s_OccupyGradeReward.GetValue(1);
        var result = ResultOf(grade: 1, (30006, MyWorld), (30004, 1), (30004, MyWorld), (30099, MyWorld));

        var rewards = OccupyRewards.Of(result, MyWorld);

        Assert.Equal(
            [
                new(grade.RankingReward_Type, grade.RankingReward_Id, grade.RankingReward_Conut),
                new(EPropertType.ITEM, grade.Ruin_WinningItem_ID, grade.Ruin_WinningItem_Count),
                new(EPropertType.ITEM, grade.Lab_WinningItem_ID, grade.Lab_WinningItem_Count),
                default(OccupyRewards.SReward),
            ],
            rewards
        );
    }

    [Fact]
    public void A_result_without_a_grade_earns_nothing() =>
        Assert.Empty(OccupyRewards.Of(ResultOf(grade: 0, (30004, MyWorld)), MyWorld));

    private static CNetData.stOccupyWarTotalResult ResultOf(int grade, params (int Map, int Winner)[] maps)
    {
        var result = new CNetData.stOccupyWarTotalResult { m_nGlobalGrade = grade };
        foreach (var (index, (map, winner)) in maps.Index())
            result.m_WarResult[index] = new() { m_nMapIndex = map, m_nWinWorldID = winner };
        return result;
    }
}
