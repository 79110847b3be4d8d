namespace Qel.Sandbox;

/// <summary>What a character has made of itself.</summary>
public sealed class Growth
{
    private const long NewcomerDays = 30;
    private const long SecondsPerDay = 24 * 60 * 60;

    public int Level { get; set; } = 1;
    public long Exp { get; set; }
    public byte Hair { get; set; }
    public int AlignmentPoints { get; set; }
    public long CreatedAt { get; set; }
    public long LoggedOnAt { get; set; }
    public long LoggedOffAt { get; set; }

    /// <summary>The points put into each primary stat, in the order of <see cref="StatPoints.Primaries"/>.</summary>
    public int[] SpentPoints { get; set; } = new int[StatPoints.Primaries.Count];

    /// <summary>Whether the character was created within the newcomers' first days, the span of their events.</summary>
    public bool IsNewcomerAt(long now) => now - CreatedAt < NewcomerDays * SecondsPerDay;
}
