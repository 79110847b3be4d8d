namespace Qel.Sandbox;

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
