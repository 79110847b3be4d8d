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
