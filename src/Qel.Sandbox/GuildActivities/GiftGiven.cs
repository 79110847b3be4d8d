namespace Qel.Sandbox;

/// <summary>A line of the guild's gift log: what was given to whom, at what price and when.</summary>
public sealed class GiftGiven
{
    public uint Goods { get; set; }
    public string Receiver { get; set; } = "";
    public long Price { get; set; }
    public long At { get; set; }
}
