namespace Qel.Sandbox;

/// <summary>
/// Goods put up in one of the two auctions. Until it is settled, the listing owns the goods, and once sold, their
/// price.
/// </summary>
public sealed class Listing
{
    public long Uid { get; init; }
    public bool IsWorld { get; init; }
    public uint Seller { get; init; }
    public uint Index { get; init; }
    public int Enchant { get; init; }
    public bool IsSoulEnchanted { get; init; }
    public int Count { get; init; }

    /// <summary>In diamonds, for all of the goods.</summary>
    public int Price { get; init; }
    public ListingState State { get; set; }

    /// <summary>When the wait or the sale ends; once sold, when it was sold.</summary>
    public long EndTime { get; set; }

    /// <summary>Who bought it; 0 while it is not sold.</summary>
    public uint Buyer { get; set; }

    /// <summary>What the auction keeps of the price of a sale.</summary>
    public int Charge { get; set; }

    /// <summary>The seller has collected the price.</summary>
    public bool IsSettled { get; set; }

    /// <summary>When the seller collected the price.</summary>
    public long SettledTime { get; set; }

    public Goods Goods => new(Index, Count, Enchant);

    public float UnitPrice => (float)Price / Count;

    /// <summary>Listed by its seller and not yet sold.</summary>
    public bool IsOpen => State is not ListingState.Sold;
}
