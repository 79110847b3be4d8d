namespace Qel.Scenarios;

public sealed class DomainBattleScenarios
{
    private const int AmberMarch = 0;
    private const int FrostpineReach = 1;

    private const uint MarchMap = 11101;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_guild_master_bids_guild_gold_for_a_domain_and_the_bidding_closes() =>
        Game.Play(game =>
        {
            var guild = game.EnterAsWarGuildMaster();
            guild.Funds = 300_000;
            var window = OpenDomains(game);
            var view = window.BidView!;
            var rows = view.m_listViewDomainInfo.Entries<CUIDomainDetailInfoSlot_New>().ToList();
            Assert.Equal(3, rows.Count);
            Assert.Equal("Aldmoor Castle", view.m_sDomainInfoTitle.m_txtDomainTitle.Text);
            var march = game.Server.World.Saved<DomainRoll>().Find(11101)!;
            var lord = game.Server.World.Saved<GuildRoll>().Find(march.OwnerGuildId)!;
            Assert.Equal(lord.Name, view.m_txtLordName.Text);
            // The march has a lord and one rival bid: a lord holds one of its places, so the least bid stands.
            Assert.Equal("30,000", rows[AmberMarch].m_txtMinimumBidMoney.Text);
            Assert.Equal("Amber Ford", view.m_txtBelongToArea.Text);
            Assert.Equal("5%", rows[AmberMarch].m_txtDomainTax.Text);
            BidTimeRow.AssertHourglassBesideTheTime(view.m_goRemainTimeObject, view.m_txtDomainBidRemainTime);
            game.Shot("domain-battle");

            // The battlefield's chart and the help; the back key closes a popup before the window.
            game.Click("Btn_DomainDetail", view);
            var details = window.m_cInMapHelpPopup;
            game.Until(() => details.IsVisible() && details.m_imgMap.Sprite is not null);
            Assert.StartsWith("Amber March:", details.m_txtDetailInfo.Text);
            game.Shot("domain-battlefield");
            game.Press(Key.Escape);
            game.Until(() => !details.IsVisible() && window.IsVisible());
            game.Click("Btn_DomainHelp", window);
            game.UntilShown(CLocalization.Format("Text_DomainHelpBidDetailInfo", 3), window.m_cHelpPopup);
            game.Shot("domain-help");
            game.Click("Btn_Close", window.m_cHelpPopup);
            game.Until(() => !window.m_cHelpPopup.IsVisible());

            // The first bid is the domain's least; a bid past the guild's gold is refused on the pad.
            game.Click(rows[FrostpineReach].m_tgSelect);
            game.Until(() => view.SlectDomainMapID == 11102 && view.m_btnBid.Interactable);
            game.Click("Btn_DomainBid", view);
            var pad = window.m_cBidCalulatePopup;
            game.Until(() => pad.IsVisible() && pad.m_txtBidGold.Text == "50,000");
            game.Click("Btn_DomainBid0", pad);
            game.Until(() => pad.m_txtBidGold.Text == "500,000");
            Assert.False(pad.m_btnBid.Interactable);
            game.Click("Btn_DomainBidErase", pad);
            game.Until(() => pad.m_btnBid.Interactable);
            game.Shot("domain-bid-pad");
            game.Click("Btn_DomainBidConfirm", pad);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => !pad.IsVisible() && guild.Funds == 250_000);
            game.Until(() => view.m_goMyGuildBidInfo.IsActive && view.m_txtMyGuildGold.Text == "50,000");
            Assert.Equal(Text("Text_DomainStateBidingInProgress"), rows[FrostpineReach].m_txtBidState.Text);

            // One domain at a time: the guild may not bid for the march as well.
            game.Click(rows[AmberMarch].m_tgSelect);
            game.Until(() => view.SlectDomainMapID == 11101);
            Assert.False(view.m_btnBid.Interactable);
            game.Shot("domain-bid-made");

            // Another castle's domains.
            game.Click("Btn_DomainCastles", view);
            game.UntilShown("Brenn Castle", view);
            game.Shot("domain-castles");
            game.Click("Brenn Castle", view);
            game.Until(() => view.m_listViewDomainInfo.Entries<CUIDomainDetailInfoSlot_New>().Count() == 2);
            Assert.Equal("Brenn Castle", view.m_sDomainInfoTitle.m_txtDomainTitle.Text);
            game.Click("Btn_DomainCastles", view);
            game.Click("Corvale Castle", view);
            game.UntilShown(Text("Text_DomainBattle_NoDomain"), view);
            Assert.Equal(0, view.m_listViewDomainInfo.ListCount);
            game.Click("Btn_DomainCastles", view);
            game.Click("Aldmoor Castle", view);
            game.Until(() => view.m_listViewDomainInfo.Entries<CUIDomainDetailInfoSlot_New>().Count() == 3);
            Assert.False(view.m_goNoDomain.IsActive);

            // The bidding ends: the bid keeps its place, and the button says so.
            game.Command("/domainstage");
            game.Click("Btn_DomainCastles", view);
            game.Click("Aldmoor Castle", view);
            game.Until(() => view.m_listViewDomainInfo.ListCount == 3);
            rows = view.m_listViewDomainInfo.Entries<CUIDomainDetailInfoSlot_New>().ToList();
            game.Click(rows[FrostpineReach].m_tgSelect);
            game.Until(() => view.SlectDomainMapID == 11102 && view.m_listBidState[1].IsActive);
            Assert.Equal(Text("Text_DomainASuccessBid"), rows[FrostpineReach].m_txtBidState.Text);
            Assert.Equal(Text("Text_DomainNotTimeBid"), view.m_btnBid.Node.FindBelow<Label>()!.Text);
            Assert.False(view.m_btnBid.Interactable);
            game.Shot("domain-bid-won");

            // The territory map: the lords first, then the taxes and the bidding on their layers.
            game.Click("Territory", window);
            var map = game.Find<CUIDomainMap>();
            var amberMarch = CUIDomainMapMainSlot.DicDomains[11101];
            game.Until(() => map.IsVisible() && amberMarch.m_txtTaxGold.Text == "45,000");
            Assert.Equal("Amber March", amberMarch.m_txtDomainName.Text);
            Assert.False(amberMarch.m_goInfoTax.IsActive);
            var aldmoor = CUISiegeMapMainSlot.DicSieges[10199];
            Assert.True(aldmoor.m_goOwnGuildActive.IsActive);
            Assert.Equal(aldmoor.m_strOwnGuildName, aldmoor.m_txtSiegeBidGuildCount.Text);
            game.Shot("domain-map-lords");
            game.Click("Taxes", map);
            game.Until(() => amberMarch.m_goInfoTax.IsActive && map.m_goTaxNotice.IsActive);
            game.Shot("domain-map-taxes");
            game.Click("Bidding", map);
            var frostpine = CUIDomainMapMainSlot.DicDomains[11102];
            game.Until(() => frostpine.m_goInfoBidding.IsActive);
            Assert.Equal(CLocalization.Format("Text_DomainGuildBidCount", 1), frostpine.m_txtDomainBidGuildCount.Text);
            Assert.Equal(Text("Text_DomainWar_Waiting"), frostpine.m_txtBiddingState.Text);
            game.Click("Btn_DomainZoomOut", map);
            game.Until(() => map.m_nZoomLevel == 2);
            game.Shot("domain-map-bidding");
            game.Click("Waystones", map);
            game.Until(() => map.m_goWorldmapIconParent?.IsActive == true && !map.m_goDomainIconParent.IsActive);
            game.Click("Btn_Close", window);
            game.Until(() => !window.IsVisible());

            // The map window has the territories too, on the lords' layer.
            game.OpenFromMenu("Btn_WorldMap");
            game.Click("Territories");
            var mapWindow = game.Find<CUIMap>();
            var territories = mapWindow.GetView<CUIDomainMap>((int)CUIMap.ETap.Domain)!;
            game.Until(() => territories.IsVisible() && CUISiegeMapMainSlot.DicSieges[10199].m_goOwnGuild.IsActive);
            game.Shot("map-window-territories");
        });

    [Fact]
    public void A_guild_with_a_place_enters_its_domain_battle_late_after_a_wait() =>
        Game.Play(game =>
        {
            var guild = game.EnterAsWarGuildMaster();
            var frostpine = game.Server.World.Saved<DomainRoll>().Find(11102)!;
            frostpine.Bids.Add(new DomainBid { GuildId = guild.Id, Gold = 50_000 });
            game.Command("/domainstage");
            game.Command("/domainwar 1");
            var data = CNetData.s_Instance;
            game.Until(() => data.DomainManager.m_nMapindex == 11102);

            // More than five minutes after the field opened, the entry is late: it waits a minute first.
            game.WaitLong(310);
            game.Click(Hud.Main!.UIDomainButton!);
            game.UntilShown(Text("Text_DomainAskMoveDomainBattle"));
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            var popup = game.Find<CUIDomainEnterPopup>();
            game.Until(() => popup.IsVisible() && popup.m_txtTime.Text == "59");
            Assert.True(data.m_domainJoinInfo.Value!.m_bDomainMapDelayJoin);
            game.Shot("domain-late-entry");
            game.WaitLong(61);
            game.UntilIn(11102);
            Assert.True(data.DomainManager.m_bMapIn);
        });

    [Fact]
    public void A_guild_fights_its_domain_battle_to_the_result_and_takes_the_domain() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = GiveABid(game);
            var march = game.Server.World.Saved<DomainRoll>().Find((int)MarchMap)!;
            var window = OpenDomains(game);
            Assert.Equal("Wednesday 12:18", window.BidView!.m_txtDomainBattleStartTime.Text);
            game.Click("Btn_Close", window);

            // The bidding closes and the field opens: the lord is team A, the best bid B, the march's rival C.
            game.Command("/domainwar 5");
            var button = Hud.Main!.UIDomainButton!;
            game.UntilShown("Ready", button);
            EnterTheField(game);
            var data = CNetData.s_Instance;
            Assert.True(data.DomainManager.m_bMapIn);
            Assert.Equal(6, game.Player.Avatar.Team);
            var field = game.Server.Use<DomainFight>().Field((int)MarchMap)!;
            Destructible Stone(uint batch) => field.Stones.Single(stone => stone.Batch == batch);

            // A fall costs nothing; the fallen rises by itself at the guild's camp.
            long exp = game.Player.Exp;
            game.Command("/goto 32 32");
            game.Command("/die");
            var death = game.Find<CUIDeathPopup>();
            game.Until(() => death.IsVisible() && death.m_txtLostExp.Text == "0");
            Assert.Equal(exp, game.Player.Exp);
            game.Until(() => data.m_cDomainBoardProperty.m_nDeathCount == 1);
            game.Shot("domain-death");
            game.Until(() => !game.Player.Avatar.IsDead && !death.IsVisible(), seconds: 30);
            var camp = game.Server.Use<Zones>().GroundOf(MarchMap).Plan.Portals.Find(start => start.Batch == 2)!;
            Assert.True(Vector3.Distance(camp.Arrival, game.Player.Avatar.Position) < 1);
            Assert.Equal(MarchMap, game.Player.MapId);

            // The board lists each team's guard stone and the engines; a move button walks to its object.
            game.Click("Btn_DomainBoard");
            var board = game.Find<CUIDomainBoard>();
            game.Until(() => board.m_listGridProtectStone.Count == 4);
            Assert.Equal("Kills:000", board.m_CurKillPointText.Text);
            Assert.Equal(CGameUtility.GetDomainTeamName(5), board.m_listGridProtectStone[0].m_text.Text);
            game.Shot("domain-board-stones");
            game.Click("Tab_DomainBoardObjects", board);
            game.Until(() => board.m_listGridInteraction.Count == 3 && !board.m_listGridProtectStone[0].Node.IsActive);
            Assert.Equal(
                ["Catapult", "Catapult", "Magic Circle"],
                board.m_listGridInteraction.Select(b => b.m_text.Text)
            );
            game.Click(board.m_listGridInteraction[0].m_Button);
            game.Until(() => CActorMyPlayer.s_Instance.m_sMoveTower.On);
            game.Shot("domain-board-engines");
            game.Click("Btn_DomainBoardClose", board);
            game.Until(() => !board.IsVisible());
            game.Until(() => !CActorMyPlayer.s_Instance.m_sMoveTower.On, seconds: 30);

            // The lord's stone is nearly broken; working a catapult aims at it, and not at the own stone.
            game.Server.Use<Combat>().Hit(game.Player.Avatar, Stone(811), new Blow(0, 5_500));
            var notice = Hud.Main!.UIDomainNoticePopup!;
            string StoneNotice(string key) => CLocalization.Format(key, CGameUtility.GetDomainTeamName(5));
            game.Until(() => notice.IsVisible() && notice.m_txtDesc.Text == StoneNotice("msg_domain_hp_state_10"));
            game.Shot("domain-stone-notice");
            var catapult = CMapManager.s_Instance.FinObject(821)!.Transform.Position;
            var panel = Hud.Main!.UIDomainCatapult!;
            game.ClickUntil(catapult + Vector3.Up, () => panel.Node.IsActiveInScene);
            game.Until(() => panel.Node.IsActiveInScene && panel.m_CatapultFireButtons.Count == 4);
            game.Shot("domain-catapult");
            // Where the HUD's chat strip stands under the aim, it keeps out of sight rather than peek out cut beside it.
            var strip = game.Find<CUISmallChat>();
            strip.UpdateChat("A line beside the catapult's aim");
            game.Frames(2);
            bool isUnder = panel.Node.Rect.ScreenRect.Overlaps(strip.Node.Rect.ScreenRect);
            Assert.Equal(!isUnder, game.Shows("A line beside the catapult's aim", strip));
            var own = panel.m_CatapultFireButtons[1].Require<CUIDomainCatapultItem>();
            game.Click(own.m_catapultFireBtn);
            game.UntilShown(Text("ERR_INVALID_TARGET"));
            Assert.Equal(0u, panel.m_nSelectObjIndex);
            var lordStone = panel.m_CatapultFireButtons[0].Require<CUIDomainCatapultItem>();
            Assert.Equal("A", lordStone.m_text.Text);
            game.Click(lordStone.m_catapultFireBtn);
            game.Until(() => Stone(811).IsDead, seconds: 10);
            game.Until(() => notice.m_txtDesc.Text == StoneNotice("msg_domain_hp_state_0"));
            Assert.False(field.IsOver);

            // The player draws the magic circle, and the field hears that his team has.
            game.Command("/goto 32 24");
            game.Wait(1);
            var circle = CMapManager.s_Instance.FinObject(823)!.Transform.Position;
            game.ClickUntil(circle + Vector3.Up * 0.5f, () => CActorMyPlayer.s_Instance.m_sOperateInfo.On);
            game.UntilShown("Team B has activated the Magic Circle!");
            game.Shot("domain-magic-circle");

            // The rival's stone falls too: Moonveil's alone stands, and the battle is won.
            game.Server.Use<Combat>().Hit(game.Player.Avatar, Stone(813), new Blow(0, 6_000));
            var banner = game.Find<CUIDomainImagePopup>();
            game.Until(() => banner.IsVisible());
            Assert.Equal(
                CLocalization.Format("msg_domain_state_win", CGameUtility.GetDomainTeamName(6)),
                banner.m_Text.Text
            );
            game.Shot("domain-won-banner");
            var result = game.Find<CUIDomainBattleResult>();
            game.Until(() => result.IsVisible(), seconds: 10);
            Assert.Equal("100,000", result.m_txtGuildReward.Text);
            game.Shot("domain-result");
            Assert.Equal("150", result.m_txtPersonalReward.Text);
            game.Click("Btn_WarResultBoard", result);
            var scores = game.Find<CUIWarOfResult>();
            var mine = game.Find<CUIDomainBattleResultItem>(row => row.m_txtNickName.Text == game.Player.Name);
            Assert.Equal(
                ("1", "12,000", "2"),
                (mine.m_txtRank.Text, mine.m_txtHitDamage.Text, mine.m_txtOperateAmount.Text)
            );
            Assert.True(mine.m_imgMyPlayerFx.Enabled);
            game.Shot("domain-result-board");
            game.Click("m_btnCancel", scores);
            game.Until(() => !scores.IsVisible());
            game.Click("Btn_WarResultLeave", result);
            game.UntilInMap(4);
            Assert.False(data.DomainManager.m_bMapIn);

            // The battles end with the week: Moonveil holds the march.
            game.Command("/domainstage");
            Assert.Equal(guild.Id, march.OwnerGuildId);
            var domains = OpenDomains(game);
            game.Until(() => domains.BidView!.m_txtLordName.Text == guild.Name);
            var held = game.Find<CUIDomainDetailInfoSlot_New>(row => row.CurrentDomainMapID == MarchMap);
            Assert.True(held.m_goBidState.IsActive);
            Assert.Equal(Text("Text_UnderOccupation"), held.m_txtBidState.Text);
            game.Shot("domain-new-lord");
        });

    /// <summary>
    /// The sandbox stops in the middle of the battle and decides it as it comes back, by the stone that held best. The
    /// fighter was away at its end; he hears its result in town as he comes back.
    /// </summary>
    [Fact]
    public void A_fighter_away_when_a_restart_decides_his_domain_battle_sees_its_result_on_his_return() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                FightTheNextBattle(game);
                var field = game.Server.Use<DomainFight>().Field((int)MarchMap)!;
                foreach (var (batch, damage) in new[] { (811u, 1_000), (813u, 2_000) })
                {
                    var stone = field.Stones.Single(stone => stone.Batch == batch);
                    game.Server.Use<Combat>().Hit(game.Player.Avatar, stone, new Blow(0, damage));
                }
            },
            game =>
            {
                game.EnterAs(Sample.Veteran);
                Assert.Equal(4u, game.Player.MapId);
                var banner = game.Find<CUIDomainImagePopup>();
                game.Until(() => banner.IsVisible());
                Assert.Equal(
                    CLocalization.Format("msg_domain_state_win", CGameUtility.GetDomainTeamName(6)),
                    banner.m_Text.Text
                );
                var result = game.Find<CUIDomainBattleResult>();
                game.Until(() => result.IsVisible() && !banner.IsVisible(), seconds: 10);
                Assert.Equal(CUIWarBattleResult.EState.Win, result._EState);
                Assert.Contains(CGameTable.MapData.GetValue(MarchMap).Name, result.m_txtResultMsg.Text);
                Assert.Equal(("150", "Moonveil"), (result.m_txtPersonalReward.Text, result.m_txtGuildName.Text));
                Assert.False(
                    result.m_txt1MinuteMoveVillage.IsActiveAndEnabled || result.m_imgGuildMark.IsActiveAndEnabled
                );
                game.Shot("domain-result-after-restart");
                game.Click("Btn_WarResultLeave", result);
                game.Until(() => !result.IsVisible());
                Assert.Equal(4u, game.Player.MapId);
            }
        );

    /// <summary>
    /// A fighter in town when his battle ends hears its result there; if he goes straight into the next battle, that
    /// result stays behind: nothing of it stands over the new field, and nothing leads him out of the battle he joined.
    /// </summary>
    [Fact]
    public void A_result_heard_in_town_stays_behind_when_the_next_battle_begins_at_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            FightTheNextBattle(game);
            game.Server.Use<Travel>().Send(game.Player, Zones.Town);
            game.UntilInMap(Zones.Town);

            game.Command("/domainwar off");
            game.Until(() => game.All<CUIDomainImagePopup>().Exists(banner => banner.IsVisible()));
            FightTheNextBattle(game);

            game.Wait(5);
            Assert.DoesNotContain(game.All<CUIDomainBattleResult>(), result => result.IsVisible());
            Assert.DoesNotContain(game.All<CUIDomainImagePopup>(), banner => banner.IsVisible());
            Assert.True(CNetData.s_Instance.DomainManager.m_bMapIn);
            game.Click("Btn_DomainBoard");
            game.Until(game.Find<CUIDomainBoard>().IsVisible);
            game.Shot("domain-next-battle-without-the-last-result");
            game.Wait(60);
            Assert.Equal(MarchMap, game.Player.MapId);
        });

    /// <summary>
    /// A guard stone shows how hurt it is by its pose: struck again while cracked, it shakes and goes back to its cracks
    /// rather than stand whole, as if mended.
    /// </summary>
    [Fact]
    public void A_cracked_guard_stone_struck_again_stays_cracked() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            FightTheNextBattle(game);
            var field = game.Server.Use<DomainFight>().Field((int)MarchMap)!;
            var stone = field.Stones.Single(stone => stone.Batch == 811);
            game.Command("/goto 19 23");
            var shown = game.Find<CObjectDestroy>(found => found.BatchIndex == 811);
            game.Until(() => shown.m_strCurAni == "Stand");

            var combat = game.Server.Use<Combat>();
            combat.Hit(game.Player.Avatar, stone, new Blow(0, 3_000));
            game.Until(() => shown.m_strCurAni == "Stand_70");
            combat.Hit(game.Player.Avatar, stone, new Blow(0, 300));
            game.Until(() => shown.m_strCurAni == "Hit");
            game.Until(() => shown.m_strCurAni != "Hit");
            Assert.Equal("Stand_70", shown.m_strCurAni);
            game.Shot("domain-stone-cracked");
        });

    /// <summary>On the field, the Orders channel lets the guild master write, and its guide does not tell him otherwise.</summary>
    [Fact]
    public void The_guild_master_gives_orders_on_the_field() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            FightTheNextBattle(game);
            game.Click("Btn_Chatting");
            game.ChooseChannel(Text("CT_CombatBtn"));
            var input = game.Chat.m_InputFieldMsg;
            game.Until(() => game.Chat.CurrentChatType == CUIChatting.EChatType.CT_COMBAT);
            Assert.True(input.Interactable);
            Assert.Equal("Master and officers give orders", input.Placeholder!.Text);
            game.Shot("domain-orders");
        });

    /// <summary>While the guild's own bid is shown, the bidding panel's well holds it and does not stand empty.</summary>
    [Fact]
    public void The_guild_s_own_bid_stands_in_the_bidding_well() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            GiveABid(game);
            var view = OpenDomains(game).BidView!;
            game.Until(() => view.m_goMyGuildBidInfo.IsActive && view.m_txtMyGuildGold.Text == "90,000");
            Assert.False(view.m_listBidState[0].IsActive);
            var well = view.Node.Descendant("BidWell")!.Rect.ScreenRect;
            Assert.True(
                well.Contains(view.m_goMyGuildBidInfo.Rect.ScreenRect),
                "The guild's bid stands outside the well."
            );
            game.Shot("domain-bid-in-the-well");
        });

    /// <summary>Puts the player at the head of a sample guild whose bid for the march stands.</summary>
    private static Guild GiveABid(Game game)
    {
        var guild = game.EnterGuild("Moonveil", EGuildUserPosition.GUP_MASTER, level: 5);
        var march = game.Server.World.Saved<DomainRoll>().Find((int)MarchMap)!;
        march.Bids.Add(new DomainBid { GuildId = guild.Id, Gold = 90_000 });
        return guild;
    }

    [Fact]
    public void A_fighter_who_leaves_his_domain_battle_for_the_world_boss_leaves_its_controls_behind() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            FightTheNextBattle(game);
            string[] controls = ["Btn_FixPosition", "Btn_GuildTarget", "Btn_DomainBoard"];
            game.Until(() => controls.All(control => game.CanClick(control)));

            game.FightWorldBoss();
            game.Shot("world-boss-during-a-domain-battle");
            Assert.True(game.Server.Use<DomainFight>().IsFighting);
            foreach (string control in controls)
                Assert.False(game.CanClick(control), $"{control} stays on the HUD in the world boss's pit.");
        });

    /// <summary>The player's guild bids for the march, whose battle begins at once, and he goes onto its field.</summary>
    private static void FightTheNextBattle(Game game)
    {
        GiveABid(game);
        game.Command("/domainwar 1");
        game.Until(() => game.Server.Use<DomainFight>().IsFighting, seconds: 30);
        EnterTheField(game);
    }

    /// <summary>Once the march's field is open, the HUD's domain button leads the player in.</summary>
    private static void EnterTheField(Game game)
    {
        var button = Hud.Main!.UIDomainButton!;
        game.UntilShown(Text("Text_Doing"), button);
        game.Click(button);
        game.UntilShown(Text("Text_DomainAskMoveDomainBattle"));
        game.Click("Btn_Yes", game.Find<CMessageBox>());
        game.UntilInMap(MarchMap);
    }

    /// <summary>
    /// The battle board on the march's field while its battle runs. The first time the bidding closes and the player
    /// goes in by the HUD's button. Once a bad body has left the player outside, or on the field without its battle
    /// controls, the server moves the player out and in again, since the schedule that the button reads may be garbled.
    /// A battle that runs out of time as the player comes in shows its result, which he leaves for the town, and the
    /// next battle begins.
    /// </summary>
    internal static void OpenTheBoardInBattle(Game game)
    {
        LeaveAnEndedBattle(game);
        GoToTheBattle(game);
        if (!game.Server.Use<DomainFight>().IsFighting)
        {
            var result = game.Find<CUIDomainBattleResult>();
            game.Until(() => result.IsVisible(), seconds: 10);
            game.Click("Btn_WarResultLeave", result);
            game.UntilInMap(Zones.Town);
            GoToTheBattle(game);
        }
        game.Click("Btn_DomainBoard");
        var board = game.Find<CUIDomainBoard>();
        game.Until(board.IsVisible);
    }

    /// <summary>
    /// A battle that ended while the player was away from its field tells him so where he is, with its banner and then its
    /// result, which stands over the HUD's way into the next battle until he leaves it.
    /// </summary>
    private static void LeaveAnEndedBattle(Game game)
    {
        game.Until(() => !game.All<CUIDomainImagePopup>().Exists(banner => banner.IsVisible()), seconds: 10);
        if (game.All<CUIDomainBattleResult>().Find(result => result.IsVisible()) is not { } result)
            return;

        game.Click("Btn_WarResultLeave", result);
        game.Until(() => !result.IsVisible() && game.IsInWorld);
    }

    private static void GoToTheBattle(Game game)
    {
        if (!game.Server.Use<DomainFight>().IsFighting)
        {
            FightTheNextBattle(game);
        }
        else if (game.Player.MapId != MarchMap || !game.CanClick("Btn_DomainBoard"))
        {
            var travel = game.Server.Use<Travel>();
            if (game.Player.MapId == MarchMap)
            {
                travel.Send(game.Player, Zones.Town);
                game.UntilInMap(Zones.Town);
            }
            travel.Send(game.Player, MarchMap);
            game.UntilInMap(MarchMap);
        }
    }

    public static bool IsTheBoardOpenInBattle(Game game) =>
        game.Player.MapId == MarchMap && game.All<CUIDomainBoard>().Exists(board => board.IsVisible());

    public static CUIDomainBattle_New OpenDomains(Game game)
    {
        var window = game.OpenFromMenu<CUIDomainBattle_New>("Btn_Domain");
        game.Until(() => window.IsVisible() && window.BidView?.m_listViewDomainInfo.ListCount > 0);
        return window;
    }
}
