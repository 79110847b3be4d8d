using Qel.Content;

namespace Qel.Tests;

/// <summary>
/// A boss whom the story sends the hero to may have fallen already, to another hero or to the hero himself, who met
/// him on the way to an earlier step. The hero then stands at the empty place with nothing to tell him why, so the boss
/// comes back soon. In a dungeon of his own the boss's fall ends the visit, so only the maps that heroes share count.
/// </summary>
public sealed class StoryBossReturnTests
{
    private const float LongestWait = 60;

    private readonly string _built = ContentBuilder.EnsureBuilt();

    public StoryBossReturnTests() => SampleTables.Load();

    [Fact]
    public void A_boss_of_the_story_is_back_within_a_minute_of_his_fall()
    {
        var bosses = CGameTable
            .QuestData.DicContainer.Values.Where(quest =>
                quest is { QuestType: EQuestType.QT_MAIN, Mission_Issuer_Type: EQuestIssuerType.QIT_ACTOR_MONSTER }
                && CGameTable.MonsterData.GetValue(quest.Mission_Clear_Id).Grade == EMonsterType.MT_BOSS
                && CGameTable.MapData.GetValue(quest.Mission_Map_Id).MapType
                    is EMapType.MT_FIELD
                        or EMapType.MT_OPEN_DUNGEON
            )
            .ToList();
        Assert.NotEmpty(bosses);

        var faults = new List<string>();
        foreach (var quest in bosses)
        {
            var spawns = MapPlan.Find(_built, quest.Mission_Map_Id)?.Monsters ?? [];
            var spawn = spawns.FirstOrDefault(each => each.Monster == quest.Mission_Clear_Id);
            if (spawn is null)
                faults.Add(
                    $"{quest.Sub_Category_Name}: map {quest.Mission_Map_Id} has no monster {quest.Mission_Clear_Id}"
                );
            else if (spawn.RespawnSeconds is <= 0 or > LongestWait)
                faults.Add($"{quest.Sub_Category_Name}: the boss comes back after {spawn.RespawnSeconds} s");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }
}
