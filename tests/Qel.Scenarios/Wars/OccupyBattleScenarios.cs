namespace Qel.Scenarios;

public sealed class OccupyBattleScenarios
{
    private const uint RiftCamp = 30003;
    private const uint CloneLab = 30004;
    private const uint Aldmoor = 4;
    private const uint Warden = 1063;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_participant_fights_for_a_battlefield_follows_its_standings_and_reads_the_result_when_the_war_ends() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            StartTheWarWithMe(game);

            // The sign-up tab, having learnt who takes part, leads into the camp.
            game.OpenFromMenu("Btn_OccupyWar");
            game.Click(Text("Text_OccupyWar_EntryTab"));
            var entry = game.Find<CUIOccupyViewReq>();
            game.Until(() => entry.IsVisible() && entry.m_sNormalWidget.btnEnter.Interactable);
            game.Click(entry.m_sNormalWidget.btnEnter);

            // The camp's button leads to the situation; its warden offers the battlefields.
            game.UntilInMap(RiftCamp);
            var info = Hud.Main!.OccupyInfoButton!;
            game.Until(() => info.Node.IsActiveInScene);
            game.TalkUntilOpen(Warden, UI_UID.OccupyMapMovePopup);
            var choice = game.Find<CUIOccupyMapMovePopup>();
            var lab = choice.m_dicMapInfo[CloneLab];
            Assert.Equal(4, game.All<CUIOccupyMapMoveInfoSlot>(lab).Count(row => row.Node.IsActive));
            Assert.True(lab.m_btnJoin.Interactable);
            // The own world's heroes posted to the lab are of its team there, though nobody watches them fight.
            int posted = game
                .Server.Use<OccupyBattle>()
                .Standings.Fighters.Count(fighter =>
                    fighter.World == OccupyBattle.HomeWorld && fighter.Post == CloneLab
                );
            Assert.True(posted > 0);
            Assert.Equal($"{posted} / 50", lab.m_txtJoinMemberCount.Text);
            game.Shot("occupy-battlefields");

            game.Click(lab.m_btnJoin);
            game.UntilInMap(CloneLab);
            var board = Hud.Main!.UIOccupyRank!;
            game.Until(() => board.Node.IsActiveInScene && board.m_OccupyTeamData.Count == 4);
            Assert.False(info.Node.IsActiveInScene);

            game.Command("/occupypoints 9000");

            // The fighters of the other worlds hold the crystal; strangers, they are known by team and number.
            var strangers = game
                .Server.Use<OccupyFieldFighters>()
                .StandingOn(CloneLab)
                .Where(body => !OccupyWarHelper.IsSameWorldAsMe(body.Id))
                .ToList();
            Assert.Equal(3, strangers.Count);
            game.Command("/goto 33 33");
            game.Until(() =>
                strangers.Any(body => CResManager.s_Instance.FindPlayer(body.Id) is { } actor && IsStranger(actor))
            );
            game.Wait(3);
            // This world's heroes fight beside the hero, under their own names.
            var allies = game
                .Server.Use<OccupyFieldFighters>()
                .StandingOn(CloneLab)
                .Except(strangers)
                .Select(ally => (ally.Name, Actor: CResManager.s_Instance.FindPlayer(ally.Id)))
                .Where(ally => ally.Actor is { Node.IsActiveInScene: true })
                .ToList();
            Assert.NotEmpty(allies);
            Assert.All(allies, ally => Assert.Equal(ally.Name, ally.Actor!.GetName()));
            game.Shot("occupy-strangers");

            // At the war's lowest level, hurt and without potions, the hero is no match for them: one of them fells it,
            // and it rises again at the own team's start. Its worn gear still dodges and softens their blows, so its
            // health is set low for the fall to come soon.
            game.Command($"/level {Qel.Content.TableSet.Sample.Settings("Occupy_War").Int("LimiteLv")}");
            game.Command("/emptybag");
            game.Command("/hp 150");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup), seconds: 180);
            var death = game.Find<CUIDeathPopup>();
            Assert.Matches(@"^Team [B-D]_00[1-9]$", death.m_TxtKilledBy.Text);
            game.Wait(6);
            game.Shot("occupy-death-by-stranger");
            game.Click(death.m_btnConfirm);
            game.Until(() => !game.Player.Avatar.IsDead && !death.IsVisible());
            Assert.InRange(Ground.Distance(game.Player.Avatar.Position, new Vector3(19, 0, 19)), 0, 4);
            game.WaitLong(62);
            game.Until(() => board.m_OccupyTeamData[0].m_nTeam == 0);
            // Strangers are known by team and number; the hero keeps its own name.
            var hero = CActorMyPlayer.s_Instance;
            Assert.Equal(hero.m_strName, hero.GetName());
            game.Shot("occupy-hud-board");

            // The board leads to the situation, and a battlefield there to its standings.
            game.Click(board.Node.Get<Button>()!);
            var situation = game.Find<CUIOccupyViewSituation>();
            game.Until(() => situation.IsVisible() && situation.m_MapSlot[0].m_TeamSlot[0].Node.IsActive);
            game.Click(situation.m_MapSlot[0].m_btnMapSlot);
            var ranking = game.Find<CUIOccupyViewMain>();
            game.Until(() => ranking.IsVisible() && ranking.m_UILocal.goRoot.IsActive);
            var members = game.All<CUIOccupyMainLocalMemberSlot>(ranking).Where(row => row.Node.IsActive).ToList();
            game.Until(() => ActiveRows<CUIOccupyMainLocalMemberSlot>(game, ranking).Count > 1);
            members = ActiveRows<CUIOccupyMainLocalMemberSlot>(game, ranking);
            Assert.True(members[0].m_goSelected.IsActive);
            Assert.Equal(game.Player.Name, members[0].m_txtName.Text);
            game.UntilShown("You", members[0]);
            var place = members.Skip(1).Single(row => row.m_txtName.Text == game.Player.Name);
            Assert.False(game.Shows("You", place));
            var teams = ActiveRows<CUIOccupyMainLocalWorldSlot>(game, ranking);
            Assert.Equal(4, teams.Count);
            Assert.True(teams[0].m_goSelectFx.IsActive);
            game.Shot("occupy-ranking-battlefield");
            game.AtWindowSize(new Vector2(1024, 768), () => game.Shot("occupy-ranking-battlefield-4-3", 0));
            game.AtWindowSize(new Vector2(800, 600), () => game.Shot("occupy-ranking-battlefield-800x600", 0));
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.OccupyWarWindow));

            // The end sends everyone out, and the map of the war shows what the own world took.
            game.Command("/occupywar next");
            game.UntilInMap(Aldmoor);
            var map = game.Find<CUIOccupyResult>();
            game.Until(() => map.IsVisible() && map.m_RegionSlots.All(region => region.m_objSlot.IsActive));
            game.Until(() => map.m_RegionSlots[0].m_imgSuccess.Node.IsActive);
            game.Shot("occupy-result-map");

            game.Click(map.m_btnConfirm);
            var sheet = game.Find<CUIOccupyResultInfoPopup>();
            game.Until(() => sheet.IsVisible() && !CLoading.HideLoading, seconds: 20);
            Assert.Equal(
                StringHelper.GroupSeparator(
                    game.Server.World.Saved<OccupyStandings>().FighterOf(game.Player.Id)!.GlobalScore
                ),
                sheet.m_uiNormal.txtTotalScore.Text
            );
            Assert.Single(sheet.m_uiNormal.arrGradeEffect, badge => badge.Node.IsActive);
            Assert.True(sheet.m_uiNormal.goRewardSlotFx.IsActive);
            game.Shot("occupy-result-sheet");
            game.Press(Key.Escape);
            game.Until(() => !sheet.IsAlive || !sheet.IsVisible());

            // The record of fights knows the stranger who felled the hero by no name.
            var record = game.OpenBattleRecord(fights: game.Player.Saved<FightLog>().Fights.Count);
            var fall = game.Find<CUIBattleRecordSlot>(
                row => row.m_eBattleResult == CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Lose,
                record.m_RecordView.m_listViewBattleRecord
            );
            Assert.Equal(Text("Text_Anonymity_Player"), fall.m_txtName.Text);
            game.Shot("occupy-battle-record");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.BattleWindow));

            // After the war the ranking of the whole war is asked for, graded, and each row opens that member's sheet.
            OpenRankingTab(game);
            ranking = game.Find<CUIOccupyViewMain>();
            game.Until(() => ActiveRows<CUIOccupyMainAllMemberSlot>(game, ranking).Count > 4);
            var whole = ActiveRows<CUIOccupyMainAllMemberSlot>(game, ranking);
            Assert.True(whole[0].m_goSelected.IsActive);
            game.UntilShown("You", whole[0]);
            Assert.All(whole, row => Assert.True(row.m_imgGrade.Node.IsActive));
            game.Shot("occupy-ranking-war");

            var stranger = whole.Skip(1).First(row => row.m_txtCharName.Text != game.Player.Name);
            string name = stranger.m_txtCharName.Text;
            game.Click(stranger.m_btnDetail);
            sheet = game.Find<CUIOccupyResultInfoPopup>();
            game.Until(() => sheet.IsVisible() && sheet.m_uiNormal.txtCharName.Text.Contains(name));
            Assert.False(CLoading.HideLoading);
            game.Shot("occupy-result-stranger");
            game.Press(Key.Escape);
            game.Until(() => !sheet.IsAlive || !sheet.IsVisible());

            // After the war a battlefield's teams are named by their worlds, whole with their points also in a
            // narrow window, where the points stand under the names.
            game.Click("Crystal Vats");
            game.Until(() => ActiveRows<CUIOccupyMainLocalWorldSlot>(game, ranking).Count == 4);
            Assert.All(ActiveRows<CUIOccupyMainLocalWorldSlot>(game, ranking), team =>
                Assert.True(team.m_txtWorld.Node.IsActiveInScene)
            );
            game.Shot("occupy-ranking-battlefield-after");
            foreach (var size in (Vector2[])[new(800, 600), new(1024, 600), new(1024, 768)])
                game.AtWindowSize(size, () =>
                    TextsAreWhole(game, $"occupy-ranking-battlefield-after-{size.X}x{size.Y}")
                );
        });

    private static void TextsAreWhole(Game game, string shot)
    {
        game.Shot(shot, 0);
        WindowTourScenarios.TextsAreWhole(shot);
    }

    [Fact]
    public void Between_wars_the_camp_is_open_and_the_sign_up_shuts_it_while_the_rankings_wait_and_the_battlefields_stay_closed() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);

            // Between wars the camp is open to all, and its warden shows the battlefields closed.
            game.Command($"/warp {RiftCamp}");
            game.UntilInMap(RiftCamp);
            game.TalkUntilOpen(Warden, UI_UID.OccupyMapMovePopup);
            var choice = game.Find<CUIOccupyMapMovePopup>();
            Assert.Equal(4, choice.m_dicMapInfo.Count);
            Assert.All(choice.m_dicMapInfo.Values, map => Assert.False(map.m_btnJoin.Interactable));
            Assert.All(choice.m_dicMapInfo.Values, map => Assert.True(map.m_txtWaitingOccupy.Node.IsActiveInScene));
            game.Shot("occupy-battlefields-closed");
            game.Press(Key.Escape);

            // The sign-up shuts the camp and sends everyone in it out.
            game.Command("/occupywar 300");
            game.UntilShown(Text("ERR_NO_USE_OCCUPY_WAR_TIME"));
            game.UntilInMap(Aldmoor);
            game.WarpIsRefused(RiftCamp, Text("ERR_NO_OCCUPY_WAR_WAIT_TIME"));

            var ranking = OpenRankingTab(game);
            game.Until(() => ranking.m_UIDesc.txtWaiting.Node.IsActiveInScene);
            game.Click(ranking.m_UILocalSlot.slotLocalList[2].m_tg);
            game.Until(() => ranking.m_UILocal.goRoot.IsActive && ranking.m_UIDesc.txtWaiting.Node.IsActiveInScene);
            Assert.Equal(ranking.m_UILocalSlot.slotLocalList[2].MapIndex, OccupyWarManager.s_Instance.SelectedMapIndex);
            game.Shot("occupy-ranking-waiting");
            game.Press(Key.Escape);

            game.WarpIsRefused(CloneLab, Text("ERR_NO_OCCUPY_WAR_START_TIME"));
        });

    [Fact]
    public void The_team_points_board_keeps_up_with_the_points_scored_on_its_battlefield() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            StartTheWarWithMe(game);
            game.Command($"/warp {CloneLab}");
            game.UntilInMap(CloneLab);
            var board = Hud.Main!.UIOccupyRank!;
            game.Until(() => board.Node.IsActiveInScene && board.m_OccupyTeamData.Count == 4);
            long before = board.m_OccupyTeamData.Single(team => team.m_nTeam == 0).m_lScore;

            // Nobody arrives or falls meanwhile, so only the board's own asking brings the points in.
            game.Command("/occupypoints 900");
            game.WaitLong(61);
            game.Until(() => board.m_OccupyTeamData.Single(team => team.m_nTeam == 0).m_lScore >= before + 900);
            Assert.False(game.Player.Avatar.IsDead);
            Assert.Equal(CloneLab, CMapManager.s_Instance.MapID);
        });

    private static void StartTheWarWithMe(Game game)
    {
        game.Command("/occupywar 300");
        game.Server.World.Saved<OccupyApplications>().ByAccount[game.Player.Account.Id] = game.Player.Id;
        game.Command("/occupywar next");
        game.Command("/occupywar next");
        game.Until(() => CNetData.s_Instance.OccupyWar.m_eState.Value == EOccupyWarState.STATE_WAR_STARTED);
    }

    private static bool IsStranger(CActorPlayer actor) =>
        actor.Node.IsActiveInScene && actor.GetName().StartsWith("Team ", StringComparison.Ordinal);

    private static CUIOccupyViewMain OpenRankingTab(Game game)
    {
        game.OpenFromMenu("Btn_OccupyWar");
        game.Click(Text("Text_OccupyWar_RankingTab"));
        var ranking = game.Find<CUIOccupyViewMain>();
        game.Until(() => ranking.IsVisible());
        return ranking;
    }

    private static List<T> ActiveRows<T>(Game game, Component within)
        where T : Component => [.. game.All<T>(within).Where(row => row.Node.IsActiveInScene)];
}
