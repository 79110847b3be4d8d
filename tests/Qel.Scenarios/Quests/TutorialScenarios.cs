namespace Qel.Scenarios;

public sealed class TutorialScenarios
{
    [Fact]
    public void A_new_character_is_led_through_its_first_quests_and_a_lesson() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            game.UntilShown("Easy, now.");
            game.Shot("quest-dialogue");
            game.ReadDialogue();
            game.Shot("quest-accept");
            game.Click("Accept");
            game.Until(() => game.Shows("Defeat Green Slimes (1/3)"), 90);
            game.Shot("quest-tracker");

            // A second tap stops the run, and a third takes it up again.
            game.Click(game.QuestRow(Story.FirstQuest));
            Assert.False(CQuestManager.s_Instance.QuestTargetOn);
            game.Click(game.QuestRow(Story.FirstQuest));
            game.Until(() => game.Shows("Return to Orrin"), 90);
            game.ReadDialogue();
            game.Shot("quest-complete");
            game.Click("Claim Reward");
            Assert.Equal(2, game.Player.Level);

            // A guide quest cannot be skipped through, and accepts and claims itself.
            game.UntilShown("Those knuckles");
            Assert.False(game.CanClick("Skip"));
            game.ReadDialogue();
            game.UntilShown("It stings");
            game.ReadDialogue();
            game.Click("Btn_Close", game.Find<CUIQuestCompletePopup>());
            game.ReadDialogue();

            game.UntilShown("Everything you find goes into your bag.");
            game.Wait(0.2f);
            game.Shot("guide-spotlight");
            Assert.False(game.CanClick("Btn_Shop"));
            game.Click("Btn_Inven");
            game.UntilShown("Here is Orrin's gift.");
            game.Click("Skip Lesson");
            game.Click("Claim Reward");
            game.UntilShown("those toadstools");
            Assert.Equal([1000001u, 1000002, 1000003], game.Player.Saved<QuestLog>().Completed);
        });
}
