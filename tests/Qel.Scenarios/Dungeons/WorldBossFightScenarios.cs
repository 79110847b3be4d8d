/*
 * Plays whole world boss fights from the pit to the return to town, once with the boss slain and
 * once with it left standing. The stages are moved on by one command, NextStage, which ends
 * whichever stage is running, so every use first waits for a sign of the stage it is meant to end.
 * Checks compare the client's windows and shared WorldBoss state with the server's pit, the hero's
 * gold and the titles shown. Titles must be hidden in the pit and come back in town.
 */
namespace Qel.Scenarios;

public sealed class WorldBossFightScenarios
{
    private const uint HardPit = Game.HardPit;
    private const string NextStage = Game.WorldBossNextStage;
    private const int RandomTaps = 20;
    /// <summary>
    /// The id is compared with TitleCollection.Worn, where 0 means that no title is worn.
    /// </summary>
    private const uint BladeOfRenown = 6;

    /// <summary>Into the pit while it is open; the stand-by is cut short.</summary>
    private static CUIDungeonTime EnterPitAndWaitForBoss(Game game)
    {
        game.EnterAs(Sample.Veteran);
        game.Command("/worldboss 120");
        game.Click("Btn_JoinWorldBoss");
        var popup = game.Find<CUIWorldBossEnterPopup>();
        game.Until(() => popup.IsVisible() && popup.m_OKButton.Interactable);
        game.Click("Btn_EnterWorldBoss", popup);
        game.UntilInMap(HardPit);
        var panel = game.Find<CUIDungeonTime>();
        // The stand-by must be seen running before NextStage is sent, as the command acts on the
        // current stage.
        game.UntilShown("Starts in", panel);
        game.Command(NextStage);
        // Both the shared state and the panel have to reach the fight before the panel is handed
        // back, so callers can look for the battle view inside it at once.
        game.Until(() => CNetData.s_Instance.WorldBoss.m_eState.Value == EWorldBossState.WORLD_BOSS_START);
        game.UntilShown("Boss points", panel);
        return panel;
    }

    [Fact]
    public void The_heroes_and_the_player_slay_the_boss_win_the_trial_and_are_paid_their_grade_and_place() =>
        Game.Play(game =>
        {
            var panel = EnterPitAndWaitForBoss(game);
            var battle = game.Find<CUIWorldBossBattle>(within: panel);
            game.UntilShown("The world boss has appeared!");
            game.Shot("worldboss-fight", settleSeconds: 2);
            // Every hero in the pit is a nameless challenger: no title tells who is behind the name.
            Assert.Contains(game.All<CActorPlayer>(), player => player.GetName() == "Challenger" && !player.IsMyPlayer);
            // The veteran wears a title, so an empty list shows that the pit hides the player's
            // own as well as the others'.
            Assert.Empty(game.TitlesShown());

            game.Command("/slay");
            game.Until(() => CNetData.s_Instance.WorldBoss.m_eState.Value == EWorldBossState.WORLD_BOSS_END);
            Assert.EndsWith("p", battle.m_txtCurrentPoint.Text);
            // Points are written as a number followed by "p", so "0p" would mean that the slain
            // boss had earned nothing.
            Assert.NotEqual("0p", battle.m_txtCurrentPoint.Text);
            // The grade that all the boss's points earn shows beside them, and leaves their caption whole.
            Assert.True(battle.m_imgCurrentGrade.Node.IsActive);
            var caption = battle
                .Node.FindAllBelow<Label>(includeInactive: true)
                .Single(label => label.Text == "Boss points");
            // A caption cut short by the grade picture would show fewer letters than its text
            // holds.
            Assert.Equal(caption.PlainText.Length, caption.ShownLength);
            var pictures = game.Find<CUIWorldBossHUD>();
            game.Until(() => pictures.m_bossClear.IsActive);
            game.Shot("worldboss-clear");
            game.Until(() => pictures.m_Trial.IsActive);
            game.UntilShown("The trial is about to begin.");

            game.Command(NextStage);
            var trial = game.Find<CUIWorldBossTrialBattle>(within: panel);
            game.Until(() => trial.m_txtAliveUserCount.Node.IsActive);
            // Five fighters enter the trial, so the first to fall takes place 5, and the count
            // must then move away from "5".
            Assert.Equal("5", trial.m_txtAliveUserCount.Text);
            // The heroes fight each other: the first felled falls in the last place and goes home, alive again.
            game.UntilShown("has fallen in place 5.");
            game.Until(() => trial.m_txtAliveUserCount.Node.IsActive && trial.m_txtAliveUserCount.Text != "5");
            var pit = game.Server.Use<WorldBossFight>().PitOf(game.Player.Avatar.Zone!)!;
            // The list is taken once, so the checks below look at the same fallen heroes. Each
            // must have left the pit's zone and be alive.
            var fallen = pit.Heroes.Where(hero => pit.FellIn.ContainsKey(hero.Id)).ToList();
            Assert.NotEmpty(fallen);
            Assert.All(fallen, hero => Assert.NotEqual(pit.Zone, hero.Avatar.Zone));
            Assert.All(fallen, hero => Assert.False(hero.Avatar.IsDead));
            game.Shot("worldboss-trial");

            // The balance is read before the trial is ended, so the 40000 checked later is what
            // the ending pays.
            long gold = game.Balance(EPropertType.GOLD);
            game.Command(NextStage);
            game.UntilShown("The trial is over.");
            // A second command is needed here: the first ends the trial, and this one ends the
            // stage after it and sends everyone to town.
            game.Command(NextStage);
            game.UntilInMap(Zones.Town);
            game.Until(() => game.TitlesShown().Count > 0);
            var result = game.Find<CUIWorldBossResult>();
            game.Until(() => result.IsVisible());
            game.UntilShown("1st place", result);
            Assert.False(result.m_txtMyRankFail.Enabled);
            Assert.Equal(gold + 40000, game.Balance(EPropertType.GOLD));
            game.Shot("worldboss-result");
            game.TapAtRandom(new Random(59), RandomTaps, () => result.IsAlive && result.IsVisible());
            // The random taps may already have closed the results. OK is clicked only if they are
            // still up, and either way none may remain.
            if (result.IsAlive && result.IsVisible())
                game.Click("Btn_Ok", result);
            game.Until(() => game.All<CUIWorldBossResult>().Count == 0);
        });

    /// <summary>
    /// Takes off the worn title and puts it on again, which makes the plate's title line afresh. The same title keeps
    /// the fight that follows as it was.
    /// </summary>
    private static void WearsTheTitleAgain(Game game)
    {
        // The veteran must come in wearing Blade of Renown, or the first wait fails. Each click is
        // followed by a wait on the saved title, first for 0 and then for 6, so the title is not
        // put on again before it is really off.
        var titles = game.OpenTitles();
        game.UntilShown("Blade of Renown (Equipped)", titles.m_titleInfo);
        game.Click(titles.m_titleInfo.m_ui.btnUnequip);
        game.Until(() => game.Player.Saved<TitleCollection>().Worn == 0);
        game.Click("Blade of Renown", titles.m_trTitleSlots);
        game.UntilShown("Blade of Renown (Owned)", titles.m_titleInfo);
        game.Click(titles.m_titleInfo.m_ui.btnEquip);
        game.Until(() => game.Player.Saved<TitleCollection>().Worn == BladeOfRenown);
        game.Press(Key.Escape);
        game.Until(() => !CUITitleViewNormal.TryGetWindow(out _));
    }

    [Fact]
    public void A_boss_still_standing_when_the_time_is_up_sends_everyone_home_with_no_result() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.FightWorldBoss();
            // A title put on in the pit stays hidden as well.
            WearsTheTitleAgain(game);
            Assert.Empty(game.TitlesShown());
            // Nothing has slain the boss, so ending the stage now counts as time running out and
            // brings up the failure picture.
            game.Command(NextStage);
            var pictures = game.Find<CUIWorldBossHUD>();
            game.Until(() => pictures.m_bossFail.IsActive);
            game.Shot("worldboss-fail");
            game.UntilInMap(Zones.Town);
            // The state returning to NONE marks the end of the whole event. Looking for a results
            // window before that could miss one that was still to come.
            game.Until(() => CNetData.s_Instance.WorldBoss.m_eState.Value == EWorldBossState.WORLD_BOSS_NONE);
            Assert.Empty(game.All<CUIWorldBossResult>());
        });
}
