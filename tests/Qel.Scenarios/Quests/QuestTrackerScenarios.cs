namespace Qel.Scenarios;

/// <summary>Following a quest from its tracker row, where the step lies out of reach.</summary>
public sealed class QuestTrackerScenarios
{
    /// <summary>A lesson of the glade, which no portal or warp reaches from town. It follows itself.</summary>
    private const uint GladeLesson = 1000004;

    private const uint PipsKite = 1100001;

    private const string NoRoad = "CNotice.AddLogText No road leads there from here.";

    [Fact]
    public void A_lesson_whose_place_has_no_road_says_so_once_a_tap_and_follows_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/quest " + GladeLesson);
            game.ReadDialogue();
            game.Until(() => game.HasLogged(NoRoad));
            game.Wait(3);
            AssertSaidOnceAndFollowsNothing(game, times: 1);

            game.Click(game.QuestRow(GladeLesson));
            game.Wait(3);
            AssertSaidOnceAndFollowsNothing(game, times: 2);
            game.Shot("quest-tracker-no-road");
        });

    /// <summary>
    /// Every quest's title shows whole in a followed row, beside its follow button, at the usual window size and in a
    /// smaller one of another shape. A long title shrinks on its own line and the mission line keeps its size.
    /// </summary>
    [Fact]
    public void Every_quests_title_shows_whole_in_a_followed_row() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.AcceptQuest(PipsKite);
            var row = game.QuestRow(PipsKite);
            game.Until(() => row.m_Warp.Node.IsActiveInScene);

            EveryTitleShowsWhole(game, row, "1280x720");
            game.AtWindowSize(new(1024, 768), () => EveryTitleShowsWhole(game, row, "1024x768"));
        });

    /// <summary>
    /// Shows each title in turn in the followed row. The pictures are taken at once, while the hero still walks the town
    /// and the row keeps its follow button, which leaves the title the least room.
    /// </summary>
    private static void EveryTitleShowsWhole(Game game, CUIQuestHUDSlot row, string size)
    {
        Label label = row.m_MissionText;
        foreach (var quest in CGameTable.QuestData.DicContainer.Values.OrderBy(quest => quest.QuestType))
        {
            string title = CUIQuestHUDSlot.TitleOf(quest);
            label.Text = title;
            game.Frames(1);
            Assert.True(label.ShownLength == label.PlainText.Length, $"\"{label.PlainText}\" is cut short at {size}.");

            label.Text = $"{title}\n{quest.Mission_Title} (0/{quest.Mission_Clear_Count})";
            game.Frames(1);
            Assert.True(row.m_Warp.Node.IsActiveInScene, $"The row lost its follow button at {size}.");
            game.Shot($"tracker-title-{size}-{quest.Index}", settleSeconds: 0);
        }
    }

    private static void AssertSaidOnceAndFollowsNothing(Game game, int times)
    {
        Assert.Equal(times, game.TimesLogged(NoRoad));
        Assert.False(CQuestManager.s_Instance.QuestTargetOn);
        Assert.False(game.QuestRow(GladeLesson).Select);
        Assert.Equal(CActorMyPlayer.EAutoType.AT_NONE, CActorMyPlayer.s_Instance.ProcessAuto);
        Assert.False(game.Shows("Following the quest"));
    }
}
