/*
 * Checks what a world boss pit pays for a player's points and place, and that the sample tables
 * let one player reach the top grade. The theory passes a pit, points and place to
 * WorldBossFight.RewardsFor and compares the result as one line of text, which Describe builds
 * reward by reward. The other test works from the table rows alone.
 */
using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class SandboxWorldBossRewardTests
{
    private const uint EasyPit = 9001;
    private const uint NormalPit = 9002;
    private const uint HardPit = 9003;

    /// <summary>
    /// Zero points at place 5 still pay 1000 gold, while zero points at place 0 pay nothing, which
    /// joins to an empty text.
    /// </summary>
    [Theory]
    [InlineData(HardPit, 100_000, 1, "ITEM 1301 x3, GOLD x40000, DIA x400")]
    [InlineData(HardPit, 5_000_000, 2, "ITEM 1301 x3, GOLD x32000, DIA x320")]
    [InlineData(NormalPit, 1500, 4, "ITEM 1003 x1, GOLD x6000")]
    [InlineData(EasyPit, 0, 5, "GOLD x1000")]
    [InlineData(EasyPit, 1, 6, "ITEM 1201 x2")]
    [InlineData(EasyPit, 0, 0, "")]
    public void A_player_is_paid_the_reward_of_the_grade_of_the_points_and_that_of_the_place_in_the_pit(
        uint pit,
        int points,
        int place,
        string paid
    )
    {
        var rewards = WorldBossFight.RewardsFor(pit, points, place);

        Assert.Equal(paid, string.Join(", ", rewards.Select(Describe)));
    }

    [Fact]
    public void Each_pit_s_boss_has_life_enough_for_one_player_s_damage_to_reach_the_top_grade()
    {
        var sample = TableSet.Sample;
        int perDamage = sample.Settings("WorldBossConfig").Int("WorldBossPointConstant");
        int topGrade = sample["WorldBossGrade"].Get(1u).Int("WorldBossPoint_Min");

        foreach (var pit in sample["WorldBossData"])
        {
            // Widened to long before multiplying, as life times points may pass int's
            // 2,147,483,647: 1,000,000 by 3,000 already would.
            int life = Monster.Table.Get(pit.UInt("WorldBossSpawn")).Int("Max_HP");
            Assert.True((long)life * perDamage >= topGrade, $"The boss of pit {pit.UInt("Dungeon_Instance")}");
        }
    }

    private static string Describe((ERewardType Kind, uint Item, int Count) reward) =>
        reward.Kind == ERewardType.ITEM
            ? $"ITEM {reward.Item} x{reward.Count}"
            : $"{(EPropertType)reward.Kind} x{reward.Count}";
}
