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
    public string Greeting { get; set; } = "";
    public EGuildJoinType JoinType { get; set; } = EGuildJoinType.MANUAL_JOIN;

    /// <summary>Promoted guilds head the list of guilds to join.</summary>
    public bool Recommended { get; set; }

    public long FoundedAt { get; set; }
    public List<GuildMember> Members { get; set; } = [];

    // What the guild's activities keep.
    /// <summary>When the rent of the guild hall ends, in Unix seconds; 0 when it was never rented.</summary>
    public long HallRentEndsAt { get; set; }

    /// <summary>The raids this guild has opened, by raid map.</summary>
    public List<GuildRaidRun> Raids { get; set; } = [];

    public GuildMember Master => Members.First(member => member.Position == EGuildUserPosition.GUP_MASTER);

    public GuildMember? MemberOf(uint characterId) => Members.Find(member => member.CharacterId == characterId);
}

public sealed class GuildMember
{
    public uint CharacterId { get; set; }
    public EGuildUserPosition Position { get; set; } = EGuildUserPosition.GUP_MEMBER;
    public long JoinedAt { get; set; }
}

/// <summary>A player's wish to join a guild, waiting for the guild's answer.</summary>
public sealed class JoinRequest
{
    public uint GuildId { get; set; }
    public uint CharacterId { get; set; }
    public string Message { get; set; } = "";
    public long SentAt { get; set; }
}
