using Qel.Content;
using static Qel.GameDefine.EQuestState;

namespace Qel.Scenarios;

/// <summary>The favours as a hero meets them who plays only the story and never turns aside.</summary>
public sealed class FavoursPassedByScenarios
{
    private const uint WeepingPool = 1100007;

    /// <summary>
    /// A new hero in town plays the story by automatic questing, his skills switched on, and takes up no favour.
    /// Each favour that a chapter of the story opens is on offer to him at some hand-in, at a level within its band: an
    /// offer that he lets stand makes way for a later chapter's favour, so the story's end offers the pool in the fen.
    /// </summary>
    [Fact]
    public void A_hero_who_plays_only_the_story_is_offered_each_favour_that_the_story_opens_within_its_levels() =>
        Game.Play(game =>
        {
            game.EnterInTown("Warrior", "HeroWarr");
            var hero = game.Player;
            var log = hero.Saved<QuestLog>();
            var offeredAt = new Dictionary<uint, List<int>>();
            game.Server.Events.Listen<QuestCompleted>(done =>
            {
                if (done.Character != hero)
                    return;
                foreach (var offer in log.Held.Where(quest => quest is { Type: not EQuestType.QT_MAIN, State: QS_NEW }))
                {
                    if (!offeredAt.TryGetValue(offer.Index, out var levels))
                        offeredAt[offer.Index] = levels = [];
                    levels.Add(hero.Level);
                }
            });

            CQuestManager.s_Instance.ProcessAuto = true;
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();

            // He turns aside for no favour, but switches on each new skill, as the story's later fights ask of him.
            var story = new StoryWatch(game);
            while (game.StoryQuestUnderWay is { } quest)
            {
                game.PlayOut(quest);
                story.SwitchOnNewSkills();
            }

            game.UntilTheStoryEnds();

            var missed =
                from row in OpenedByTheStory()
                let levels = offeredAt.GetValueOrDefault(row.UInt("Index"), [])
                where !levels.Any(level => level >= row.Int("Level_Min") && level <= row.Int("Level_Max"))
                select $"{row.Text("Sub_Category_Name")}, of levels {row.Int("Level_Min")} to {row.Int("Level_Max")}, "
                    + $"offered at levels {string.Join(", ", levels.Distinct())}";
            Assert.Empty(missed);
            Assert.Equal(WeepingPool, log.Of(EQuestType.QT_SUB)?.Index);
            game.Until(() => Hud.Main?.UIQuestHUD?.FindQuestSlot(WeepingPool) is not null);
            game.Shot("favours-the-pool-offered-at-the-story-s-end");
        });

    /// <summary>The favours, events and seasons that wait for a quest of the story.</summary>
    private static IEnumerable<TableRow> OpenedByTheStory()
    {
        var story = Story.InOrder().Select(row => row.UInt("Index")).ToHashSet();
        return Quests.Table.Where(row =>
            Quests.TypeOf(row) != EQuestType.QT_MAIN && row.List<uint>("ListPre_Id").Any(story.Contains)
        );
    }
}
