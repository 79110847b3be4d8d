/*
 * Plays the occupy war's window against a running game: signing up and entering the camp, the
 * situation tab, the reward tab, and random taps on the sign-up tab. Each scenario enters as a
 * sample hero and moves the war along by command: "/occupywar 300" opens the sign-up, the first
 * "/occupywar next" gets the war ready and the second starts it. OpenWindow and OpenEntryTab lead
 * from the menu to a view, whose widgets are then read directly. A view becoming visible does not
 * mean it is filled, so scenarios wait on a widget's state before asserting the rest.
 */
namespace Qel.Scenarios;

public sealed class OccupyWarScenarios
{
    private const uint RiftCamp = 30003;
    private const int RandomTaps = 60;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_hero_applies_withdraws_and_applies_again_then_enters_the_camp_once_the_war_gets_ready() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/occupywar 300");
            var entry = OpenEntryTab(game);
            var widgets = entry.m_sNormalWidget;
            // The txtCharNameBg node is up only while no hero of the account is signed up, so it
            // serves throughout as the sign of no application.
            game.Until(() => widgets.txtCharNameBg.Node.IsActive && widgets.btnJoinReq.Interactable);
            Assert.False(widgets.btnJoinCancel.Interactable);
            Assert.False(widgets.btnEnter.Node.IsActive);
            Assert.True(entry.m_sMemberWidget.txtNoData.Node.IsActive);
            game.Shot("occupy-entry-open");

            game.Click(widgets.btnJoinReq);
            // The buttons are asserted right after this wait, so they have to change together with
            // the name.
            game.Until(() => widgets.txtCharName.Text == game.Player.Name);
            Assert.False(widgets.btnJoinReq.Interactable);
            Assert.True(widgets.btnJoinCancel.Interactable);
            game.Shot("occupy-entry-applied");

            game.Click(widgets.btnJoinCancel);
            // Withdrawing asks for confirmation first. Waiting for this very text makes sure that
            // the OK below answers the right box.
            game.UntilShown(Text("Msg_OccupyWar_Req_Cancel_Confirm"), game.Find<CMessageBox>());
            game.Click("OK", game.Find<CMessageBox>());
            game.Until(() => widgets.txtCharNameBg.Node.IsActive && widgets.btnJoinReq.Interactable);

            // A second application shows that withdrawing leaves the account free to sign up, and
            // the way into the camp below is then tried as a participant.
            game.Click(widgets.btnJoinReq);
            game.Until(() => widgets.txtCharName.Text == game.Player.Name);
            game.Command("/occupywar next");
            // The phase changes while the window is up: a box says so, and the window closes once
            // it is answered. The views found so far belong to that closed window, so they are
            // fetched anew below.
            game.UntilShown(Text("Text_OccupyWar_Req_StateChange"), game.Find<CMessageBox>());
            game.Click("OK", game.Find<CMessageBox>());
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.OccupyWarWindow));

            entry = OpenEntryTab(game);
            widgets = entry.m_sNormalWidget;
            game.Until(() => widgets.btnEnter.Node.IsActive && widgets.btnEnter.Interactable);
            var rows = game.All<CUIOccupyJoinedMemberSlot>(entry).Where(row => row.Node.IsActive).ToList();
            // The hero's own row is pinned first and highlighted, and the hero is listed a second
            // time among the rows that follow.
            Assert.True(rows[0].m_goSelected.IsActive);
            Assert.Equal(game.Player.Name, rows[0].m_txtCharName.Text);
            Assert.Contains(rows.Skip(1), row => row.m_txtCharName.Text == game.Player.Name);
            Assert.False(widgets.btnJoinReq.Node.IsActive);
            game.Shot("occupy-entry-ready");

            game.Click(widgets.btnEnter);
            game.UntilInMap(RiftCamp);

            // In the camp, the last seconds before the war count down.
            game.WaitLong(560);
            // The long wait before this covers most of the time of preparation, and this limit
            // leaves up to 40 seconds more for the countdown to come up.
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.SiegeCountDown), seconds: 40);
            var countdown = game.Find<CUISiegeCountDown>();
            game.Until(() => countdown.m_txtCount.Node.IsActiveInScene);
            game.Shot("occupy-countdown");
            game.UntilShown("Battle!", countdown);
            // No second "/occupywar next" is sent here, so the war has to start by itself when its
            // countdown runs out.
            game.Until(() => CNetData.s_Instance.OccupyWar.m_eState.Value == EOccupyWarState.STATE_WAR_STARTED);
        });

    [Fact]
    public void A_hero_below_the_level_is_refused_and_a_closed_war_offers_no_buttons() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var entry = OpenEntryTab(game);
            var widgets = entry.m_sNormalWidget;
            // Hidden buttons alone would prove little, as they could also be hidden before the tab
            // is filled. The text for a closed war is therefore awaited first.
            game.Until(() => entry.m_sMemberWidget.txtNoData.Text == Text("Text_OccupyWar_RequestUI1"));
            Assert.False(widgets.btnJoinReq.Node.IsActive || widgets.btnEnter.Node.IsActive);
            game.Shot("occupy-entry-closed");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.OccupyWarWindow));

            game.Command("/occupywar 300");
            entry = OpenEntryTab(game);
            widgets = entry.m_sNormalWidget;
            // The button is offered even to a hero below the level; the refusal comes only after
            // the click.
            game.Until(() => widgets.btnJoinReq.Node.IsActive);
            game.Click(widgets.btnJoinReq);
            game.UntilShown(Text("ERR_NO_LEVEL"));
            // The sign of no application is still up, so the refused click has signed nobody up.
            Assert.True(widgets.txtCharNameBg.Node.IsActive);
        });

    [Fact]
    public void The_situation_tab_shows_each_battlefields_phase_and_its_teams_once_the_war_runs() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var situation = OpenWindow(game);
            // All would also hold for an empty list; the names compared next settle that there are
            // four battlefields, and in which order. Index 0, Crystal Vats, is the one looked at
            // again below.
            game.Until(() => situation.m_MapSlot.All(slot => slot.Node.IsActive));
            Assert.Equal(
                ["Crystal Vats", "Emberwell", "Rift Temple", "Warcry Peak"],
                situation.m_MapSlot.Select(slot => slot.m_Text_Name.Text)
            );
            Assert.All(situation.m_MapSlot, slot =>
                Assert.Equal(Text("Text_OccupyWar_Situation_Domain_Not_Occupy"), slot.m_Text_State.Text)
            );
            game.Shot("occupy-situation-closed");
            BattlefieldsKeepTheirHeightInATallWindow(game, situation);
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.OccupyWarWindow));

            game.Command("/occupywar 300");
            game.Command("/occupywar next");
            game.Command("/occupywar next");
            situation = OpenWindow(game);
            var lab = situation.m_MapSlot[0];
            game.Until(() => lab.m_Text_State.Text == Text("Text_OccupyWar_Situation_Domain_Ing"));
            game.Until(() => lab.m_TeamSlot.Count(team => team.Node.IsActive) == 4);
            Assert.True(lab.m_Object_BossEffect.IsActive);
            // One team is marked as the hero's own although the hero has not signed up in this
            // scenario.
            Assert.Single(lab.m_TeamSlot, team => team.m_Group_MyTeam.IsActive);
            game.Shot("occupy-situation-war");

            game.Click(situation.m_btnRefresh);
            game.Until(() => !situation.m_btnRefresh.Interactable);
        });

    [Fact]
    public void The_situation_tabs_refresh_button_comes_into_use_a_while_after_the_tab_has_asked() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var situation = OpenWindow(game);
            // Opening the tab already counts as asking, so the button starts out of use.
            Assert.False(situation.m_btnRefresh.Interactable);
            var openedAt = Clock.Time;
            game.Until(() => situation.m_btnRefresh.Interactable);
            // The lower bound fails a button that is hardly held back, the upper one a button held
            // too long. The clock is read only after the tab is visible, so the measured time
            // leaves out the opening itself.
            Assert.InRange(Clock.Time - openedAt, 2, 6);

            game.Click(situation.m_btnRefresh);
            // This is an assertion and not a wait: the button must be out of use as soon as the
            // click returns.
            Assert.False(situation.m_btnRefresh.Interactable);
            game.Until(() => situation.m_btnRefresh.Interactable);
        });

    [Fact]
    public void During_sign_up_each_battlefield_says_its_teams_show_once_the_war_begins() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/occupywar 300");
            OpenEntryTab(game);
            game.Click(Text("Text_OccupyWar_SituationTab"));
            var situation = game.Find<CUIOccupyViewSituation>();
            game.Until(() => situation.m_MapSlot.All(slot => slot.Node.IsActive));
            Assert.All(situation.m_MapSlot, slot =>
            {
                Assert.Equal(Text("Text_OccupyWar_Situation_Domain_Apply"), slot.m_Text_State.Text);
                Assert.True(slot.m_Text_NotStarted.IsActiveInScene);
            });
            foreach (var (width, height) in new[] { (1280, 720), (800, 600) })
                game.AtWindowSize(new Vector2(width, height), () =>
                    game.Shot($"occupy-situation-signup-{width}x{height}", 0)
                );

            // Once the war runs the teams take the line's place.
            game.Command("/occupywar next");
            game.Command("/occupywar next");
            // The window stays open through both phase changes, so the refresh button is used to
            // ask for the new state instead of opening the tab again.
            game.Click(situation.m_btnRefresh);
            var lab = situation.m_MapSlot[0];
            game.Until(() => lab.m_Text_State.Text == Text("Text_OccupyWar_Situation_Domain_Ing"));
            Assert.False(lab.m_Text_NotStarted.IsActive);
        });

    [Fact]
    public void The_reward_tab_lists_the_rewards_of_every_grade_and_of_the_rank_bands_of_each_battlefield() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenEntryTab(game);
            game.Click(Text("Text_OccupyWar_RewardTab"));
            var rewards = game.Find<CUIOccupyViewReward>();
            game.Until(() => rewards.IsVisible());
            var grades = game.All<CUIOccupyRewardAllSlot>(rewards).Where(row => row.Node.IsActive).ToList();
            Assert.Equal(16, grades.Count);
            Assert.Equal("12,000 ~ 99,999", grades[0].m_txtScore.Text);
            Assert.All(grades, row => Assert.NotNull(row.m_imgGrade.Sprite));
            var bands = game.All<CUIOccupyRewardLocalSlot>(rewards).Where(row => row.Node.IsActive).ToList();
            Assert.Equal(
                ["Rank 1", "Rank 2", "Rank 3", "Rank 4~10", "Rank 11~30", "Rank 31~200"],
                bands.Select(row => row.m_txtRank.Text)
            );
            game.Shot("occupy-rewards");
            GradeRewardsKeepToTheRightInAWideWindow(game, rewards, grades[0]);

            game.Click(rewards.m_uiLocalRank.ddMap);
            game.Click("Warcry Peak");
            // The value is a place counted from zero, so 3 is the fourth battlefield, as in the
            // situation tab's order.
            game.Until(() => rewards.m_uiLocalRank.ddMap.Value == 3);
            game.Shot("occupy-rewards-peak");
        });

    /// <summary>
    /// In a taller window than 16:9 the battlefields keep the height they have at 16:9, with their list at the top of
    /// the tab, instead of stretching down it with their few lines.
    /// </summary>
    private static void BattlefieldsKeepTheirHeightInATallWindow(Game game, CUIOccupyViewSituation situation)
    {
        float wide = 0;
        // The height at 16:9 is the measure for the taller windows, so it has to be taken before
        // the loop.
        game.AtWindowSize(new Vector2(1280, 720), () => wide = CardHeight(situation));
        // These are 4:3 and 5:4, both taller than 16:9.
        foreach (var (width, height) in new[] { (1600, 1200), (1280, 1024) })
            game.AtWindowSize(new Vector2(width, height), () =>
            {
                Assert.InRange(CardHeight(situation), wide - 1, wide + 1);
                Rect tab = situation.Node.Rect.ScreenRect;
                Rect first = situation.m_MapSlot[0].Node.Rect.ScreenRect;
                // The distance from the tab's upper edge to the first card's, in canvas units: at
                // a scale of 1.5, 150 pixels are 100 units and pass, while 210 pixels are 140 and
                // fail.
                Assert.InRange((tab.Max.Y - first.Max.Y) / situation.Node.Rect.RootCanvas!.Scale, 0, 120);
                game.Shot($"occupy-situation-{width}x{height}", 0);
            });
    }

    /// <summary>The first battlefield's height, in canvas units.</summary>
    private static float CardHeight(CUIOccupyViewSituation situation)
    {
        var card = situation.m_MapSlot[0].Node.Rect;
        // Dividing by the scale makes windows of different sizes comparable: 300 pixels at a scale
        // of 1.5 and 200 pixels at 1 are both 200 units.
        return card.ScreenRect.Height / card.RootCanvas!.Scale;
    }

    /// <summary>
    /// In a 21:9 window a grade's last reward stands at the row's right end, under its head, instead of leaving a bare
    /// band beside the columns.
    /// </summary>
    private static void GradeRewardsKeepToTheRightInAWideWindow(
        Game game,
        CUIOccupyViewReward rewards,
        CUIOccupyRewardAllSlot grade
    ) => game.AtWindowSize(new Vector2(2560, 1080), () =>
        {
            float scale = grade.Node.Rect.RootCanvas!.Scale;
            Rect row = grade.Node.Rect.ScreenRect;
            Rect peak = ((UiRect)grade.m_trReward[^1]).ScreenRect;
            Rect head = game.Find<Label>(label => label.Text == Text("Text_OccupyWar_Peak"), rewards).Rect.ScreenRect;
            // A negative distance would mean that the reward sticks out past the row, and more
            // than 24 units that a bare band is left.
            Assert.InRange((row.Right - peak.Right) / scale, 0, 24);
            // Centres are compared, since the head and the reward may differ in width.
            Assert.InRange((head.Center.X - peak.Center.X) / scale, -8, 8);
            game.Shot("occupy-rewards-21-9", 0);
        });

    [Fact]
    public void Random_taps_on_the_entry_tab_leave_the_account_one_application_at_most_and_the_tab_shows_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/occupywar 300");
            var entry = OpenEntryTab(game);
            // The fixed seed gives the same random numbers on each run, so a failure can be
            // repeated.
            game.TapAtRandom(new Random(29), RandomTaps, () => entry.IsAlive && entry.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            // The server keeps applications by account id, so an account can hold one at most.
            // What remains to check is that the tab agrees with the server.
            var applications = game.Server.World.Saved<OccupyApplications>().ByAccount;
            bool hasApplied = applications.ContainsKey(game.Player.Account.Id);
            entry = OpenEntryTab(game);
            // With an application the sign must be down (false != true), without one it must be up
            // (true != false).
            game.Until(() => entry.m_sNormalWidget.txtCharNameBg.Node.IsActive != hasApplied);
        });

    /// <summary>The menu opens the window on its first tab, the battlefields' situation.</summary>
    private static CUIOccupyViewSituation OpenWindow(Game game)
    {
        var situation = game.OpenFromMenu<CUIOccupyViewSituation>("Btn_OccupyWar");
        game.Until(() => situation.IsVisible());
        return situation;
    }

    /// <summary>
    /// The menu leads to the situation tab, so the entry tab takes one more click. Scenarios that
    /// open it a second time first see the window closed or find their way back into the game.
    /// </summary>
    private static CUIOccupyViewReq OpenEntryTab(Game game)
    {
        OpenWindow(game);
        game.Click(Text("Text_OccupyWar_EntryTab"));
        var entry = game.Find<CUIOccupyViewReq>();
        game.Until(() => entry.IsVisible());
        return entry;
    }
}
