namespace Qel.Scenarios;

public sealed class SiegeWarScenarios
{
    private const int Brenn = 1; // its row in the list
    private const uint BrennCastle = 10299;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_guild_master_bids_guild_gold_for_a_castle_and_the_bidding_closes() =>
        Game.Play(game =>
        {
            var guild = game.EnterAsWarGuildMaster();
            guild.Funds = 300_000;
            var window = OpenSiegeWar(game);
            var view = window.GetView<CUISiegeWarView>(1)!;
            var rows = view.m_listViewDomainInfo.Entries<CUISiegeWarDomainSlot>().ToList();
            Assert.Equal(3, rows.Count);
            // Another guild holds the first castle; the third is not open for sieges.
            var castles = game.Server.World.Saved<CastleRoll>();
            var owner = game.Server.World.Saved<GuildRoll>().Find(castles.Castles[0].OwnerGuildId)!;
            Assert.Equal(owner.Name, view.m_txtGuildName.Text);
            Assert.False(rows[0].m_goBidState.IsActive);
            Assert.True(rows[2].m_goMaskingReady.IsActive);
            game.AtWindowSize(new Vector2(1024, 768), () =>
                NotOpenPill.AssertClearOfTheName(rows[2].m_txtDomainName, rows[2].m_goMaskingReady)
            );
            BidTimeRow.AssertHourglassBesideTheTime(view.m_goRemainTimeObject, view.m_txtDomainBidRemainTime);
            game.Shot("siege-war-castles");

            // The owner's holding bonus, and the help; the back key closes a popup before the window.
            game.Click("Btn_SiegeWinReward", view);
            var reward = window.m_cVictoryRewardPopup!;
            game.Until(() => reward.IsVisible() && reward.m_txtThisWeekRewardGuildGold.Text == "30,000");
            Assert.Equal("20,000", reward.m_txtLastWeekRewardGuildGold.Text);
            game.Shot("siege-war-holding-bonus");
            game.Press(Key.Escape);
            game.Until(() => !reward.IsVisible() && window.IsVisible());
            game.Click("Btn_SiegeCastleDetail", view);
            var details = (CUISiegeWarMapHelpPopup)window.m_cInMapHelpPopup!;
            game.Until(() => details.IsVisible() && details.m_imgMap.Sprite is not null);
            Assert.StartsWith("Aldmoor Castle:", details.m_txtDetailInfo.Text);
            game.Shot("siege-war-castle-details");
            game.Click("Btn_Close", details);
            game.Until(() => !details.IsVisible());
            game.Click("Btn_SiegeHelp", window);
            game.UntilShown(CLocalization.Format("Text_SiegeWarfareBidGuide", 5), window.m_cBattleBidHelpPopup);
            game.Click("Btn_Close", window.m_cBattleBidHelpPopup);
            game.Until(() => !window.m_cBattleBidHelpPopup!.IsVisible());

            // The first bid is the castle's least; a bid past the guild's gold is refused on the pad.
            game.Click(rows[Brenn].m_tgSelect);
            game.Until(() => view.m_nSelectMapID == 10299 && view.m_btnBid.Interactable);
            // Back from another tab, the list comes again and the castle chosen before stays chosen.
            game.Click("Mercenaries", window);
            game.Click(Text("Text_SiegeWar_Tab_Castles"), window);
            game.Frames(5);
            rows = view.m_listViewDomainInfo.Entries<CUISiegeWarDomainSlot>().ToList();
            Assert.Equal(BrennCastle, (uint)view.m_nSelectMapID);
            Assert.True(rows[Brenn].m_tgSelect.IsOn);
            Assert.False(rows[0].m_tgSelect.IsOn);
            game.Click("Btn_SiegeBid", view);
            var pad = game.Find<CUISiegeWarBidCalculatePopup>();
            game.Until(() => pad.IsVisible() && pad.m_txtBidGold.Text == "50,000");
            game.Click("Btn_Bid0", pad);
            // A bid beyond the guild's funds reads in red; back within them, in the pad's own colour again.
            game.Until(() => pad.m_txtBidGold.Text == "500,000");
            Assert.False(pad.m_btnBid.Interactable);
            Assert.Equal(Palette.PureRed, pad.m_txtBidGold.Color);
            game.Click("Btn_BidErase", pad);
            game.Until(() => pad.m_btnBid.Interactable);
            Assert.NotEqual(Palette.PureRed, pad.m_crOriginBidGold);
            Assert.Equal(pad.m_crOriginBidGold, pad.m_txtBidGold.Color);
            game.Shot("siege-war-bid-pad");
            game.Click("Btn_SiegeBidConfirm", pad);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => !pad.IsVisible() && guild.Funds == 250_000);
            game.Until(() => view.m_goMyGuildBidInfo.IsActive && view.m_txtMyGuildGold.Text == "50,000");
            Assert.Equal(Text("Text_DomainStateBidingInProgress"), rows[Brenn].m_txtBidState.Text);

            // One castle at a time: the held castle takes no bid either way.
            game.Click(rows[0].m_tgSelect);
            game.Until(() => view.m_nSelectMapID == 10199);
            Assert.False(view.m_btnBid.Interactable);
            game.Shot("siege-war-bid-made");

            // The bidding ends: the best bids stand, and the button says so.
            game.Click(rows[Brenn].m_tgSelect);
            game.Command("/siegestage");
            game.Until(() => rows[Brenn].m_txtBidState.Text == Text("Text_DomainASuccessBid"));
            game.Click("Btn_SiegeRenewal", view);
            game.Until(() => view.m_listBidState[1].IsActive);
            Assert.Equal(Text("Text_SiegeWarBidEnd"), view.m_btnBid.Node.FindBelow<Label>()!.Text);
            Assert.False(view.m_btnBid.Interactable);
            Assert.False(view.m_goRemainTimeObject.IsActive, "An hourglass stands over no time left to bid.");
            game.Click("Btn_Close", window);
            game.Until(() => !window.IsVisible());

            // The siege that the bidding won is announced: the HUD's button counts down to it and leads the bidder in.
            var button = Hud.Main!.UISiegeButton!;
            game.UntilShown("Ready", button);
            game.Shot("siege-war-announced");
            game.Click(button);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilInMap(BrennCastle);
            Assert.InRange(game.Player.Avatar.Team, 2, 4);
        });

    [Fact]
    public void Random_taps_on_the_siege_window_spend_no_more_than_the_guild_has() =>
        Game.Play(game =>
        {
            var guild = game.EnterAsWarGuildMaster();
            guild.Funds = 300_000;
            var window = OpenSiegeWar(game);
            game.TapAtRandom(new Random(27), 60, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            var bids = game.Server.World.Saved<CastleRoll>().Castles.SelectMany(castle => castle.Bids);
            long spent = bids.Where(bid => bid.GuildId == guild.Id).Sum(bid => bid.Gold);
            Assert.Equal(300_000, guild.Funds + spent);
        });

    public static CUISiegeWarWindow OpenSiegeWar(Game game)
    {
        var window = game.OpenFromMenu<CUISiegeWarWindow>("Btn_SiegeWarfare");
        game.Until(() => window.IsVisible() && window.GetView<CUISiegeWarView>(1)?.m_listViewDomainInfo.ListCount > 0);
        return window;
    }
}
