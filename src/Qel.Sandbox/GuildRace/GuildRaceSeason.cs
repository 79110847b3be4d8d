namespace Qel.Sandbox;

/// <summary>The guild race of the world: the period under way, the guilds in it, and each competition's rankings.</summary>
public sealed class GuildRaceSeason
{
    /// <summary>The schedule row under way; 0 while no race is held, and before the first look at the calendar.</summary>
    public int ScheduleId { get; set; }

    /// <summary>Whether the season has looked at the calendar once; after that, only row ends move it.</summary>
    public bool Started { get; set; }

    /// <summary>Set while the race is stopped by hand: the calendar then moves nothing.</summary>
    public bool Paused { get; set; }

    public List<RaceGuild> Guilds { get; set; } = [];

    /// <summary>The week, month and season competitions, in that order.</summary>
    public List<RaceCompetition> Competitions { get; set; } = [new(), new(), new()];

    public RaceGuild? Of(uint guildId) => Guilds.Find(guild => guild.GuildId == guildId);

    public RaceGuild Enter(uint guildId) =>
        Entries.FindOrAdd(Guilds, guild => guild.GuildId == guildId, () => new RaceGuild { GuildId = guildId });
}

/// <summary>One competition's current and last final guild rankings.</summary>
public sealed class RaceCompetition
{
    /// <summary>When the current ranking is drawn up next, in Unix seconds.</summary>
    public long NextRankingAt { get; set; }

    /// <summary>When the current ranking was last drawn up; the heroes' guilds score for the time since.</summary>
    public long RankedAt { get; set; }

    public List<RankedGuild> Ranking { get; set; } = [];
    public List<RankedGuild> LastRanking { get; set; } = [];
    public bool HasLastRanking { get; set; }
}

/// <summary>A guild's place in a ranking, as it was when the ranking was drawn up.</summary>
public sealed class RankedGuild
{
    public uint GuildId { get; set; }
    public int Rank { get; set; }
    public string Name { get; set; } = "";
    public short Mark { get; set; }
    public long Points { get; set; }
    public long Synergy { get; set; }
    public long Total => Points + Synergy;
}

/// <summary>A guild that has applied to the race, or whose members looked at it.</summary>
public sealed class RaceGuild
{
    public uint GuildId { get; set; }
    public bool Applied { get; set; }

    /// <summary>The points of a guild of heroes, who race without missions; by competition.</summary>
    public List<long> HeroPoints { get; set; } = [0, 0, 0];

    /// <summary>The tier mark that the guild reached in each competition's last ranking; 0 for none.</summary>
    public List<int> TierMarks { get; set; } = [0, 0, 0];

    public List<RaceMember> Members { get; set; } = [];

    public RaceMember? MemberOf(uint characterId) => Members.Find(member => member.CharacterId == characterId);

    public RaceMember Join(uint characterId) =>
        Entries.FindOrAdd(
            Members,
            member => member.CharacterId == characterId,
            () => new RaceMember { CharacterId = characterId }
        );
}

/// <summary>A member who joined the race: points by competition, mission progress and rewards to collect.</summary>
public sealed class RaceMember
{
    public uint CharacterId { get; set; }
    public List<long> Points { get; set; } = [0, 0, 0];
    public List<RaceMissionProgress> Missions { get; set; } = [];
    public List<PendingRaceReward> Rewards { get; set; } = [];
}

/// <summary>Points earned by one mission within its cap's current day, week or month.</summary>
public sealed class RaceMissionProgress
{
    public int Mission { get; set; }
    public int Type { get; set; }
    public long Value { get; set; }

    /// <summary>The day, week or month that <see cref="Value"/> counts for.</summary>
    public int Period { get; set; }
}

/// <summary>What a member earned when a competition ended: the tier, the guild's rank and the member's own rank.</summary>
public sealed class PendingRaceReward
{
    public int Competition { get; set; }
    public int Tier { get; set; }
    public int GuildRank { get; set; }
    public int MemberRank { get; set; }
}
