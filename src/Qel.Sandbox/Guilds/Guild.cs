namespace Qel.Sandbox;

/// <summary>A guild of the world, with its members by character id.</summary>
public sealed class Guild
{
    public uint Id { get; set; }
    public string Name { get; set; } = "";
    public short Mark { get; set; }
    public int Level { get; set; } = 1;
    public long Exp { get; set; }

    /// <summary>The introduction that players looking for a guild read.</summary>
    public string Greeting { get; set; } = "";

    /// <summary>What the guild's leaders tell its members.</summary>
    public string Notice { get; set; } = "";

    /// <summary>The guild's gold, which its members give and its activities spend.</summary>
    public long Funds { get; set; }

    public EGuildJoinType JoinType { get; set; } = EGuildJoinType.MANUAL_JOIN;

    /// <summary>The guild must take a new name, and its master may rename it once.</summary>
    public bool MustRename { get; set; }

    /// <summary>Promoted guilds head the list of guilds to join.</summary>
    public bool Recommended { get; set; }

    public long FoundedAt { get; set; }
    public List<GuildMember> Members { get; set; } = [];

    /// <summary>Allied and enemy guilds by id, in the order they were made.</summary>
    public List<uint> Allies { get; set; } = [];

    public List<uint> Enemies { get; set; } = [];

    // What the guild's activities keep.
    /// <summary>When the rent of the guild hall ends, in Unix seconds; 0 when it was never rented.</summary>
    public long HallRentEndsAt { get; set; }

    /// <summary>The raids this guild has opened, by raid map.</summary>
    public List<GuildRaidRun> Raids { get; set; } = [];

    /// <summary>The co-operative mission slots this guild has used, by slot.</summary>
    public List<SharedMissionSlot> SharedMissions { get; set; } = [];

    /// <summary>This week's runs of the guild tab's missions, by mission.</summary>
    public List<GuildMissionRun> GuildMissions { get; set; } = [];

    /// <summary>The guild's weekly upkeep: paid for which week, when last, how, and the total toward its rewards.</summary>
    public GuildUpkeepState Upkeep { get; set; } = new();

    /// <summary>The guild's premium buffs by grade, with the members who bought them.</summary>
    public List<PremiumBuffRun> PremiumBuffs { get; set; } = [];

    /// <summary>The gifts the guild bought for its members: counts by goods and period, and the log.</summary>
    public GuildGiftState Gifts { get; set; } = new();

    /// <summary>The guild's loot on sale among its members, and the record of past sales.</summary>
    public GuildAuctionState Auction { get; set; } = new();

    public GuildWealthState Wealth { get; set; } = new();

    public GuildMember Master => Members.First(member => member.Position == EGuildUserPosition.GUP_MASTER);

    public GuildMember? MemberOf(uint characterId) => Members.Find(member => member.CharacterId == characterId);
}
