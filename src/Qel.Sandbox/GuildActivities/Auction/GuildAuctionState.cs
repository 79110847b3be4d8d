namespace Qel.Sandbox;

/// <summary>What a guild's auction keeps: the items on sale and the record of those that left the sale.</summary>
public sealed class GuildAuctionState
{
    public bool Stocked { get; set; }
    public long NextId { get; set; } = 1;
    public List<GuildAuctionLot> Lots { get; set; } = [];
    public List<GuildAuctionEntry> Record { get; set; } = [];
}
