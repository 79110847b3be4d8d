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

    [Fact]
    public void Escape_during_a_map_change_asks_nothing_that_would_stay_over_the_new_map() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/tutorial");
            game.Until(() => !game.IsSceneShown);

            // A second press would close the question again, so each press is looked at on its own.
            var presses = 0;
            var asked = 0;
            game.Until(
                () =>
                {
                    if (game.IsSceneShown)
                        return true;
                    game.Press(Key.Escape);
                    presses++;
                    if (game.Shows(QuitQuestion))
                        asked++;
                    return false;
                },
                seconds: 60
            );

            Assert.Equal(Zones.Tutorial, CMapManager.s_Instance.m_nMapID);
            Assert.True(presses > 3, $"Only {presses} presses fell in the map change.");
            Assert.Equal(0, asked);
            game.Until(() => game.Shows("Easy, now."), 60);
            Assert.False(game.Shows(QuitQuestion));
            game.Shot("glade-after-escape-in-load");
        });
}
