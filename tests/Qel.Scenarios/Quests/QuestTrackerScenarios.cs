namespace Qel.Scenarios;

/// <summary>Following a quest from its tracker row, where the step lies out of reach.</summary>
public sealed class QuestTrackerScenarios
{
    /// <summary>A lesson of the glade, which no portal or warp reaches from town. It follows itself.</summary>
    private const uint GladeLesson = 1000004;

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

    private static void AssertSaidOnceAndFollowsNothing(Game game, int times)
    {
        Assert.Equal(times, game.TimesLogged(NoRoad));
        Assert.False(CQuestManager.s_Instance.QuestTargetOn);
        Assert.False(game.QuestRow(GladeLesson).Select);
        Assert.Equal(CActorMyPlayer.EAutoType.AT_NONE, CActorMyPlayer.s_Instance.ProcessAuto);
        Assert.False(game.Shows("Following the quest"));
    }
}
