namespace Qel.Sandbox;

/// <summary>The world's domains, their lords, taxes and this week's bids; saved with the world.</summary>
public sealed class DomainRoll
{
    public List<Domain> Domains { get; set; } = [];

    public bool Seeded { get; set; }

    public Domain? Find(int mapId) => Domains.Find(domain => domain.MapId == mapId);

    /// <summary>The domain that a guild's standing bid is for: a guild bids for one domain a week.</summary>
    public Domain? BidOnBy(uint guildId) => Domains.Find(domain => domain.BidOf(guildId) is { Refunded: false });

    public IEnumerable<Domain> OfCastle(int castleMapId) => Domains.Where(domain => domain.CastleMapId == castleMapId);

    /// <summary>The guild's bid was outbid when the bidding ended, and its gold was paid back.</summary>
    public bool IsOutbid(uint guildId) => Domains.Exists(domain => domain.BidOf(guildId) is { Refunded: true });

    /// <summary>The domain whose battle a guild fights in: by a standing bid, or as the lord of a domain bid for.</summary>
    public Domain? PlaceOf(uint guildId) => BidOnBy(guildId) ?? Domains.Find(domain => domain.IsDefendedBy(guildId));
}
