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

public sealed class Domain
{
    public int MapId { get; set; }

    /// <summary>The castle whose land the domain is.</summary>
    public int CastleMapId { get; set; }

    /// <summary>0 while no guild holds the domain.</summary>
    public uint OwnerGuildId { get; set; }

    /// <summary>The lord's tax, in whole percent.</summary>
    public int TaxRate { get; set; } = 5;

    public long ThisWeekTaxGold { get; set; }
    public long ThisWeekTaxDia { get; set; }
    public long LastWeekTaxGold { get; set; }
    public long LastWeekTaxDia { get; set; }

    /// <summary>The gold that the guild that won the domain last week was given.</summary>
    public long LastWeekRewardGold { get; set; }

    /// <summary>Bids in the order they were first made.</summary>
    public List<DomainBid> Bids { get; set; } = [];

    /// <summary>The bidding's end since late bids prolonged it; 0 while never.</summary>
    public long ExtendedEnd { get; set; }

    /// <summary>The guild that won this week's battle, which takes the domain when the week closes; 0 while none.</summary>
    public uint Victor { get; set; }

    public DomainBid? BidOf(uint guildId) => Bids.Find(bid => bid.GuildId == guildId);

    public List<DomainBid> Standing() => [.. Ranked().Where(bid => !bid.Refunded)];

    /// <summary>A lord fights for its domain when another guild's bid for it stands.</summary>
    public bool IsDefendedBy(uint guildId) => OwnerGuildId == guildId && Bids.Exists(bid => !bid.Refunded);

    /// <summary>The bids from the highest down; an earlier bid wins a tie.</summary>
    public List<DomainBid> Ranked() => [.. Bids.OrderByDescending(bid => bid.Gold)];

    public int RankOf(DomainBid bid) => Ranked().IndexOf(bid) + 1;
}

public sealed class DomainBid
{
    public uint GuildId { get; set; }

    /// <summary>The guild's whole bid, taken from its gold when it was made.</summary>
    public long Gold { get; set; }

    /// <summary>How often the guild has bid since the bidding was prolonged.</summary>
    public int LateBids { get; set; }

    /// <summary>Set when the bid lost and its gold went back to the guild.</summary>
    public bool Refunded { get; set; }
}
