namespace Qel.Tests;

/// <summary>A quest's level is the level of the hero it is written for, and the monsters that it sends him to.</summary>
public sealed class QuestLevelTests
{
    /// <summary>How far a hunted monster's level may lie from its quest's, either way.</summary>
    private const int MostApart = 2;

    public QuestLevelTests() => SampleTables.Load();

    private static IEnumerable<CGameTable.SQuestData> Quests => CGameTable.QuestData.DicContainer.Values;

    [Fact]
    public void A_quest_hunts_monsters_of_about_its_own_level()
    {
        var hunts = Quests.Where(quest => quest.Mission_Issuer_Type == GameDefine.EQuestIssuerType.QIT_ACTOR_MONSTER);
        Assert.NotEmpty(hunts);
        Assert.All(hunts, quest =>
        {
            var monster = CGameTable.MonsterData.GetValue(quest.Mission_Clear_Id);
            Assert.True(
                Math.Abs(monster.Level - quest.Level_Min) <= MostApart,
                $"{quest.Sub_Category_Name}, of level {quest.Level_Min}, hunts {monster.Name} of level {monster.Level}."
            );
        });
    }

    /// <summary>A favour that waits for a chapter of the story meets the story's hero at about its own level.</summary>
    [Fact]
    public void The_story_brings_its_hero_to_each_favour_at_about_its_level()
    {
        var waits =
            from favour in Quests
            where favour.QuestType != EQuestType.QT_MAIN
            from before in favour.ListPre_Id ?? []
            let story = CGameTable.QuestData.GetValue(before)
            where story.QuestType == EQuestType.QT_MAIN
            select (Favour: favour, Story: story);

        Assert.NotEmpty(waits);
        Assert.All(waits, wait =>
            Assert.True(
                Math.Abs(wait.Story.Level_Min - wait.Favour.Level_Min) <= MostApart,
                $"{wait.Favour.Sub_Category_Name}, of level {wait.Favour.Level_Min}, waits for "
                    + $"{wait.Story.Sub_Category_Name} of level {wait.Story.Level_Min}."
            )
        );
    }

    [Fact]
    public void The_story_asks_no_less_of_its_hero_as_it_goes_on()
    {
        var levels = StoryQuests.InOrder().ConvertAll(quest => quest.Level_Min);

        Assert.Equal(levels.Order(), levels);
        Assert.True(levels[^1] > levels[0], "Every quest of the story has one level.");
    }
}
