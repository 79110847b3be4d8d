using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// What a foe pays steps in order with what it is: the world boss of a higher pit pays more than that of the pit below,
/// and the story's elites and bosses pay for their life much as the others of their rank do.
/// </summary>
public sealed class MonsterExperienceTests
{
    /// <summary>The story's monsters stand within two levels of the quests that hunt them.</summary>
    private const int StoryMonstersAbove = 2;

    /// <summary>How far apart, as a factor, two foes of one rank may pay for each point of their life.</summary>
    private const double MostApart = 2;

    [Fact]
    public void Each_world_boss_pays_more_than_the_one_of_the_pit_below()
    {
        var bosses = TableSet
            .Sample["WorldBossData"]
            .OrderBy(pit => pit.Int("Level_Min"))
            .Select(pit => Monster.Table.Get(pit.UInt("WorldBossSpawn")))
            .ToList();

        foreach (var (lower, higher) in bosses.Zip(bosses.Skip(1)))
            Assert.True(
                higher.Long("Exp") > lower.Long("Exp"),
                $"{higher.Text("Name")} pays {higher.Long("Exp")}, {lower.Text("Name")} below it {lower.Long("Exp")}."
            );
    }

    [Theory]
    [InlineData(EMonsterType.MT_ELITE)]
    [InlineData(EMonsterType.MT_BOSS)]
    public void The_storys_foes_of_a_rank_pay_in_step_with_their_life(EMonsterType rank)
    {
        var topLevel = Story.InOrder().Max(quest => quest.Int("Level_Min")) + StoryMonstersAbove;
        var foes = Monster
            .Table.Where(foe => foe.Enum<EMonsterType>("Grade") == rank && foe.Int("Level") <= topLevel)
            .ToList();
        var stingiest = foes.MinBy(ExpForLife)!;
        var richest = foes.MaxBy(ExpForLife)!;

        Assert.True(foes.Count > 1);
        Assert.True(
            ExpForLife(richest) <= ExpForLife(stingiest) * MostApart,
            $"{stingiest.Text("Name")} pays {ExpForLife(stingiest):F2} a point of life, "
                + $"{richest.Text("Name")} {ExpForLife(richest):F2}."
        );
    }

    private static double ExpForLife(TableRow foe) => (double)foe.Long("Exp") / foe.Int("Max_HP");
}
