using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// The heroes of the world trade at the auctions: they put up the stock of their table when the world is new and at
/// each daily reset, put up again what did not sell, and buy a player's listing once it has been on sale for a while
/// at a fair price.
/// </summary>
public sealed class AuctionMarket : Feature
{
    private const double TickSeconds = 30;

    /// <summary>How long a listing of a player stays on sale before a hero may buy it.</summary>
    private const long PatienceSeconds = 120;

    /// <summary>A hero pays at most this many times the usual price.</summary>
    private const int FairPriceFactor = 3;
    private const int GoldPerDiamond = 20;
    private const long KeptSeconds = 7 * 24 * 3600;

    private AuctionBooks Books => Use<AuctionBooks>();

    protected internal override void SetUp()
    {
        Listen<WorldCreated>(_ => Restock());
        Listen<DayChanged>(_ => Restock());
        Every(TickSeconds, Trade);
        Command("auctionbuy", "Heroes buy all of your listings that are on sale", BuyForOperator);
        Command("auctionexpire", "Your listings end now, unsold", (player, _) => ExpireAll(player));
    }

    /// <summary>What a piece usually sells for: its average price, else a price from its value in gold.</summary>
    public float UsualPrice(bool isWorld, uint index, int enchant)
    {
        var prices = Use<AuctionBrowsing>().UnitPrices(isWorld, index, enchant).ToList();
        if (prices.Count > 0)
            return prices.Average();

        int byValue = ItemTables.Items.Get(index).Int("SellPrice") * (1 + enchant) / GoldPerDiamond;
        return Math.Max(AuctionRules.Of(isWorld).MinPrice, byValue);
    }

    private static Table Stock => TableSet.Sample["AuctionStock"];

    private void Restock()
    {
        // The heroes' old sales only weigh on the market prices; a week of them is enough.
        Books.All.RemoveAll(each =>
            each.State == ListingState.Sold && IsHeroes(each) && each.EndTime < Time.Now - KeptSeconds
        );

        foreach (var row in Stock)
        {
            if (Roster.Find(row.Text("Seller")) is not { IsSimulated: true } hero)
                continue;

            bool isWorld = row.Bool("World");
            var goods = new Goods(row.UInt("Item"), row.Int("Count"), row.Int("Enchant"));
            bool isListed = Books
                .OpenListingsOf(hero, isWorld)
                .Any(each => each.Index == goods.Index && each.Enchant == goods.Enchant);
            if (!isListed)
                PutOnSale(Books.Add(hero, isWorld, goods, isSoulEnchanted: false, row.Int("Price")));
        }
    }

    private void PutOnSale(Listing listing)
    {
        listing.State = ListingState.OnSale;
        listing.EndTime = Time.Now + AuctionRules.Of(listing.IsWorld).SaleSeconds;
    }

    private void Trade()
    {
        foreach (var listing in Books.All.Where(IsHeroes).Where(each => each.State == ListingState.Expired).ToList())
            PutOnSale(listing);

        foreach (var player in Roster.Playing)
            BuyAll(player, IsFairAndPatient);
    }

    private bool IsHeroes(Listing listing) => Roster.Find(listing.Seller) is { IsSimulated: true };

    private bool IsFairAndPatient(Listing listing)
    {
        long onSaleSince = listing.EndTime - AuctionRules.Of(listing.IsWorld).SaleSeconds;
        float fair = UsualPrice(listing.IsWorld, listing.Index, listing.Enchant) * FairPriceFactor;
        return Time.Now - onSaleSince >= PatienceSeconds && listing.UnitPrice <= fair;
    }

    private void BuyForOperator(Character seller, Arguments _)
    {
        var (bought, wanted) = BuyAll(seller, _ => true);
        if (wanted == 0)
            seller.Tell("You have no listings on sale.");
        else if (bought < wanted)
            seller.Tell($"Heroes bought {bought} of your {wanted} listings: no hero had room for the rest.");
        else if (bought == 1)
            seller.Tell("A hero bought your listing.");
        else
            seller.Tell($"Heroes bought all {bought} of your listings.");
    }

    /// <summary>
    /// Each wanted listing goes to a hero whose bag has room for it; one that no hero has room for stays on sale.
    /// </summary>
    /// <returns>How many listings were bought, of how many that were wanted.</returns>
    private (int Bought, int Wanted) BuyAll(Character seller, Predicate<Listing> isWanted)
    {
        var wanted = Books
            .OpenListingsOf(seller, isWorld: false)
            .Concat(Books.OpenListingsOf(seller, isWorld: true))
            .Where(each => each.State == ListingState.OnSale && isWanted(each))
            .ToList();
        int bought = 0;
        foreach (var listing in wanted)
        {
            var withRoom = Roster.Simulated.Where(hero => Use<Bag>().HasRoom(hero, listing.Goods)).ToList();
            if (withRoom.Count == 0)
                continue;

            Use<AuctionBuying>().Sell(listing, withRoom[Dice.Next(withRoom.Count)]);
            bought++;
        }
        return (bought, wanted.Count);
    }

    private void ExpireAll(Character seller)
    {
        var selling = Books.All.Where(each => each.Seller == seller.Id && each.State == ListingState.OnSale);
        foreach (var listing in selling)
            listing.EndTime = Time.Now;
    }
}
