namespace Qel.Sandbox;

/// <summary>A domain of a castle's land: its lord guild, tax and bids.</summary>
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
