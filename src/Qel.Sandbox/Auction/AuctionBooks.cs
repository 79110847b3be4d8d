using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Keeps the listings of both auctions, moves them from waiting to on sale to expired as time passes, and tells
/// their sellers.
/// </summary>
public sealed class AuctionBooks : Feature
{
    /// <summary>A world request's id is the server request's, plus this.</summary>
    public const int WorldOffset = CS_WORLDAUCTION_CHECK_COUNT_REQ - CS_AUCTION_CHECK_COUNT_REQ;

    private const double TickSeconds = 1;
    private const int RowsPerPart = 50;
    private const int LastPart = 1;
    private const int MorePartsFollow = 0;
    private const int EffectCount = 5;
    private const short NoRegrant = 0;
    private const byte NoBelongFlags = 0;

    public List<Listing> All => World.Saved<AuctionBook>().Listings;

    protected internal override void SetUp() => Every(TickSeconds, MoveOn);

    /// <summary>The id of a message in the auction's own numbering.</summary>
    public static int IdOf(int serverId, bool isWorld) => isWorld ? serverId + WorldOffset : serverId;

    public Listing Add(Character seller, bool isWorld, Goods goods, bool isSoulEnchanted, int price)
    {
        var book = World.Saved<AuctionBook>();
        var listing = new Listing
        {
            Uid = ++book.LastUid,
            IsWorld = isWorld,
            Seller = seller.Id,
            Index = goods.Index,
            Enchant = goods.Enchant,
            IsSoulEnchanted = isSoulEnchanted,
            Count = goods.Count,
            Price = price,
        };
        Wait(listing);
        book.Listings.Add(listing);
        return listing;
    }

    /// <summary>Starts the wait before the sale, as a new listing and a listing put up again do.</summary>
    public void Wait(Listing listing)
    {
        listing.State = ListingState.Waiting;
        listing.EndTime = Time.Now + AuctionRules.Of(listing.IsWorld).WaitSeconds;
    }

    /// <summary>The seller's listing of that id in that auction, or a refusal.</summary>
    public Listing OwnListing(Character seller, bool isWorld, long uid)
    {
        var listing = All.Find(each => each.Uid == uid && each.IsWorld == isWorld && each.Seller == seller.Id);
        Require(listing is not null, Protocol.ErrorCode.ERR_AUCTION_COMPLETED_OR_CANCELED);
        return listing;
    }

    public IEnumerable<Listing> OpenListingsOf(Character seller, bool isWorld) =>
        All.Where(each => each.Seller == seller.Id && each.IsWorld == isWorld && each.IsOpen);

    /// <summary>Takes a listing out of the book and off its seller's list.</summary>
    public void Remove(Listing listing)
    {
        All.Remove(listing);
        TellRemoved(listing);
    }

    /// <summary>
    /// Takes a listing off its seller's list, and off the page of a buyer who has it open, as when it is sold.
    /// </summary>
    public void TellRemoved(Listing listing)
    {
        var gone = new CNetMsg(IdOf(SC_AUCTION_DEL_NOTI, listing.IsWorld)).Add(listing.Uid);
        Roster.Find(listing.Seller)?.Send(gone);
        if (listing.Buyer != 0 && Roster.Find(listing.Buyer) is { } buyer)
            buyer.Send(gone);
    }

    public static CNetMsg Write(CNetMsg message, Listing listing)
    {
        var row = new PageRow(listing.Uid, listing.Index, listing.Enchant, listing.Count, listing.Price);
        WriteRow(message, row with { End = listing.EndTime, IsSoulEnchanted = listing.IsSoulEnchanted });
        return message.Add((int)listing.State).Add(listing.Charge);
    }

    /// <summary>A row of a browse page: a listing, or what several listings of one item have in common.</summary>
    public static void WriteRow(CNetMsg message, PageRow row)
    {
        message.Add(row.Uid).Add(row.Index).Add((short)row.Enchant).Add((short)row.Count).Add(row.Price);
        message.Add(row.End).Add(NoRegrant);
        for (int i = 0; i < EffectCount; i++)
            message.Add(0u);
        message.Add(row.IsSoulEnchanted ? (byte)1 : (byte)0).Add(NoBelongFlags);
    }

    /// <summary>
    /// Sends a long list in parts, each a header that ends in the last-part flag, then the rows. Only the last part
    /// tells the client to show the list.
    /// </summary>
    public static void SendInParts<T>(Character player, Func<CNetMsg> header, List<T> rows, Action<CNetMsg, T> write)
    {
        var parts = rows.Chunk(RowsPerPart).ToList();
        if (parts.Count == 0)
            parts.Add([]);
        for (int part = 0; part < parts.Count; part++)
            player.Send(header().Add(part == parts.Count - 1 ? LastPart : MorePartsFollow).AddList(parts[part], write));
    }

    public static void SendInParts(Character player, int answerId, List<Listing> listings) =>
        SendInParts(player, () => Success(answerId), listings, (msg, listing) => Write(msg, listing));

    private void MoveOn()
    {
        foreach (var listing in All.Where(each => each.IsOpen && each.EndTime <= Time.Now).ToList())
        {
            if (listing.State == ListingState.Waiting)
                PutOnSale(listing);
            else if (listing.State == ListingState.OnSale)
                Expire(listing);
        }
    }

    private void PutOnSale(Listing listing)
    {
        listing.State = ListingState.OnSale;
        listing.EndTime = Time.Now + AuctionRules.Of(listing.IsWorld).SaleSeconds;
        TellState(listing);
    }

    private void Expire(Listing listing)
    {
        listing.State = ListingState.Expired;
        listing.EndTime = Time.Now;
        TellState(listing);
    }

    private void TellState(Listing listing) =>
        Roster
            .Find(listing.Seller)
            ?.Send(
                new CNetMsg(IdOf(SC_AUCTION_CHANGE_STATE_NOTI, listing.IsWorld))
                    .Add(listing.Uid)
                    .Add((int)listing.State)
                    .Add(listing.EndTime)
            );
}
