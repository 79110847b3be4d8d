using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed class SiegeBattleScenarios
{
    private const uint Aldmoor = 10199;
    private const uint WestGate = 701;
    private const uint KeepGate = 703;
    private const uint KeepTower = 711;
    private const uint KeepPortal = 721;
    private const uint Keeper = 731;
    private const uint WestGuard = 741;

    /// <summary>The master of the guild with the best bid on Aldmoor enters its siege by the HUD's siege button.</summary>
    private static Guild EnterTheSiegeAsTheBestBidder(Game game)
    {
        var guild = game.EnterAsWarGuildMaster();
        var castle = game.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        castle.Bids.Add(new CastleBid { GuildId = guild.Id, Gold = 150_000 });
        CallTheSiegeAndEnter(game);
        return guild;
    }

    /// <summary>The siege is called; when the HUD's siege button is ready, the player enters his castle by it.</summary>
    private static void CallTheSiegeAndEnter(Game game)
    {
        game.Command("/siege 20");
        var hud = Hud.Main!;
        game.UntilShown("Ready", hud.UISiegeButton);
        game.Click(hud.UISiegeButton!);
        game.Click("Btn_Yes", game.Find<CMessageBox>());
        game.UntilInMap(Aldmoor);
    }

    [Fact]
    public void An_attacker_breaks_into_the_keep_takes_its_seal_and_holds_the_castle() =>
        Game.Play(game =>
        {
            // The best bidder attacks as the first attack team.
            var guild = EnterTheSiegeAsTheBestBidder(game);
            var castle = game.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
            var siege = game.Find<CUISiegeHUD>();
            game.Until(() => siege.m_blInitDone && siege.m_siegeGateList.m_listGate[1].Node.IsActive);
            Assert.Equal(2, game.Player.Avatar.Team);
            Assert.Equal(
                ["West Gate", "East Gate"],
                siege.m_siegeGateList.m_listGate.Take(2).Select(gate => gate.m_txtName.Text)
            );
            var towers = siege.m_siegeGuildList.m_listGuild;
            Assert.True(
                towers[1].IsMyTower && towers[1].m_txtHpRatio.Node.IsActive && !towers[0].m_txtHpRatio.Node.IsActive
            );
            Assert.Equal("100%", towers[1].m_txtHpRatio.Text);
            Assert.Equal("Aldren_001", CActorMyPlayer.s_Instance.GetName());
            game.Shot("siege-hud");

            // Blows land once the siege has begun; the west gate falls and says so.
            game.Until(() => game.Server.Use<SiegeFight>().IsFighting, seconds: 30);
            var objects = game.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!;
            var gate = objects.Find(WestGate)!;
            game.Wait(1);
            game.Server.Use<Combat>().Hit(game.Player.Avatar, gate, new Blow(0, gate.Hp));
            game.UntilShown("West Gate has fallen!");

            // A way through the outer wall is open: the row moves on to the keep gate, and its toggle walks there.
            var gates = siege.m_siegeGateList.m_listGate;
            game.Until(() => gates[0].m_txtName.Text == "Keep Gate" && !gates[1].Node.IsActive);
            game.Click(gates[0].m_tglGate);
            var keepGate = siege.m_dicGates[KeepGate].m_vPosition;
            game.Until(() => Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position, keepGate) < 8);
            game.Shot("siege-hud-gate-fallen");

            // The keep gate and then the keep tower fall to the attackers; the tower leaves its seal, which only an
            // attacking guild's master may take.
            var keepGateObject = objects.Find(KeepGate)!;
            game.Server.Use<Combat>().Hit(game.Player.Avatar, keepGateObject, new Blow(0, keepGateObject.Hp));

            // The keep's guards run at an attacker who comes among them and strike him, until he fells them.
            game.Command("/goto 32 42");
            game.Until(() => game.Player.Hp < game.Player.Abilities.MaxHp, seconds: 10);
            var guards = game.Server.Use<CastleGuards>().Of(objects.Zone).ToList();
            game.Until(() => guards.All(guard => guard.DistanceTo(game.Player.Avatar) < 2.5f), seconds: 10);
            // The picture has them where the server has them: the attacker where he was sent, his guards beside him.
            Assert.True(
                Ground.Distance(CActorMyPlayer.s_Instance.Transform.Position, game.Player.Avatar.Position) < 0.5f
            );
            game.Until(() => guards.All(IsShownInPlace), seconds: 0.5f);
            game.Shot("siege-guards");
            foreach (var guard in guards)
                game.Server.Use<Combat>().Hit(game.Player.Avatar, guard, new Blow(0, guard.Hp));
            game.UntilShown("Keep Guard in Aldmoor Castle is about to fall!");
            var tower = objects.Find(KeepTower)!;
            game.Server.Use<Combat>().Hit(game.Player.Avatar, tower, new Blow(0, tower.Hp));
            var seal = game.Server.Use<KeepSeal>().In(Aldmoor)!;
            CHudButton? PickUpButton() =>
                CResManager.s_Instance.FindDropitem(seal.Id)?.HudUnitManager?.FindUnit<CHudButton>(HT_PICKUP_BUTTON);
            game.Until(() => PickUpButton() is not null);
            game.Shot("siege-seal");
            Assert.NotEqual(guild.Id, castle.OwnerGuildId);

            // The master takes it: the sides change, and everyone leaves the castle for a moment.
            game.Click(PickUpButton()!.m_Button);
            var banner = game.Find<CUISiegeImagePopup>();
            game.UntilShown("The castle falls to Attack Team 1, who must now defend it!", banner);
            Assert.Equal((byte)1, game.Server.Use<SiegeFight>().SideOf(game.Player)!.Value.Team);
            game.Shot("siege-change-banner");
            game.UntilInMap(4);

            // Back in after the short wait of a change, now as the defence, in the keep; the castle stands whole.
            var rejoin = game.Find<CUISiegeWarEnterPopup>();
            game.Until(() => rejoin.IsVisible() && int.Parse(rejoin.m_txtTime.Text) <= 6);
            game.UntilInMap(Aldmoor);
            Assert.Equal(1, game.Player.Avatar.Team);
            var keepStart = game.Player.Avatar.Zone!.Ground.Plan.Portals.Find(start => start.Batch == 2)!.Arrival;
            Assert.True(Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position, keepStart) < 1);
            Assert.False(objects.Find(KeepTower)!.IsDead);
            Assert.Equal("Aldren_001", CActorMyPlayer.s_Instance.GetName());

            // The siege ends with the castle held: it is the guild's.
            game.Command("/siege off");
            game.Until(() => castle.OwnerGuildId == guild.Id);

            // The banner, then the result with the guild's reward, the board, and the way back to town.
            banner = game.Find<CUISiegeImagePopup>();
            game.UntilShown("Victory for Defenders!", banner);
            Assert.True(banner.m_WinImg.Node.IsActive && !banner.m_DefeatImg.Node.IsActive);
            game.Shot("siege-result-banner");
            var result = game.Find<CUISiegeResult>();
            game.Until(() => result.IsVisible() && !banner.IsVisible());
            Assert.Equal(CUIWarBattleResult.EState.Win, result._EState);
            Assert.Equal("500,000", result.m_txtGuildReward.Text);
            Assert.Equal("300", result.m_txtPersonalReward.Text);
            Assert.Equal("Defenders", result.m_txtGuildName.Text);
            game.Shot("siege-result");
            game.Click("Btn_WarResultBoard", result);
            var board = game.Find<CUIWarOfResult>();
            var mine = game.Find<CUIDomainBattleResultItem>(row => row.m_txtNickName.Text == "Aldren");
            Assert.Equal("1", mine.m_txtRank.Text);
            Assert.True(mine.m_imgMyPlayerFx.Enabled);
            game.Shot("siege-result-board");
            game.Click("m_btnCancel", board);
            game.Until(() => !board.IsVisible());
            game.Click("Btn_WarResultLeave", result);
            game.UntilInMap(4);
        });

    /// <summary>
    /// The sandbox stops in the middle of a siege and comes back with it still under way, its fallen gate still down.
    /// It ends while the attacker is away; he sees its result as he comes back.
    /// </summary>
    [Fact]
    public void A_siege_goes_on_after_a_restart_and_an_attacker_away_at_its_end_sees_its_result_on_his_return() =>
        Game.Play(
            game =>
            {
                EnterTheSiegeAsTheBestBidder(game);
                game.Until(() => game.Server.Use<SiegeFight>().IsFighting, seconds: 30);
                var gate = game.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!.Find(WestGate)!;
                game.Wait(1);
                game.Server.Use<Combat>().Hit(game.Player.Avatar, gate, new Blow(0, gate.Hp));
                game.UntilShown("West Gate has fallen!");
            },
            game =>
            {
                var fight = game.Server.Use<SiegeFight>();
                Assert.True(fight.IsFighting);
                game.Server.Use<Zones>().Open(Aldmoor);
                Assert.True(fight.ObjectsOf(Aldmoor)!.Find(WestGate)!.IsDead);
                game.Server.Use<SiegeStages>().EndWar();

                game.EnterAs(Sample.Veteran);
                Assert.Equal(4u, game.Player.MapId);
                var banner = game.Find<CUISiegeImagePopup>();
                game.UntilShown("Defeat for Attack Team 1.", banner);
                var result = game.Find<CUISiegeResult>();
                game.Until(() => result.IsVisible() && !banner.IsVisible());
                Assert.Equal(CUIWarBattleResult.EState.Defeat, result._EState);
                Assert.Equal("The siege of Aldmoor Castle is over: Defeat", result.m_txtResultMsg.Text);
                Assert.Equal("Attack Team 1", result.m_txtGuildName.Text);

                // In town there is no battle to leave nor a board of its fighters: the sheet only closes.
                Assert.False(result.m_txt1MinuteMoveVillage.IsActiveAndEnabled);
                Assert.False(game.CanClick("Btn_WarResultBoard", result));
                game.UntilShown("Close", result);
                game.Shot("siege-result-after-restart");
                game.Click("Btn_WarResultLeave", result);
                game.UntilInMap(4);
            }
        );

    [Fact]
    public void A_defender_reads_the_board_walks_to_a_tower_and_rebuilds_the_keep_portal() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 5);
            game.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!.OwnerGuildId = guild.Id;
            CallTheSiegeAndEnter(game);
            var hud = Hud.Main!;
            Assert.Equal(1, game.Player.Avatar.Team);

            // The holder's master is the castle's lord, and his plate says so beside the defence's mark.
            var plate = CActorMyPlayer.s_Instance.HudUnitManager!;
            game.Until(() => plate.FindUnit<CHudMark>(CHudUnitManager.EHUD_TYPE.HT_LORDOFCASTLE_MARK) is not null);
            Assert.NotNull(plate.FindUnit<CHudButton>(CHudUnitManager.EHUD_TYPE.HT_TEAM_MARK));
            game.Shot("siege-lord-mark");

            // The board: the counts, the gates of the outer wall and of the keep, and a tower to walk to.
            game.Click("Btn_SiegeBoard");
            var board = game.Find<CUISiegeWarBoard>();
            game.Until(() => board.Node.IsActiveInScene && board.m_listGridCastleGate.Count == 3);
            Assert.Equal("Kills:000", board.m_CurKillPointText.Text);
            Assert.Equal(2, board.m_RtCastleGateLeft.Children.Count);
            Assert.Single(board.m_RtCastleGateRight.Children);
            Assert.Equal(3, board.m_dicCastleGatObject.Count);
            game.Shot("siege-board-gates");

            // A notice of the siege stands clear of the board, whose title and rows it would hide.
            const string notice = "Moonveil has conquered Aldmoor Castle!";
            CNotice.Show(notice, false);
            var toast = game.Find<Label>(label => label.Text == notice);
            game.FramesDrawn(3);
            Rect band = toast.Node.Parent!.Rect.ScreenRect;
            Assert.False(band.Overlaps(board.Rect.ScreenRect), $"The notice {band} lies over the board.");
            game.Shot("siege-board-notice", settleSeconds: 0);
            game.Click("Tab_SiegeBoardTowers", board);
            game.Until(() => board.m_listGridProtectTower.Count == 4 && !board.m_listGridCastleGate[0].Node.IsActive);
            var tower = board.m_listGridProtectTower.Find(button => button.m_text.Text == "Attack Team 1's Tower")!;
            game.Click(tower.m_Button);
            game.Until(() => CActorMyPlayer.s_Instance.m_sMoveTower.On);
            game.Shot("siege-board-towers");
            game.Click("Btn_SiegeBoardClose", board);
            game.Until(() => !board.Node.IsActiveInScene);

            // The portal falls; the keeper offers it for rebuilding, for gold and with a wait afterwards.
            game.Until(() => game.Server.Use<SiegeFight>().IsFighting, seconds: 30);
            var objects = game.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!;
            var keeper = objects.Zone.All<Npc>().First();
            var portal = objects.Find(KeepPortal)!;
            game.Wait(1);
            game.Server.Use<Combat>().Hit(keeper, portal, new Blow(0, portal.Hp));
            game.Until(() => CNetData.s_Instance.m_DicSiegeWarDestroyState[KeepPortal].m_nCurHp == 0);
            var westGuard = game.Server.Use<CastleGuards>().Find(objects.Zone, WestGuard)!;
            game.Server.Use<Combat>().Hit(keeper, westGuard, new Blow(0, westGuard.Hp));
            var panel = hud.UISiegeWarSituationManage!.SiegeWarManagement;
            var keeperPlace = CMapManager.s_Instance.FindNpcAction(Keeper)!.Transform;
            bool IsShown() => panel.Node.IsActiveInScene;
            game.TalkTo(keeperPlace, [new Vector3(27, 0, 43), .. Game.Before(keeperPlace)], IsShown);
            var row = game.Find<CUISiegeWarManagerGridItem>(slot => slot.m_txtName.Text == "Keep Portal");
            Assert.True(row.m_imgIconX.IsActive && row.m_BtnRecovery.Interactable);
            Assert.Equal("Restores: 3", row.m_BtnRegenCnt.Text);
            game.Shot("siege-rebuild");
            long gold = game.Balance(EPropertType.GOLD);
            game.Click(row.m_BtnRecovery);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => !row.m_imgIconX.IsActive && row.m_BtnRegenCnt.Text == "Restores: 2");
            Assert.Equal(gold - 50_000, game.Balance(EPropertType.GOLD));
            Assert.False(row.m_BtnRecovery.Interactable);
            Assert.Equal("Next rebuild in 04:59", panel.m_RegenTime.Text);
            Assert.False(objects.Find(KeepPortal)!.IsDead);
            game.Shot("siege-rebuild-done");

            // The fallen guard waits for the next rebuild.
            game.Click("Chip_SiegeRebuildGuards", panel);
            var guardRow = game.Find<CUISiegeWarManagerGridItem>(slot => slot.m_txtName.Text == "West keep guard");
            Assert.True(guardRow.m_imgIconX.IsActive && !guardRow.m_BtnRecovery.Interactable);
            Assert.False(
                game.Find<CUISiegeWarManagerGridItem>(slot =>
                    slot.m_txtName.Text == "East keep guard"
                ).m_imgIconX.IsActive
            );
            game.Shot("siege-rebuild-guards");
            game.Click("Btn_SiegeRebuildClose", panel);

            // The defender falls, at no cost in experience, and rises at once, for dia.
            long exp = game.Player.Exp;
            game.Command("/die");
            var death = game.Find<CUIDeathPopup>();
            game.Until(() => death.IsVisible() && death.m_txtLostExp.Text == "0");
            Assert.Equal(exp, game.Player.Exp);
            game.Click("Btn_ReviveNow", death);
            var revival = death.m_TeamBattleRevivalCostPopup!;
            game.Until(() => revival.Node.IsActiveInScene);
            Assert.Equal(CLocalization.Format("Text_DomainBattleRevival", 20, 5), revival.m_Text.Text);
            game.Shot("siege-revival");

            // The dia were spent elsewhere meanwhile: the castle refuses, and the way back is offered again.
            var wallet = game.Server.Use<Wallet>();
            long dia = wallet.Balance(game.Player, EPropertType.DIA);
            wallet.Spend(game.Player, EPropertType.DIA, dia);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == 0);
            CNetData.s_Instance.m_PropertyData.Dia = dia;
            game.Click("Btn_TeamRevivalAccept", revival);
            death = game.Find<CUIDeathPopup>(popup => popup.IsVisible());
            Assert.True(game.Player.Avatar.IsDead);
            Assert.Equal(0, wallet.Balance(game.Player, EPropertType.DIA));
            game.Shot("siege-revival-refused");

            wallet.Add(game.Player, EPropertType.DIA, dia);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == dia);
            game.Click("Btn_ReviveNow", death);
            revival = death.m_TeamBattleRevivalCostPopup!;
            game.Until(() => revival.Node.IsActiveInScene);
            game.Click("Btn_TeamRevivalAccept", revival);
            game.Until(() => !game.Player.Avatar.IsDead && !death.IsVisible());
            Assert.Equal(dia - 20, game.Balance(EPropertType.DIA));
        });

    [Fact]
    public void A_latecomer_waits_a_minute_before_the_castle_lets_him_in() =>
        Game.Play(game =>
        {
            var guild = game.EnterAsWarGuildMaster();
            var castle = game.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
            castle.Bids.Add(new CastleBid { GuildId = guild.Id, Gold = 150_000 });
            game.Command("/siege 5");
            var button = Hud.Main!.UISiegeButton!;
            game.UntilShown("Ongoing", button);

            // The time to join on time is over: a late entry waits a minute, and may be given up.
            game.WaitLong(TeamBattle.EntryWindow + 5);
            game.Click(button);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            var popup = game.Find<CUISiegeWarEnterPopup>();
            game.UntilShown("59", popup);
            game.Shot("siege-late-entry");
            game.Click("Btn_SiegeEnterCancel", popup);
            game.Until(() => !popup.IsVisible());
            Assert.False(CNetData.s_Instance.m_SiegeWarJoinInfo.Value!.m_bSiegeWarMapDelayJoin);

            game.Click(button);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            popup = game.Find<CUISiegeWarEnterPopup>();
            game.Wait(62);
            game.UntilInMap(Aldmoor);
            Assert.Equal(2, game.Player.Avatar.Team);
        });

    /// <summary>Whether the client shows a guard within half a metre of where the server has him.</summary>
    private static bool IsShownInPlace(Npc guard) =>
        CResManager.s_Instance.FindNpcAction(guard.Id) is { } shown
        && Ground.Distance(shown.Transform.Position, guard.Position) < 0.5f;
}
