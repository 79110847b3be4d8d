using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>Each sample hero stands in the story where a hero of his level would: a newcomer at its start, a veteran past its end.</summary>
public sealed class SandboxSampleStoryTests : SandboxTest
{
    private static List<TableRow> Story => Sandbox.Story.InOrder();

    [Fact]
    public void A_newcomer_starts_where_a_hero_made_in_the_lobby_does()
    {
        var newcomer = Make("Nell", Sample.Newcomer);
        var hero = Make("Hal", Sample.Hero);

        Assert.Equal((hero.Level, MainQuestOf(hero)), (newcomer.Level, MainQuestOf(newcomer)));
        Assert.Equal(hero.Saved<Growth>().Exp, newcomer.Saved<Growth>().Exp);
    }

    /// <summary>A level-70 veteran has long finished the story, and holds none of its quests but the last, done.</summary>
    [Fact]
    public void The_veterans_have_finished_the_story()
    {
        var veterans = Rig
            .Server.Roster.Characters.Where(each => each is { Sample: Sample.Veteran, IsSimulated: false })
            .ToList();

        Assert.NotEmpty(veterans);
        Assert.All(veterans, veteran => Assert.Equal((Story[^1].UInt("Index"), EQuestState.QS_DONE), MainOf(veteran)));
        Assert.All(veterans, veteran => Assert.Subset(veteran.Saved<QuestLog>().Completed.ToHashSet(), StoryIndexes()));
    }

    /// <summary>
    /// Each of the collector's heroes holds the last quest written for his level, with all before it done, or has
    /// finished the story when he has outgrown its last quest.
    /// </summary>
    [Fact]
    public void Each_of_the_collectors_heroes_holds_the_quest_of_his_level_or_has_finished_the_story()
    {
        var account = Rig.Server.Roster.AccountNamed(SampleAccounts.Collector);
        var heroes = Rig.Server.Roster.Characters.Where(each => each.Account == account).ToList();
        var beyondTheGlade = Story.SkipWhile(row => row.UInt("Index") != Sandbox.Story.FirstTownQuest).ToList();

        Assert.NotEmpty(heroes);
        foreach (var hero in heroes)
        {
            var done = hero.Saved<QuestLog>().Completed;
            var due = beyondTheGlade.LastOrDefault(row => row.Int("Level_Min") <= hero.Level);
            if (hero.Level > Story[^1].Int("Level_Min"))
            {
                Assert.Equal((Story[^1].UInt("Index"), EQuestState.QS_DONE), MainOf(hero));
                Assert.Subset(done.ToHashSet(), StoryIndexes());
                continue;
            }

            var expected = due?.UInt("Index") ?? Sandbox.Story.FirstTownQuest;
            Assert.True(
                MainQuestOf(hero) == expected,
                $"{hero.Name}, of level {hero.Level}, holds {MainQuestOf(hero)}."
            );
            Assert.Equal(StoryIndexes().Where(index => index < expected).Order(), done.Order());
        }
    }

    private static HashSet<uint> StoryIndexes() => [.. Story.Select(row => row.UInt("Index"))];

    private static uint? MainQuestOf(Character hero) => hero.Saved<QuestLog>().Of(EQuestType.QT_MAIN)?.Index;

    private static (uint?, EQuestState?) MainOf(Character hero) =>
        (MainQuestOf(hero), hero.Saved<QuestLog>().Of(EQuestType.QT_MAIN)?.State);

    private Character Make(string name, Sample sample) =>
        Rig.Server.Roster.Create(Rig.Server.Roster.AccountNamed(name), name, EPlayerClass.PC_WARRIOR, sample);
}
