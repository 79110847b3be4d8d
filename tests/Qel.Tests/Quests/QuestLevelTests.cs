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

    /// <summary>
    /// A favour opens where the quest before it leaves the hero, and its giver stands there, so that a hero who follows
    /// the story meets it. It is still offered while the story keeps him among the monsters that it sends him to.
    /// </summary>
    [Fact]
    public void A_favour_is_given_where_and_while_the_story_s_hero_can_take_it_up()
    {
        var story = StoryQuests.InOrder();
        var misfits = new List<string>();
        foreach (var favour in Quests.Where(quest => quest.QuestType != EQuestType.QT_MAIN))
        {
            var openers = Quests.Where(quest =>
                favour.ListPre_Id?.Contains(quest.Index) == true || quest.NextIndex == favour.Index
            );
            misfits.AddRange(
                openers
                    .Where(opener => WhereItLeavesTheHero(opener) != favour.Start_Map_Id)
                    .Select(opener =>
                        $"{favour.Sub_Category_Name} is given in map {favour.Start_Map_Id}, "
                        + $"and {opener.Sub_Category_Name} leaves the hero in map {WhereItLeavesTheHero(opener)}"
                    )
            );

            var lastThere = story.LastOrDefault(quest => quest.Mission_Map_Id == favour.Mission_Map_Id);
            if (favour.Mission_Map_Id != 0 && lastThere is not null && favour.Level_Max <= lastThere.Level_Min)
                misfits.Add(
                    $"{favour.Sub_Category_Name} ends at level {favour.Level_Max}, and the story stays in its map "
                        + $"until {lastThere.Sub_Category_Name} of level {lastThere.Level_Min}"
                );
        }

        Assert.Empty(misfits);
    }

    [Fact]
    public void The_story_asks_no_less_of_its_hero_as_it_goes_on()
    {
        var levels = StoryQuests.InOrder().ConvertAll(quest => quest.Level_Min);

        Assert.Equal(levels.Order(), levels);
        Assert.True(levels[^1] > levels[0], "Every quest of the story has one level.");
    }

    /// <summary>The hand-in's map, or else the mission's, or else the giver's.</summary>
    private static uint WhereItLeavesTheHero(CGameTable.SQuestData quest) =>
        quest.End_Map_Id != 0 ? quest.End_Map_Id
        : quest.Mission_Map_Id != 0 ? quest.Mission_Map_Id
        : quest.Start_Map_Id;
}
