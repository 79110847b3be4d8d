namespace Qel.Sandbox;

/// <summary>What a character bought of limited NPC goods, and what it sold to pawnbrokers.</summary>
public sealed class ShopLedger
{
    /// <summary>By the goods row's store item id.</summary>
    public Dictionary<uint, LimitedPurchase> Bought { get; set; } = [];

    /// <summary>Oldest first.</summary>
    public List<SoldStack> Sold { get; set; } = [];
}
