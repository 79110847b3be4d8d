/*
 * Shows sellers their sold listings, pays them on request and lists what was already paid. A sale
 * has no object of its own: it is a Listing in AuctionBooks with the state Sold, and IsSettled
 * parts the sales still owed from the records. AuctionBuying.Sell sets state, charge and end time
 * before it calls TellSold; Collect later pays and turns the listing into a record.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Pays sellers for what they sold, less the charge, when they collect it; and keeps a week of records.</summary>
public sealed class AuctionSettlement : Feature
{
    /// <summary>
    /// In seconds, the unit of Time.Now and of the listing times.
    /// </summary>
    private const long RecordSeconds = 7 * 24 * 3600;

    protected internal override void SetUp()
    {
        foreach (bool isWorld in (bool[])[false, true])
        {
            On(AuctionBooks.IdOf(CS_AUCTION_CHECK_COUNT_REQ, isWorld), player =>
                player.Send(
                    Success(AuctionBooks.IdOf(SC_AUCTION_CHECK_COUNT_ACK, isWorld))
                        .Add(Unsettled(player, isWorld).Count)
                )
            );
            On(AuctionBooks.IdOf(CS_AUCTION_CALCULATE_LIST_REQ, isWorld), player =>
                AuctionBooks.SendInParts(
                    player,
                    AuctionBooks.IdOf(SC_AUCTION_CALCULATE_LIST_ACK, isWorld),
                    Unsettled(player, isWorld)
                )
            );
            On(AuctionBooks.IdOf(CS_AUCTION_CALCULATE_RECORD_REQ, isWorld), player =>
                AuctionBooks.SendInParts(
                    player,
                    AuctionBooks.IdOf(SC_AUCTION_CALCULATE_RECORD_ACK, isWorld),
                    Records(player, isWorld)
                )
            );

            // The answer's id is the request's id plus one, for success and refusal alike.
            int collect = AuctionBooks.IdOf(CS_AUCTION_CALCULATE_REQ, isWorld);
            On(collect, (player, request) =>
                {
                    Collect(player, request.GetLong(), isWorld);
                    player.Send(Success(collect + 1));
                })
                .RefusesWith(collect + 1);
        }
    }

    /// <summary>Tells the seller that a sale waits to be collected.</summary>
    public void TellSold(Listing listing) =>
        Roster
            .Find(listing.Seller)
            ?.Send(
                AuctionBooks.Write(
                    new CNetMsg(AuctionBooks.IdOf(SC_AUCTION_CALCULATE_NEW_NOTI, listing.IsWorld)),
                    listing
                )
            );

    /// <summary>
    /// Oldest sale first. Collect searches this list too, so what is shown as owed and what can be
    /// collected agree.
    /// </summary>
    private List<Listing> Unsettled(Character seller, bool isWorld) =>
        [.. SalesOf(seller, isWorld).Where(each => !each.IsSettled).OrderBy(each => each.EndTime)];

    private List<Listing> Records(Character seller, bool isWorld)
    {
        var all = Use<AuctionBooks>().All;
        // Old records are dropped only when somebody asks for records, but then for all sellers
        // and both auctions. Sales not yet collected stay, whatever their age.
        all.RemoveAll(each => each.IsSettled && each.SettledTime < Time.Now - RecordSeconds);
        return [.. SalesOf(seller, isWorld).Where(each => each.IsSettled).OrderByDescending(each => each.SettledTime)];
    }

    /// <summary>
    /// The query runs only when enumerated, so callers copy it into a list before the books can
    /// change.
    /// </summary>
    private IEnumerable<Listing> SalesOf(Character seller, bool isWorld) =>
        Use<AuctionBooks>()
            .All.Where(each => each.Seller == seller.Id && each.IsWorld == isWorld && each.State == ListingState.Sold);

    private void Collect(Character seller, long uid, bool isWorld)
    {
        // Searching only the seller's own unsettled sales refuses a foreign uid, and also a second
        // request for the same sale, so the price is paid once.
        var sale = Unsettled(seller, isWorld).Find(each => each.Uid == uid);
        Require(sale is not null, ERR_AUCTION_COMPLETED_OR_CANCELED);

        // A price of 1000 with a charge of 60 pays 940.
        Use<Wallet>().Add(seller, EPropertType.DIA, sale.Price - sale.Charge);
        sale.IsSettled = true;
        sale.SettledTime = Time.Now;
        seller.Send(new CNetMsg(AuctionBooks.IdOf(SC_AUCTION_CALCULATE_DEL_NOTI, isWorld)).Add(sale.Uid));
    }
}
