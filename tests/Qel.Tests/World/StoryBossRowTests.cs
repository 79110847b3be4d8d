using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// The story's last two bosses are tuned for the story's hero alone, so that easing or hardening one of them reaches no
/// raid, court or other monster that groups or other levels meet.
/// </summary>
public sealed class StoryBossRowTests
{
    [Fact]
    public void The_storys_last_two_bosses_share_their_rows_with_nothing_else()
    {
        string built = ContentBuilder.EnsureBuilt();
        var bosses = Story
            .InOrder()
            .Where(IsOneFoeToKill)
            .TakeLast(2)
            .Select(quest => (Monster: quest.UInt("Mission_Clear_Id"), Home: quest.UInt("Mission_Map_Id")))
            .ToList();

        foreach (var (boss, home) in bosses)
        {
            var placedElsewhere = TableSet
                .Sample["MapData_New"]
                .Select(map => map.UInt("Index"))
                .Where(map => map != home && MapPlan.Find(built, map)!.Monsters.Exists(spawn => spawn.Monster == boss));
            Assert.Empty(placedElsewhere);

            var listedElsewhere = TableSet
                .Sample["WorldMapList"]
                .Where(row => row.UInt("MapID") != home && row.Series<uint>("Monster").Contains(boss))
                .Select(row => row.UInt("Index"));
            Assert.Empty(listedElsewhere);
            Assert.DoesNotContain(
                (int)boss,
                TableSet.Sample["GuildRaidDungeon"].Select(raid => raid.Int("ClearTargetID"))
            );

            var heavyBlows = SkillsOf(Monster.Table.Get(boss)).Where(IsShouted).ToList();
            Assert.NotEmpty(heavyBlows);
            var sharers = Monster
                .Table.Where(other => other.UInt("Index") != boss && SkillsOf(other).Intersect(heavyBlows).Any())
                .Select(other => $"{other.UInt("Index")} {other.Text("Name")}");
            Assert.Empty(sharers);
        }
    }

    private static bool IsOneFoeToKill(TableRow quest) =>
        quest.Enum<EQuestMissionType>("Mission_Type") == EQuestMissionType.QMT_KILL
        && quest.Int("Mission_Clear_Count") == 1;

    private static IEnumerable<uint> SkillsOf(TableRow monster) =>
        monster.Series<uint>("Skill_Index").Where(skill => skill != 0);

    /// <summary>A heavy blow: one that its monster shouts as it winds up.</summary>
    private static bool IsShouted(uint skill) => TableSet.Sample["MonsterSkill_New"].Get(skill).UInt("Talk_Id") != 0;
}
