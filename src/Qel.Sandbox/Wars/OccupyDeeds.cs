/*
 * Carries the tallies from which OccupyScoring fills Rank and RankScore when the war is scored.
 */
namespace Qel.Sandbox;

/// <summary>One fighter's deeds on one battlefield.</summary>
public sealed class OccupyDeeds
{
    public uint Map { get; set; }

    public int Kills { get; set; }

    public int Deaths { get; set; }

    public int KillStreak { get; set; }

    public int DeathStreak { get; set; }

    public int Captures { get; set; }

    public int Bosses { get; set; }

    public int Elites { get; set; }

    public int Normals { get; set; }

    public int Skills { get; set; }

    public long Score { get; set; }

    /// <summary>
    /// Counts from 1; 0 means unranked, and OccupySpoils skips such an entry.
    /// </summary>
    public int Rank { get; set; }

    /// <summary>
    /// Score / 10 in whole points, plus a bonus down to rank 10: rank 3 adds 8 times
    /// Ranking_Default.
    /// </summary>
    public long RankScore { get; set; }
}
