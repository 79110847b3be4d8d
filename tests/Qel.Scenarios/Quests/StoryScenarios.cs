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
                game.PlayOut(quest);

            game.UntilShown("The realm is at peace");
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot("quest-all-clear");
        });
}
