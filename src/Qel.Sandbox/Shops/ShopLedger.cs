namespace Qel.Sandbox;

/// <summary>What a character bought of limited NPC goods, and what it sold to pawnbrokers.</summary>
public sealed class ShopLedger
{
    /// <summary>By the goods row's store item id.</summary>
    public Dictionary<uint, LimitedPurchase> Bought { get; set; } = [];

    /// <summary>Oldest first.</summary>
    public List<SoldStack> Sold { get; set; } = [];
}

/// <summary>How many units of limited goods were bought in the period that began on <see cref="Period"/>.</summary>
public sealed class LimitedPurchase
{
    public int Period { get; set; }
    public int Count { get; set; }
}

/// <summary>A stack that was sold, as it was, so that it can be bought back on the same day.</summary>
public sealed class SoldStack
{
    public ulong Uid { get; set; }
    public uint Index { get; set; }
    public int Count { get; set; }
    public int Enchant { get; set; }
    public int Day { get; set; }

    public Item AsItem() =>
        new()
        {
            Uid = Uid,
            Index = Index,
            Count = Count,
            Enchant = Enchant,
        };
}
