namespace Qel.Scenarios;

public sealed class ExitScenarios
{
    private const string AwayTooLong = "You were away for a long time. Please sign in again.";
    private const string InFight =
        "You cannot leave during a fight. Switch AUTO off, click the quest that you follow or revive, then leave 10 seconds after the last blow.";

    [Fact]
    public void Escape_closes_the_window_then_asks_to_quit_but_not_in_a_fight_and_idling_ends_at_login() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Press(Key.Escape);
            Assert.Empty(game.All<CUIEquip>());
            Assert.False(game.Shows(Game.QuitQuestion));
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            game.Shot("quit-question");
            game.Click("Cancel");
            game.UntilGone(Game.QuitQuestion);

            game.GoToTheBoars();
            game.Click("Btn_Auto");
            game.Until(() => CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 30);

            // Banners come and go by themselves all through a fight. The back key closes none of them, so a press just
            // as one goes is the player's own, and is answered.
            var zoneBanner = Hud.Main!.UINoticeZonePopup!;
            zoneBanner.SetZoneName(GameDefine.EZoneType.ZT_NORMAL, "Amber Ford");
            game.Until(() => zoneBanner.IsVisible());
            game.Until(() => !zoneBanner.IsVisible(), seconds: 10);
            game.Press(Key.Escape);
            game.UntilShown(InFight);
            game.Shot("quit-in-fight");
            Assert.False(game.Shows(Game.QuitQuestion));

            // The refusal tells the way out, and it works as told.
            game.Click("Btn_Auto");
            game.Until(() => !CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 14);
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            game.Click("Cancel");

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
            game.UntilShown(AwayTooLong);
            game.Shot("idle-kick-login");
            game.Click("OK");
            game.UntilGone(AwayTooLong);
            Assert.False(game.HasQuit);
        });

    /// <summary>
    /// A hero who follows a quest fights by itself, and a click on the quest's row ends that too. A hero who has fallen
    /// revives first.
    /// </summary>
    [Fact]
    public void A_hero_who_fights_for_a_followed_quest_may_leave_once_its_row_is_clicked_or_once_revived() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilInMap(SampleMaps.Frostpine);
            game.TakeQuest(SampleQuests.ShortRations);
            game.Until(() => CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 90);
            game.Press(Key.Escape);
            game.UntilShown(InFight);
            Assert.False(game.Shows(Game.QuitQuestion));

            // The blow under way when the row is clicked may still land.
            game.Click(game.QuestRow(SampleQuests.ShortRations));
            game.Until(() => !CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 14);
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            game.Click("Cancel");

            // A hero who falls in the fight stays in it until revived, and may leave then.
            game.Click(game.QuestRow(SampleQuests.ShortRations));
            game.Until(() => CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 60);
            game.Command("/die");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            game.Press(Key.Escape);
            game.UntilShown(InFight);
            game.Until(() => game.CanClick("Btn_Revive"), seconds: 10);
            game.Click("Btn_Revive");
            game.Until(() => CActorMyPlayer.s_Instance.IsAlive() && game.IsPlaying, seconds: 30);
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
        });

    /// <summary>
    /// Sign out's OK in a fight is refused as the back key's quit is: the refusal shows over the options, which stay, and
    /// the hero stays in the world. An Escape a second after the one that closed the options is refused the same way.
    /// </summary>
    [Fact]
    public void Sign_out_and_quit_in_a_fight_are_refused_where_the_player_sees_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            game.Click("Btn_Auto");
            game.Until(() => CActorMyPlayer.s_Instance.m_blBattleMode, seconds: 30);

            game.OpenFromMenu("Btn_Option");
            game.Click("Account");
            game.Click("Sign out");
            game.UntilShown("Sign out and return to the sign-in screen?");
            game.Click("OK");
            game.UntilShown(InFight);
            game.Shot("sign-out-in-fight");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Option));
            Assert.Equal(CGameManager.EGameStep.GS_INGAME, CGameManager.s_Instance.m_eCurrGameStep);
            game.UntilGone(InFight);

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Option));
            game.Wait(1);
            game.Press(Key.Escape);
            game.UntilShown(InFight);
            game.Shot("quit-after-options-in-fight");
            Assert.False(game.Shows(Game.QuitQuestion));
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
                    if (game.Shows(Game.QuitQuestion))
                        asked++;
                    return false;
                },
                seconds: 60
            );

            Assert.Equal(Zones.Tutorial, CMapManager.s_Instance.m_nMapID);
            Assert.True(presses > 3, $"Only {presses} presses fell in the map change.");
            Assert.Equal(0, asked);
            game.Until(() => game.Shows("Easy, now."), 60);
            Assert.False(game.Shows(Game.QuitQuestion));
            game.Shot("glade-after-escape-in-load");
        });
}
