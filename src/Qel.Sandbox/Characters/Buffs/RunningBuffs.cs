namespace Qel.Sandbox;

/// <summary>The buffs on a character. Times are Unix milliseconds.</summary>
public sealed class RunningBuffs
{
    /// <summary>The end time of a buff that lasts until it is removed.</summary>
    public const long Endless = 0;

    public Dictionary<uint, long> EndTimes { get; } = [];

    /// <summary>When the player left, or 0 while playing.</summary>
    public long PausedAt { get; set; }

    public List<uint> MonsterBuffs { get; } = [];
}
