/*
 * Handles purchases at the server and world auctions. Buy checks a player's request, takes the
 * diamonds and then calls Sell; AuctionMarket calls Sell directly for its heroes, so Sell itself
 * neither checks nor charges the buyer. Each sale feeds the buyer's saved AuctionPurchases, whose
 * points set the level and so the daily limit. The seller is not paid here: the listing stays in
 * the books as Sold until AuctionSettlement pays it out.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Sells a listing to a buyer for diamonds. The price and the seller are the book's, never the buyer's word. Buyers
/// earn auction points, whose level allows so many purchases a day.
/// </summary>
public sealed class AuctionBuying : Feature
{
    protected internal override void SetUp()
    {
        foreach (bool isWorld in (bool[])[false, true])
        {
            int answer = AuctionBooks.IdOf(SC_AUCTION_BUY_ACK, isWorld);
            On(AuctionBooks.IdOf(CS_AUCTION_BUY_REQ, isWorld), (player, request) =>
                    Buy(player, request.GetLong(), isWorld)
                )
                .RefusesWith(answer);
        }
    }

    /// <summary>The highest level whose points the buyer has reached; 1 at least.</summary>
    public static int LevelOf(int points) =>
        Levels()
            .Where(row => row.Int("AuctionPoint") <= points)
            .Select(row => row.Int("AuctionLevel"))
            .DefaultIfEmpty(1)
            .Max();

    public AuctionPurchases PurchasesOf(Character buyer)
    {
        // The daily counts are reset when they are first looked at on a new day; Points carry
        // over. Code that reads the counts without this method may see those of an earlier day.
        var purchases = buyer.Saved<AuctionPurchases>();
        if (purchases.Day != Time.Day)
            (purchases.Day, purchases.ServerBought, purchases.WorldBought) = (Time.Day, 0, 0);
        return purchases;
    }

    /// <summary>Hands the goods over and keeps the price for the seller, less the auction's charge.</summary>
    public void Sell(Listing listing, Character buyer)
    {
        listing.State = ListingState.Sold;
        listing.Buyer = buyer.Id;
        // From here on EndTime is the time of the sale, by which AuctionSettlement sorts what is
        // owed.
        listing.EndTime = Time.Now;
        // The charge is fixed at the sale, so later changes of tax do not touch it. With a
        // commission setting of 50 and a tax of 1, it is 50 / 10 + 1 = 6 percent: 60 of a price of
        // 1000.
        listing.Charge = AuctionRules.Of(listing.IsWorld).Charge(listing.Price);
        // Goods carry only index, count and enchant, so the soul enchantment has to be put on
        // after the grant.
        Use<Bag>().Grant(buyer, listing.Goods);
        if (listing.IsSoulEnchanted)
            MarkSoulEnchanted(buyer, listing);

        var purchases = PurchasesOf(buyer);
        purchases.Points += listing.Price;
        if (listing.IsWorld)
            purchases.WorldBought++;
        else
            purchases.ServerBought++;

        Use<AuctionBooks>().TellRemoved(listing);
        Use<AuctionSettlement>().TellSold(listing);
    }

    private void Buy(Character buyer, long uid, bool isWorld)
    {
        // An unknown uid, or one from the other auction, gives null, which fails the next check
        // just as a sold listing does.
        var listing = Use<AuctionBooks>().All.Find(each => each.Uid == uid && each.IsWorld == isWorld);
        Require(listing is { State: ListingState.OnSale }, ERR_AUCTION_COMPLETED_OR_CANCELED);
        Require(listing.Seller != buyer.Id, ERR_AUCTION_CANT_BUY_MINE);
        Require(buyer.Level >= AuctionRules.Of(isWorld).OpenLevel, ERR_NO_LEVEL);
        Require(MayBuyToday(buyer, isWorld), ERR_ACUTION_BUY_OVER_COUNT);
        Use<Bag>().RequireCarrying(buyer, ERR_ITEM_HAVE_BUY, listing.Goods);
        Require(Use<Bag>().HasRoom(buyer, listing.Goods), ERR_INVEN_NO_SPACE);
        // Payment follows the checks, so a request that one of them refuses costs nothing.
        Use<Wallet>().Spend(buyer, EPropertType.DIA, listing.Price);

        Sell(listing, buyer);
        buyer.Send(Success(AuctionBooks.IdOf(SC_AUCTION_BUY_ACK, isWorld)));
    }

    /// <summary>The top level has no limit.</summary>
    private bool MayBuyToday(Character buyer, bool isWorld)
    {
        var purchases = PurchasesOf(buyer);
        var levels = Levels().ToList();
        // Rows are read by position, so the table must be in order of level, from 1. With 5 rows,
        // level 3 reads row 2 counted from zero, and level 5 returns early without a limit.
        int level = Math.Clamp(LevelOf(purchases.Points), 1, levels.Count);
        if (level == levels.Count)
            return true;

        int bought = isWorld ? purchases.WorldBought : purchases.ServerBought;
        return bought < levels[level - 1].Int("BuyMaxCount");
    }

    private void MarkSoulEnchanted(Character buyer, Listing listing)
    {
        // The matching item with the highest uid is taken for the one just granted.
        var stack = buyer
            .Belongings.Items.Where(item => item.Index == listing.Index && item.Enchant == listing.Enchant)
            .MaxBy(item => item.Uid);
        if (stack is null || stack.IsSoulEnchanted)
            return;

        stack.IsSoulEnchanted = true;
        Use<Bag>().SendChange(buyer, stack);
    }

    private static IEnumerable<TableRow> Levels() => TableSet.Sample["AuctionLevel"];
}
