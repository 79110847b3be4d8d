namespace Qel.Sandbox;

/// <summary>The gifts of one goods bought in one period (a day, week or month by the goods' reset).</summary>
public sealed class GiftPurchases
{
    public uint Goods { get; set; }
    public int Period { get; set; }
    public int Count { get; set; }
}
