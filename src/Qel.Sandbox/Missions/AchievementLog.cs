namespace Qel.Sandbox;

/// <summary>What a character has done toward its achievements.</summary>
public sealed class AchievementLog
{
    /// <summary>The deeds counted for each group.</summary>
    public Dictionary<int, long> Counts { get; } = [];

    /// <summary>When each step's reward was paid.</summary>
    public Dictionary<uint, long> Paid { get; } = [];

    /// <summary>The steps that the player knows to be reached.</summary>
    public HashSet<uint> Announced { get; } = [];
}
