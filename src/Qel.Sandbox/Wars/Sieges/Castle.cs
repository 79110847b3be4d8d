namespace Qel.Sandbox;

/// <summary>A castle: its owner guild, tax, parts, bids and what its owners have been paid.</summary>
public sealed class Castle
{
    public int MapId { get; set; }

    /// <summary>0 while no guild holds the castle.</summary>
    public uint OwnerGuildId { get; set; }

    public int TaxRate { get; set; } = 10;

    /// <summary>How many sieges in a row the owner has held the castle.</summary>
    public int WinStreak { get; set; }

    public long LastWeekDomainTaxDia { get; set; }
    public long LastWeekDomainTaxGold { get; set; }
    public long LastWeekDia { get; set; }
    public long LastWeekGold { get; set; }
    public long LastWeekStreakBonus { get; set; }
    public long ThisWeekStreakBonus { get; set; }

    /// <summary>The owner's tax income: what waits to be shared out, and what came in this week.</summary>
    public long ShareDia { get; set; }

    public long ShareGold { get; set; }
    public long ThisWeekDia { get; set; }
    public long ThisWeekGold { get; set; }

    /// <summary>The castle gate in peacetime, and until when it rests after it last moved.</summary>
    public bool GateOpen { get; set; }

    public long GateRestsUntil { get; set; }

    /// <summary>When each fallen object was last restored in peacetime, by batch index.</summary>
    public Dictionary<uint, long> Restored { get; set; } = [];

    public CastleParts Parts { get; set; } = new();

    /// <summary>What each member of the owner guild has been given of the tax this week.</summary>
    public List<CastleShare> Shares { get; set; } = [];

    /// <summary>Bids in the order they were first made.</summary>
    public List<CastleBid> Bids { get; set; } = [];

    /// <summary>How often the bidding has been prolonged by a late bid, and its end since then (0 while never).</summary>
    public int Extensions { get; set; }

    public long ExtendedEnd { get; set; }

    public CastleBid? BidOf(uint guildId) => Bids.Find(bid => bid.GuildId == guildId);

    /// <summary>The bids from the highest down; an earlier bid wins a tie.</summary>
    public List<CastleBid> Ranked() => [.. Bids.OrderByDescending(bid => bid.Gold)];

    public int RankOf(CastleBid bid) => Ranked().IndexOf(bid) + 1;
}
