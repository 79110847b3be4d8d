namespace Qel.Sandbox;

/// <summary>Points earned by one mission within its cap's current day, week or month.</summary>
public sealed class RaceMissionProgress
{
    public int Mission { get; set; }
    public int Type { get; set; }
    public long Value { get; set; }

    /// <summary>The day, week or month that <see cref="Value"/> counts for.</summary>
    public int Period { get; set; }
}
