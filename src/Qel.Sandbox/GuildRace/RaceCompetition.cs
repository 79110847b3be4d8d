namespace Qel.Sandbox;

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
