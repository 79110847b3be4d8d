using static Qel.GameDefine;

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

public sealed class GuildMember
{
    public uint CharacterId { get; set; }
    public EGuildUserPosition Position { get; set; } = EGuildUserPosition.GUP_MEMBER;
    public long JoinedAt { get; set; }

    /// <summary>What the member tells the rest of the guild.</summary>
    public string Greeting { get; set; } = "";

    public long LastOnAt { get; set; }
    public long LastOffAt { get; set; }

    /// <summary>The server day of the member's last check-in, and of the last group reward taken.</summary>
    public int AttendedDay { get; set; }

    public int GroupRewardDay { get; set; }

    public long Contribution { get; set; }
    public long WeekContribution { get; set; }

    /// <summary>The server day of the member's last donation, and how often the member donated that day.</summary>
    public int DonationDay { get; set; }

    public int DonationCount { get; set; }

    /// <summary>Gifts of the guild the member has received.</summary>
    public int GiftsReceived { get; set; }

    /// <summary>Whether the position is this one or a higher one. Nobody holds a position below 1.</summary>
    public bool Holds(int position) => position >= 1 && (int)Position <= position;
}

/// <summary>A player's wish to join a guild, waiting for the guild's answer.</summary>
public sealed class JoinRequest
{
    public uint GuildId { get; set; }
    public uint CharacterId { get; set; }
    public string Message { get; set; } = "";
    public long SentAt { get; set; }
}

/// <summary>One guild's proposal of alliance to another, waiting for its answer.</summary>
public sealed class AllianceAsk
{
    public uint FromGuildId { get; set; }
    public uint ToGuildId { get; set; }
    public long SentAt { get; set; }
}

/// <summary>A member's request that the guild avenge a death, open until it expires or someone takes the revenge.</summary>
public sealed class RevengeRequest
{
    public long Key { get; set; }
    public uint GuildId { get; set; }
    public uint KillerId { get; set; }
    public uint RequesterId { get; set; }
    public long SentAt { get; set; }
    public long ExpiresAt { get; set; }

    /// <summary>The member who took the revenge; 0 while open or when it ran out.</summary>
    public uint RevengerId { get; set; }

    public bool IsDone { get; set; }
}

/// <summary>A host guild's invitation of an ally to its alliance chat room, and then the ally's place in the room.</summary>
public sealed class ChatRoomInvite
{
    public long Uid { get; set; }
    public uint HostGuildId { get; set; }
    public uint GuestGuildId { get; set; }
    public bool IsConnected { get; set; }
}
