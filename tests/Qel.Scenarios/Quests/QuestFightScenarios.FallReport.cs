namespace Qel.Scenarios;

// A quest's talk that comes while the report of the hero's fall is still up.
public sealed partial class QuestFightScenarios
{
    /// <summary>
    /// The hero falls and revives by himself; the report of his fall stays to be read. Orrin's talk, asked for as the
    /// followed quest reaches him, waits behind it rather than open under its veil, and comes once it is closed.
    /// </summary>
    [Fact]
    public void A_talk_waits_for_the_report_of_the_fall_that_stays_after_the_automatic_revival() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/die");
            game.Until(() => Windows.IsVisible(UI_UID.DeathPopup), 30);
            var death = game.Find<CUIDeathPopup>();
            game.Until(() => !game.Player.IsDead, 60, "the automatic revival");
            game.Until(() => CActorMyPlayer.s_Instance.DeadState == CActorMyPlayer.EDeadState.DT_NONE, 10);
            Assert.True(Windows.IsVisible(UI_UID.DeathPopup), "The report closed with the revival.");

            CQuestManager.s_Instance.StartTalk(Story.FirstTownQuest, EQuestState.QS_NEW);
            game.Wait(2);
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The talk opened under the report of the fall.");
            game.Shot("talk-waits-for-the-fall-report");

            game.Click(death.m_btnConfirm);
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 10, "the talk once the report is closed");
        });
}
