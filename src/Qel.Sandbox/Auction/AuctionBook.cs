namespace Qel.Sandbox;

/// <summary>The listings of both auctions.</summary>
public sealed class AuctionBook
{
    public List<Listing> Listings { get; } = [];
    public long LastUid { get; set; }
}
