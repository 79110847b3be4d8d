using Qel.Sandbox;
using static Qel.GameDefine;

namespace Qel.Scenarios;

public sealed class DomainBattleScenarios
{
    private const int AmberMarch = 0;
    private const int FrostpineReach = 1;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_guild_master_bids_guild_gold_for_a_domain_and_the_bidding_closes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Moonveil", EGuildUserPosition.GUP_MASTER, level: 5);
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
            game.Click("Btn_Menu");
            game.Click("Btn_WorldMap", game.Find<CUIMainMenu>());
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
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Moonveil", EGuildUserPosition.GUP_MASTER, level: 5);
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

    public static CUIDomainBattle_New OpenDomains(Game game)
    {
        game.Click("Btn_Menu");
        game.Click("Btn_Domain", game.Find<CUIMainMenu>());
        var window = game.Find<CUIDomainBattle_New>();
        game.Until(() => window.IsVisible() && window.BidView?.m_listViewDomainInfo.ListCount > 0);
        return window;
    }
}
