namespace Qel.Sandbox;

/// <summary>One battlefield: the world of each of its four teams and the points that team holds there.</summary>
public sealed class OccupyField
{
    public uint Map { get; set; }

    /// <summary>By team position; 0 where no world takes the position.</summary>
    public List<int> Worlds { get; } = [];

    public List<long> Scores { get; } = [];

    /// <summary>The world whose team felled the battlefield's boss; 0 while it lives.</summary>
    public int BossKilledBy { get; set; }

    public int WonBy { get; set; }

    public int TeamOf(int world) => Worlds.IndexOf(world);
}
