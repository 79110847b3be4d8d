namespace Qel.Sandbox;

/// <summary>The castles of the world, their owners and this week's bids; saved with the world.</summary>
public sealed class CastleRoll
{
    public List<Castle> Castles { get; set; } = [];

    public bool Seeded { get; set; }

    /// <summary>The week's bidding has closed and its losers were paid back; the week's close clears it.</summary>
    public bool IsBiddingSettled { get; set; }

    public Castle? Find(int mapId) => Castles.Find(castle => castle.MapId == mapId);

    public Castle? OwnedBy(uint guildId) => Castles.Find(castle => castle.OwnerGuildId == guildId);

    /// <summary>The castle that the guild bids on; a bid that lost and was paid back no longer counts.</summary>
    public Castle? BidOnBy(uint guildId) => Castles.Find(castle => castle.BidOf(guildId) is { Refunded: false });
}
