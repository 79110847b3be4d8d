namespace Qel.Sandbox;

/// <summary>What a character has bought at the auctions: the points that make its level, and today's purchases.</summary>
public sealed class AuctionPurchases
{
    public int Points { get; set; }
    public int Day { get; set; }
    public int ServerBought { get; set; }
    public int WorldBought { get; set; }
}
