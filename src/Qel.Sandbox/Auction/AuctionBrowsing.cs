/*
 * Serves the read-only side of both auctions from the listings that AuctionBooks keeps. SetUp
 * registers the page and price requests once for each auction, with ids shifted by IdOf. SendPage
 * narrows the listings on sale and shapes them into rows by the query's level: one row per item,
 * per enchant or per listing. UnitPrices feeds both the average on a page and the market price
 * answer, so the two follow the same rule.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Answers the browser: pages of listings, market prices and the buyer's auction level.</summary>
public sealed class AuctionBrowsing : Feature
{
    private const int LastPart = 1;

    protected internal override void SetUp()
    {
        // The loop variable is new in each pass, so each handler keeps the auction it was
        // registered for.
        foreach (bool isWorld in (bool[])[false, true])
        {
            // The refusal below must keep the field order of a normal page: level, average,
            // last-part flag, then the row count.
            int answer = AuctionBooks.IdOf(SC_AUCTION_LIST_ACK, isWorld);
            // A refused page is an empty last part, so that the browser is not left waiting.
            On(AuctionBooks.IdOf(CS_AUCTION_LIST_REQ, isWorld), (player, request) => SendPage(player, request, isWorld))
                .RefusesWith(code => Messages.Result(answer, code).Add(0).Add(0f).Add(LastPart).Add(0));
            On(AuctionBooks.IdOf(CS_AUCTION_MARKET_PRICE_REQ, isWorld), (player, request) =>
                SendMarketPrice(player, request, isWorld)
            );
        }
        On(CS_AUCTION_LEVEL_INFO_REQ, SendLevel);
    }

    /// <summary>The prices at which the item has sold, or, before its first sale, at which it is offered.</summary>
    public IEnumerable<float> UnitPrices(bool isWorld, uint index, int enchant)
    {
        var same = Use<AuctionBooks>()
            .All.Where(each => each.IsWorld == isWorld && each.Index == index && each.Enchant == enchant)
            .ToList();
        // Sales replace offers and do not mix with them: sold at 10 and 12 with one on offer at 50
        // gives 10 and 12.
        var sold = same.Where(each => each.State == ListingState.Sold).ToList();
        return (sold.Count > 0 ? sold : same.Where(each => each.State == ListingState.OnSale)).Select(each =>
            each.UnitPrice
        );
    }

    private void SendPage(Character player, CNetMsg request, bool isWorld)
    {
        var query = ListQuery.Read(request);
        Require(player.Level >= AuctionRules.Of(isWorld).OpenLevel, ErrorCode.ERR_NO_LEVEL);

        var onSale = Use<AuctionBooks>()
            .All.Where(each => each.IsWorld == isWorld && each.State == ListingState.OnSale && query.Admits(each))
            .ToList();
        var rows = query.Level switch
        {
            PageLevel.Category => CategoryRows(onSale, query, isWorld),
            PageLevel.Group => GroupRows(onSale, query),
            _ => ListRows(onSale, query),
        };
        // The average is for one item, so the other two levels send 0 in its place.
        float average = query.Level == PageLevel.List ? Average(isWorld, query) : 0;

        int answerId = AuctionBooks.IdOf(SC_AUCTION_LIST_ACK, isWorld);
        // The header is a function because each part needs a message of its own: 120 rows go out
        // as 50, 50 and 20. No rows still make one empty last part.
        AuctionBooks.SendInParts(
            player,
            () => Success(answerId).Add((int)query.Level).Add(average),
            rows,
            AuctionBooks.WriteRow
        );
    }

    /// <summary>
    /// An item's listings are put together whatever their enchant, so the row carries enchant 0.
    /// </summary>
    private static List<PageRow> CategoryRows(List<Listing> onSale, ListQuery query, bool isWorld) =>
        [
            .. onSale
                .Where(each =>
                    AuctionCategories.Holds(isWorld, query.Main, query.Sub, ItemTables.Items.Get(each.Index))
                )
                .GroupBy(each => each.Index)
                .Select(group => Summary(group, enchant: 0)),
        ];

    /// <summary>
    /// One row for each enchant of the chosen item, lowest enchant first.
    /// </summary>
    private static List<PageRow> GroupRows(List<Listing> onSale, ListQuery query) =>
        [
            .. onSale
                .Where(each => each.Index == query.PageItem)
                .GroupBy(each => each.Enchant)
                .OrderBy(group => group.Key)
                .Select(group => Summary(group, group.Key)),
        ];

    private static List<PageRow> ListRows(List<Listing> onSale, ListQuery query) =>
        [
            .. onSale
                .Where(each =>
                    each.Index == query.PageItem
                    && (query.Enchant == ListQuery.AnyEnchant || each.Enchant == query.Enchant)
                )
                .OrderBy(each => each.UnitPrice)
                .ThenBy(each => each.EndTime)
                .Select(each => new PageRow(each.Uid, each.Index, each.Enchant, each.Count, each.Price)
                {
                    End = each.EndTime,
                    IsSoulEnchanted = each.IsSoulEnchanted,
                }),
        ];

    /// <summary>The cheapest listing of the group speaks for it; its count is the number of listings.</summary>
    private static PageRow Summary(IEnumerable<Listing> group, int enchant)
    {
        // GroupBy makes no empty groups, so MinBy finds a listing here.
        var cheapest = group.MinBy(each => each.Price)!;
        return new PageRow(cheapest.Uid, cheapest.Index, enchant, group.Count(), cheapest.Price);
    }

    private float Average(bool isWorld, ListQuery query)
    {
        // A negative enchant in the query is priced as enchant 0.
        var prices = UnitPrices(isWorld, query.PageItem, Math.Max(0, query.Enchant)).ToList();
        // Average throws on an empty list of floats, so no prices must be answered with 0 first.
        return prices.Count == 0 ? 0 : prices.Average();
    }

    private void SendMarketPrice(Character player, CNetMsg request, bool isWorld)
    {
        // The parts of a tuple are evaluated from left to right, so the index is read from the
        // message before the enchant.
        var (index, enchant) = (request.GetUInt(), request.GetInt());
        var prices = UnitPrices(isWorld, index, enchant).ToList();
        // The latest sale, or null before the first. The answer then opens with 0, while the
        // average, lowest and highest unit price after it may still come from offers.
        var sold = Use<AuctionBooks>()
            .All.Where(each => each.IsWorld == isWorld && each.Index == index && each.Enchant == enchant)
            .Where(each => each.State == ListingState.Sold)
            .MaxBy(each => each.EndTime);
        var answer = Success(AuctionBooks.IdOf(SC_AUCTION_MARKET_PRICE_ACK, isWorld)).Add(sold?.Price ?? 0);
        if (prices.Count == 0)
            answer.Add(0f).Add(0f).Add(0f);
        else
            answer.Add(prices.Average()).Add(prices.Min()).Add(prices.Max());
        player.Send(answer);
    }

    private void SendLevel(Character player)
    {
        // One answer covers both auctions: the level comes from the shared points, and the two
        // bought counts follow it.
        var purchases = Use<AuctionBuying>().PurchasesOf(player);
        player.Send(
            Success(SC_AUCTION_LEVEL_INFO_ACK)
                .Add(AuctionBuying.LevelOf(purchases.Points))
                .Add(purchases.ServerBought)
                .Add(purchases.WorldBought)
        );
    }
}
