namespace Qel.Sandbox;

/// <summary>One item on sale. Bids hold the bidder's dia until someone bids more or the sale ends.</summary>
public sealed class GuildAuctionLot
{
    public long Id { get; set; }
    public uint Item { get; set; }
    public int Count { get; set; } = 1;

    /// <summary>When the lot's present state began, in server seconds: its countdown runs from here.</summary>
    public long Since { get; set; }

    public byte State { get; set; }
    public int StartPrice { get; set; }

    /// <summary>The members counted for the lot: the bid step, and who shares the proceeds.</summary>
    public List<uint> Members { get; set; } = [];

    public uint TopBidder { get; set; }
    public int TopBid { get; set; }

    /// <summary>The dia each bidder has put down on this lot.</summary>
    public Dictionary<uint, int> Held { get; set; } = [];
}
