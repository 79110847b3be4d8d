namespace Qel.Sandbox;

/// <summary>One line of the auction record.</summary>
public sealed class GuildAuctionEntry
{
    public uint Player { get; set; }
    public uint Item { get; set; }
    public int Class { get; set; }
    public int Cash { get; set; }
    public string Name { get; set; } = "";
    public long At { get; set; }
    public byte State { get; set; }
}
