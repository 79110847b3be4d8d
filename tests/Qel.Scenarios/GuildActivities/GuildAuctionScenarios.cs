using static Qel.CNetData.E_GuildAuctionState;

namespace Qel.Scenarios;

public sealed class GuildAuctionScenarios
{
    private const int Dia = 500;
    private const int RandomTaps = 60;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_leader_starts_a_sale_a_member_outbids_the_player_and_the_record_shows_the_winner() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_SUBMASTER, level: 3);
            var wallet = game.Server.Use<Wallet>();
            var brannoc = game.Server.Roster.Find("Brannoc")!;
            wallet.Set(game.Player, EPropertType.DIA, Dia);
            wallet.Set(brannoc, EPropertType.DIA, Dia);
            guild.MemberOf(brannoc.Id)!.JoinedAt = 0;
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == Dia);

            // The sample loot waits; the first row is chosen and its start controls are open to a sub-master.
            var view = game.OpenGuildAuction();
            Assert.Equal(3, view.m_scrollViewAuction.Count);
            Assert.Equal(e_GuildAuctionState_Ready, view.m_dataSelect!.State);
            Assert.True(view.m_btnStartAuction.Interactable);
            Assert.Equal("12", view.m_txtStartAuctionMoney.Text);
            game.Shot("guild-auction-waiting");

            // The chat beside the sale sends a line typed, and offers no send for a blank one.
            Assert.False(game.CanClick("Btn_GuildAuctionSend", view), "Send is offered with nothing typed.");
            game.Type("m_InputFieldMsg", "Who bids first?", view);
            game.Click("Btn_GuildAuctionSend", view);
            game.UntilShown("Who bids first?", view.m_listViewChat);
            Assert.False(game.CanClick("Btn_GuildAuctionSend", view), "Send is offered again with the line sent.");

            game.Click("Btn_GuildAuctionStart", view);
            game.Until(() => view.m_dataSelect is { State: e_GuildAuctionState_Start });
            long lotId = view.SelectAuctionID;
            game.UntilShown(Text("Text_PossibleJoinBid"), view);

            // A newcomer of less than a day may not bid: the box says so and nothing is sent.
            var me = guild.MemberOf(game.Player.Id)!;
            me.JoinedAt = game.Server.Time.Now;
            game.Server.Use<GuildMembership>().SendMyInfo(game.Player);
            game.Until(() => CNetData.s_Instance.GuildMyData.m_tMyJoinTime == me.JoinedAt);
            // The guild window goes back to its own page when the membership changes.
            view = game.OpenGuildAuction();
            Assert.Equal(lotId, view.SelectAuctionID);
            game.Click("Btn_GuildAuctionBidNow", view);
            var box = game.Find<CMessageBox>();
            game.UntilShown(Text("msg_Guild_Attendance_delay"), box);
            game.Click("Btn_OK", box);
            Assert.Equal(Dia, wallet.Balance(game.Player, EPropertType.DIA));
            me.JoinedAt = 0;
            game.Server.Use<GuildMembership>().SendMyInfo(game.Player);
            game.Until(() => CNetData.s_Instance.GuildMyData.m_tMyJoinTime == 0);
            view = game.OpenGuildAuction();

            // The player's bid holds their dia; Brannoc answers with one step more and says so in the chat.
            game.Until(() => view.m_btnRightOffBid.Interactable);
            game.Click("Btn_GuildAuctionBidNow", view);
            game.Until(() => wallet.Balance(game.Player, EPropertType.DIA) == Dia - 12);
            game.UntilShown("Brannoc", view.m_txtBidUserInfo);
            Assert.Equal("14", view.m_txtBidUserBidMoney.Text);
            game.UntilShown("14 on it. Your move", view.m_listViewChat);
            Assert.Equal(CLocalization.Format("Text_MsgBidedMe", "12"), view.m_txtAuctionBidStateMsg.Text);
            game.Shot("guild-auction-bidding");

            // The sale ends: Brannoc's item comes by post, the player has their dia back.
            game.Server.Use<GuildAuctions>().EndEverywhere();
            game.Until(() => view.m_goActivationBidResult.IsActive);
            game.UntilShown(CLocalization.Format("Text_SuccessGuildAuction", "Brannoc"), view);
            Assert.Equal(Dia, wallet.Balance(game.Player, EPropertType.DIA));
            Assert.DoesNotContain(guild.Auction.Lots, lot => lot.Id == lotId);
            Assert.Equal(CNetData.E_GuildAuctionState.e_GuildAuctionState_End, view.m_dataSelect!.State);
            game.Shot("guild-auction-sold");

            // The record lists the sale; asking for the own entries at once shows them from the last full record.
            game.Click("Btn_GuildAuctionRecord", view);
            var record = view.m_cGuildAuctionRecordPopup;
            game.Until(() => record.IsVisible() && record.m_listGuildAuctionLog.Count == 1);
            game.UntilShown("Brannoc", record);
            Assert.False(view.m_btnAuctionRecord.Interactable);
            game.Shot("guild-auction-record");
            game.Click("Btn_GuildAuctionRecordSort", record);
            game.Click("Btn_GuildAuctionRecordMine", record);
            game.Until(() => record.m_listGuildAuctionLog.Count == 0 && record.m_txtGuideMsg.Node.IsActive);
            game.Press(Key.Escape);
            game.Until(() => !record.IsVisible());
            Assert.True(view.IsVisible());

            // Nobody bid on the blade: any member takes it for its start price.
            game.Click("Frostpine Blade", view);
            game.Until(() => view.m_dataSelect is { State: e_GuildAuctionState_Passin });
            game.UntilShown(Text("Text_PassinGuideMsg"), view);
            Assert.True(view.m_btnReceive.Interactable);
            game.Shot("guild-auction-unsold");
            game.Click("Btn_GuildAuctionTake", view);
            game.Until(() => wallet.Balance(game.Player, EPropertType.DIA) == Dia - 12);
            game.Until(() => view.m_scrollViewAuction.Count == 1);

            // On a slow line the reopened tab waits for its list with no item's controls to press.
            game.Press(Key.Escape);
            game.Until(() => !view.IsVisible());
            game.Command("/lag 2 10");
            var window = game.OpenGuild();
            game.Click(Text("Text_Guild_Tab_Auction"), window);
            view = game.Find<CUIGuildAuctionView>();
            Assert.Null(view.m_dataSelect);
            Assert.False(game.CanClick("Btn_GuildAuctionStart", view));
            Assert.False(game.CanClick("Btn_GuildAuctionBidNow", view));
            game.Shot("guild-auction-on-a-slow-line");
            game.Until(() => view.m_dataSelect is not null);
            Assert.Equal(1, view.m_scrollViewAuction.Count);

            game.Press(Key.Escape);
            game.Until(() => !view.IsVisible());
            view = game.OpenGuildAuction();
            game.TapAtRandom(new Random(43), RandomTaps, () => view.IsAlive && view.IsVisible());
        });
}
