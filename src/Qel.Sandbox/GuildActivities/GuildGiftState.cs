namespace Qel.Sandbox;

/// <summary>A guild's gifts: how many of each goods it bought in a period, and every gift given.</summary>
public sealed class GuildGiftState
{
    public List<GiftPurchases> Purchases { get; set; } = [];
    public List<GiftGiven> Log { get; set; } = [];
}

/// <summary>The gifts of one goods bought in one period (a day, week or month by the goods' reset).</summary>
public sealed class GiftPurchases
{
    public uint Goods { get; set; }
    public int Period { get; set; }
    public int Count { get; set; }
}

public sealed class GiftGiven
{
    public uint Goods { get; set; }
    public string Receiver { get; set; } = "";
    public long Price { get; set; }
    public long At { get; set; }
}
