namespace Qel.Scenarios;

public sealed class ExitScenarios
{
    private const string QuitQuestion = "Do you want to quit the game?";

    [Fact]
    public void Escape_closes_the_window_then_asks_to_quit_but_not_in_a_fight_and_idling_ends_at_login() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Press(Key.Escape);
            Assert.Empty(game.All<CUIEquip>());
            Assert.False(game.Shows(QuitQuestion));
            game.Press(Key.Escape);
            game.UntilShown(QuitQuestion);
            game.Shot("quit-question");
            game.Click("Cancel");
            game.UntilGone(QuitQuestion);

            game.GoToTheBoars();
            game.Click("Btn_Auto");
            game.Until(() => CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 30);
            game.Press(Key.Escape);
            game.UntilShown("You cannot leave the game during a fight.");
            Assert.False(game.Shows(QuitQuestion));
            game.Click("Btn_Auto");
            game.Until(() => !CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 30);

            // The limit is half an hour in the sample; a minute will do here.
            CGameTable.s_GameConfig.Logout_Waitingtime_Second_StandardLevel_Under = 60;
            CGameTable.s_GameConfig.Logout_Waitingtime_Second_StandardLevel_Morethen = 60;
            game.WaitLong(50);
            Assert.False(game.Shows("You have been idle for a while. Are you still there?"));
            game.WaitLong(15);
            game.UntilShown("You have been idle for a while. Are you still there?");
            game.Shot("idle-warning");
            game.WaitLong(21);
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
            Assert.False(game.HasQuit);
        });
}
