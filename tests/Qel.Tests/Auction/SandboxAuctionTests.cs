/*
 * Plays the auction house through a sandbox server: a veteran named Trader registers, buys,
 * cancels and settles by sending requests, and the tests compare the answers with the books, the
 * wallets and the bags. Goods on offer come from simulated heroes or from the player's own bag
 * through List. The server auction and the world auction share the code but differ in fee,
 * currency and message ids, which isWorld selects. Tests that need a listing on sale set its state
 * by hand after registering it.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxAuctionTests() : OnePlayerSandboxTest("Trader", Sample.Veteran)
{
    private const uint Tusk = 1206;
    private const uint SunforgedWarbow = 10303;

    /// <summary>
    /// Looked up at each use, so that no service is held over a Rig.Restart.
    /// </summary>
    private AuctionBooks Books => Rig.Server.Use<AuctionBooks>();
    private Wallet Wallet => Rig.Server.Use<Wallet>();

    /// <summary>
    /// The server auction's fee equals the price in these cases. The world's is a tenth, cut to
    /// whole coins: 1005 gives 100, and a price of 1 is raised from 0.1 to the least fee of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 10)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 1234, 1234)]
    [InlineData(true, 1, 1)]
    [InlineData(true, 1000, 100)]
    [InlineData(true, 1005, 100)]
    public void The_fee_is_a_share_of_the_price_in_whole_coins_and_at_least_one(bool isWorld, int price, int fee) =>
        Assert.Equal(fee, AuctionRules.Of(isWorld).Fee(price));

    [Fact]
    public void A_purchase_costs_the_books_price_and_hands_over_the_goods_once()
    {
        var listing = HeroListing(SampleItems.FrostpineBlade, 2);
        long diamonds = Wallet.Balance(Player, EPropertType.DIA);

        Assert.Equal(ERR_SUCCESS, Buy(listing.Uid));
        Assert.Equal(diamonds - listing.Price, Wallet.Balance(Player, EPropertType.DIA));
        // The worn item is left out, since a blade already in the hero's hand would not show that
        // the goods arrived.
        Assert.Contains(Player.Belongings.Items, item =>
            item is { Index: SampleItems.FrostpineBlade, Enchant: 2 } && !Player.Belongings.IsWorn(item)
        );
        // The second request must fail on the listing's state and leave the balance as the first
        // purchase left it.
        Assert.Equal(ERR_AUCTION_COMPLETED_OR_CANCELED, Buy(listing.Uid));
        Assert.Equal(diamonds - listing.Price, Wallet.Balance(Player, EPropertType.DIA));
    }

    [Fact]
    public void Nobody_buys_their_own_listing_cancels_anothers_or_buys_past_the_days_limit()
    {
        var own = List(Tusk, count: 1, price: 30);
        // Put on sale by hand, so that the refusal is about whose listing it is and not about its
        // state.
        own.State = ListingState.OnSale;
        Assert.Equal(ERR_AUCTION_CANT_BUY_MINE, Buy(own.Uid));

        var heros = HeroListing(SampleItems.FrostpineBlade, 2);
        // Another's listing is answered as if it were closed, and must still be in the books
        // afterwards.
        Assert.Equal(ERR_AUCTION_COMPLETED_OR_CANCELED, Answer(CS_AUCTION_CANCEL_REQ, heros.Uid));
        Assert.Contains(heros, Books.All);

        // The count belongs to a day, so today's is set with it; the purchase is then refused
        // because the limit is already used up.
        Player.Saved<AuctionPurchases>().Day = Rig.Server.Time.Day;
        Player.Saved<AuctionPurchases>().ServerBought = Qel
            .Content.TableSet.Sample["AuctionLevel"]
            .First()
            .Int("BuyMaxCount");
        Assert.Equal(ERR_ACUTION_BUY_OVER_COUNT, Buy(heros.Uid));
    }

    /// <summary>
    /// One price lies below the permitted range and one above it. Both must be refused before goods
    /// or gold leave the player.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(2_000_000)]
    public void A_price_out_of_range_lists_nothing_and_takes_nothing(int price)
    {
        int tusks = Rig.Server.Use<Bag>().Count(Player, Tusk);
        long gold = Wallet.Balance(Player, EPropertType.GOLD);

        Assert.Equal(ERR_WRONG_PARAMETER, Register(Tusk, 1, price));
        Assert.Equal(tusks, Rig.Server.Use<Bag>().Count(Player, Tusk));
        Assert.Equal(gold, Wallet.Balance(Player, EPropertType.GOLD));
        Assert.Empty(Books.OpenListingsOf(Player, isWorld: false));
    }

    [Fact]
    public void The_world_auction_takes_its_fee_in_honour_coins_and_only_goods_that_may_cross_worlds()
    {
        // Register takes an unworn item from the bag, so the bow has to be there first.
        Rig.Server.Use<Bag>().Give(Player, SunforgedWarbow);
        long honour = Wallet.Balance(Player, EPropertType.HONOR_COIN);
        long gold = Wallet.Balance(Player, EPropertType.GOLD);

        Assert.Equal(ERR_SUCCESS, Register(SunforgedWarbow, 1, 100, isWorld: true));
        Assert.Equal(honour - AuctionRules.World.Fee(100), Wallet.Balance(Player, EPropertType.HONOR_COIN));
        Assert.Equal(gold, Wallet.Balance(Player, EPropertType.GOLD));
        Assert.Single(Books.OpenListingsOf(Player, isWorld: true));

        Assert.Equal(ERR_INVALID_ITEM, Register(Tusk, 1, 100, isWorld: true));
        // The refused tusks must not end up in the server's own auction instead.
        Assert.Empty(Books.OpenListingsOf(Player, isWorld: false));
    }

    [Fact]
    public void A_sale_pays_its_seller_less_the_charge_once_and_outlives_a_restart()
    {
        var listing = List(Tusk, count: 3, price: 30);
        listing.State = ListingState.OnSale;
        Rig.Server.Use<AuctionBuying>().Sell(listing, Rig.Server.Roster.Simulated[0]);
        // The restart comes between sale and payment, so the sale has to be found again in what
        // was saved. The seller and the peer are fetched anew for the same reason.
        Rig.Restart();

        var seller = Rig.Server.Roster.Find("Trader")!;
        using var peer = Rig.Play("Trader");
        long diamonds = Wallet.Balance(seller, EPropertType.DIA);
        var sale = Rig.Server.Use<AuctionBooks>().All.Single(each => each.Seller == seller.Id);
        Assert.Equal(ERR_SUCCESS, Answer(peer, CS_AUCTION_CALCULATE_REQ, sale.Uid));
        // The seller gets the price less the charge when he asks for the settlement; asking again
        // is refused.
        Assert.Equal(diamonds + 30 - AuctionRules.Server.Charge(30), Wallet.Balance(seller, EPropertType.DIA));
        Assert.Equal(ERR_AUCTION_COMPLETED_OR_CANCELED, Answer(peer, CS_AUCTION_CALCULATE_REQ, sale.Uid));
    }

    [Fact]
    public void A_hero_buys_only_what_his_bag_has_room_for()
    {
        var heroes = Rig.Server.Roster.Simulated;
        // A capacity equal to the number of items leaves no hero a free slot, so the first round
        // of buying must change nothing.
        foreach (var hero in heroes)
            hero.Belongings.Capacity = hero.Belongings.Items.Count;
        var listing = List(Tusk, count: 3, price: 30);
        listing.State = ListingState.OnSale;

        Rig.Server.Commands.Run(Player, "/auctionbuy");
        Assert.Equal(ListingState.OnSale, listing.State);
        Assert.All(heroes, hero => Assert.Equal(hero.Belongings.Capacity, hero.Belongings.Items.Count));

        // He alone has room now, so he must be the buyer. The three tusks fill a single slot,
        // which makes his bag exactly full again.
        var roomy = heroes[^1];
        roomy.Belongings.Capacity++;
        Rig.Server.Commands.Run(Player, "/auctionbuy");
        Assert.Equal((ListingState.Sold, roomy.Id), (listing.State, listing.Buyer));
        Assert.Equal(roomy.Belongings.Capacity, roomy.Belongings.Items.Count);
    }

    /// <summary>
    /// Throws if no listing on sale matches, so a change to the sample goods shows up here.
    /// </summary>
    private Listing HeroListing(uint index, int enchant) =>
        Books.All.First(each => each.Index == index && each.Enchant == enchant && each.State == ListingState.OnSale);

    /// <summary>
    /// Relies on the newest listing being the last of the player's open ones.
    /// </summary>
    private Listing List(uint index, int count, int price)
    {
        Assert.Equal(ERR_SUCCESS, Register(index, count, price));
        return Books.OpenListingsOf(Player, isWorld: false).Last();
    }

    /// <summary>
    /// Sends uid, count and price in the order the server reads them. The answer's id is the
    /// request's plus one, in both auctions. An item that is not in the bag unworn makes First
    /// throw before anything is sent.
    /// </summary>
    private ErrorCode Register(uint index, int count, int price, bool isWorld = false)
    {
        ulong uid = Player.Belongings.Items.First(item => item.Index == index && !Player.Belongings.IsWorn(item)).Uid;
        int request = AuctionBooks.IdOf(CS_AUCTION_REGISTER_REQ, isWorld);
        Peer.Send(new CNetMsg(request).Add(uid).Add(count).Add(price));
        return Peer.Expect(request + 1).GetResult();
    }

    private ErrorCode Buy(long uid) => Answer(CS_AUCTION_BUY_REQ, uid);

    private ErrorCode Answer(int request, long uid) => Answer(Peer, request, uid);

    /// <summary>
    /// Takes the peer as an argument because a test that restarts the server has to speak through a
    /// new one.
    /// </summary>
    private static ErrorCode Answer(TestPeer peer, int request, long uid)
    {
        peer.Send(new CNetMsg(request).Add(uid));
        return peer.Expect(request + 1).GetResult();
    }
}
