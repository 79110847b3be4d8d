namespace Qel.Scenarios;

public sealed class StoryScenarios
{
    [Theory]
    [InlineData(Sample.None)]
    [InlineData(Sample.Newcomer)]
    public void Automatic_questing_carries_a_new_character_through_the_story(Sample start) =>
        Game.Play(game =>
        {
            game.EnterAs(start);
            CQuestManager.s_Instance.ProcessAuto = true;
            if (start == Sample.Newcomer)
                game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();

            while (game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { } quest)
                PlayOut(game, quest);

            game.UntilShown("The realm is at peace");
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot("quest-all-clear");
        });

    /// <summary>Only the lessons need a hand: potions are drunk and rewards worn by themselves.</summary>
    private static void PlayOut(Game game, HeldQuest quest)
    {
        if (quest.Mission == EQuestMissionType.QMT_GUIDE_MAIN)
        {
            game.Until(() => game.Shows("Skip Lesson"), 20);
            game.Click("Skip Lesson");
        }

        var giveUpAt = Clock.Time + 300;
        while (quest.State != EQuestState.QS_DONE)
        {
            Assert.False(game.Player.IsDead, $"Died in quest {quest.Index} at level {game.Player.Level}");
            Assert.True(Clock.Time < giveUpAt, $"Quest {quest.Index} has stalled in {quest.State}");
            game.Wait(0.5f);
        }
    }
}
