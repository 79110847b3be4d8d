/*
 * Plays one guild auction lot through bidding, sale, passing in and restocking from a raid. The
 * constructor puts the player into a guild, opens bidding on a waiting lot and sets the player's
 * dia to 100, and each test starts from that state. The player bids through network messages,
 * while other members' bids and the end of bidding are driven directly on the auction service.
 * Results are read from the answers, the wallets and the guild's own lots and record.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox's guild auction: who may bid what, and where the dia goes at the end.</summary>
public sealed class SandboxGuildAuctionTests : OnePlayerSandboxTest
{
    private const int Dia = 100;

    private readonly Guild _ironwood;
    private readonly GuildAuctionLot _lot;

    public SandboxGuildAuctionTests()
        : base("Ada", Sample.Veteran)
    {
        _ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        _ironwood.Members.Add(
            new GuildMember { CharacterId = Peer.Character.Id, Position = EGuildUserPosition.GUP_MEMBER }
        );
        // The lot must still be waiting, and First throws if the sample guild has none in that
        // state.
        _lot = _ironwood.Auction.Lots.First(lot => lot.State == GuildAuctions.Waiting);
        Auctions.OpenBidding(_ironwood, _lot, 600);
        Wallet.Set(Peer.Character, EPropertType.DIA, Dia);
    }

    private GuildAuctions Auctions => Rig.Server.Use<GuildAuctions>();

    private Wallet Wallet => Rig.Server.Use<Wallet>();

    private Character Hero(string name) => Rig.Server.Roster.Find(name)!;

    private ErrorCode Bid(int amount)
    {
        // The amount goes before the lot id, and both are integers on the wire, so their order
        // matters.
        Peer.Send(new CNetMsg(CS_GUILDAUCTION_BID_REQ).Add(amount).Add(_lot.Id));
        var answer = Peer.Expect(SC_GUILDAUCTION_BID_ACK);
        var result = answer.GetResult();
        answer.SkipRest();
        return result;
    }

    /// <summary>The two sample members make the start price 10 + 2, and each later bid a step of 2 more.</summary>
    [Theory]
    [InlineData(11, 0L, ERR_GUILD_AUCTION_INVALID_BID_CASH)]
    [InlineData(101, 0L, ERR_GUILD_AUCTION_BID_CASH)]
    [InlineData(12, -1L, ERR_NO_GUILD_NEWBIE)]
    [InlineData(12, 0L, ERR_SUCCESS)]
    [InlineData(100, 0L, ERR_SUCCESS)]
    public void A_bid_needs_a_days_standing_the_least_next_bid_and_the_dia(
        int amount,
        long joinedAgo,
        ErrorCode expected
    )
    {
        var me = _ironwood.MemberOf(Peer.Character.Id)!;
        // Only the sign of joinedAgo counts: a negative value means joined this moment, which is
        // too recent to bid, and otherwise the join time is zero, long past.
        me.JoinedAt = joinedAgo < 0 ? Rig.Server.Time.Now : 0;

        Assert.Equal(12, _lot.StartPrice);
        Assert.Equal(expected, Bid(amount));
        int spent = expected == ERR_SUCCESS ? amount : 0;
        // A refused bid must leave all 100 dia in place, while an accepted bid of 12 leaves 88 at
        // once, before the auction ends.
        Assert.Equal(Dia - spent, Wallet.Balance(Peer.Character, EPropertType.DIA));
    }

    [Fact]
    public void Raising_a_bid_costs_only_the_difference_and_the_winner_pays_the_members_less_the_fee()
    {
        var (brannoc, oswin) = (Hero("Brannoc"), Hero("Oswin"));
        // Both need an old join time: Brannoc to be allowed to bid, and Oswin to be counted when
        // the proceeds are shared.
        foreach (var hero in (Character[])[brannoc, oswin])
        {
            Wallet.Set(hero, EPropertType.DIA, Dia);
            _ironwood.MemberOf(hero.Id)!.JoinedAt = 0;
        }

        Assert.Equal(ERR_SUCCESS, Bid(12));
        Auctions.PlaceBid(_ironwood, brannoc, _lot, 14);
        // Brannoc's bid is announced to the player with the same message type as a bid answer, so
        // it is taken here to let the next Bid read its own reply.
        Peer.Expect(SC_GUILDAUCTION_BID_ACK).SkipRest();
        // With 14 standing and a step of 2, the least next bid is 16.
        Assert.Equal(ERR_GUILD_AUCTION_INVALID_BID_CASH, Bid(15));
        // Dia 88 left plus the 12 already held covers a bid of 100.
        Assert.Equal(ERR_SUCCESS, Bid(100));
        Assert.Equal(0, Wallet.Balance(Peer.Character, EPropertType.DIA));

        Auctions.EndBidding(_ironwood, _lot);
        Assert.DoesNotContain(_lot, _ironwood.Auction.Lots);
        // Brannoc has his 14 back; 5% of 100 is the fee, and the two counted members share the 95.
        Assert.Equal(Dia + 47, Wallet.Balance(brannoc, EPropertType.DIA));
        // Half of 95 rounds down to 47. Oswin gains a share without bidding, whereas the winner
        // gets none and stays at 0.
        Assert.Equal(Dia + 47, Wallet.Balance(oswin, EPropertType.DIA));
        Assert.Equal(0, Wallet.Balance(Peer.Character, EPropertType.DIA));
        Assert.Contains(Peer.Character.Saved<Mailbox>().Mails, mail => mail.Memo == "Mail_GuildAuction");
        var entry = _ironwood.Auction.Record[0];
        Assert.Equal((Peer.Character.Id, 100, GuildAuctions.Sold), (entry.Player, entry.Cash, entry.State));
    }

    [Fact]
    public void A_lot_nobody_bid_on_goes_unsold_and_can_be_taken_for_its_start_price()
    {
        Auctions.EndBidding(_ironwood, _lot);
        Assert.Equal(GuildAuctions.Unsold, _lot.State);

        // The request carries no price. The server charges the start price of 12, leaving 88, and
        // removes the lot from the list.
        Peer.Send(new CNetMsg(CS_GUILDAUCTION_TAKE_PASSIN_ITEM_REQ).Add(_lot.Id));
        var answer = Peer.Expect(SC_GUILDAUCTION_TAKE_PASSIN_ITEM_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        answer.SkipRest();
        Assert.Equal(Dia - 12, Wallet.Balance(Peer.Character, EPropertType.DIA));
        Assert.DoesNotContain(_lot, _ironwood.Auction.Lots);
    }

    [Fact]
    public void A_cleared_raids_loot_goes_up_for_sale_and_the_members_hear_of_it()
    {
        // The clear command needs a raid under way, so one is entered by hand for the map whose
        // loot is expected below.
        long now = Rig.Server.Time.Now;
        _ironwood.Raids.Add(
            new GuildRaidRun
            {
                Map = 8102,
                StartedAt = now,
                EndsAt = now + 600,
            }
        );
        // The guild already has lots, so the test compares against this count and looks for the
        // new one at the end of the list.
        int before = _ironwood.Auction.Lots.Count;

        Rig.Server.Commands.Run(Peer.Character, "/raidclear");

        Assert.Equal(before + 1, _ironwood.Auction.Lots.Count);
        var loot = _ironwood.Auction.Lots[^1];
        Assert.Equal((10203u, GuildAuctions.Waiting), (loot.Item, loot.State));
        var told = Peer.Expect(SC_GUILDAUCTION_REGIST_ITEM_ACK);
        Assert.Equal((ERR_SUCCESS, 10203), (told.GetResult(), told.GetInt()));
    }
}
