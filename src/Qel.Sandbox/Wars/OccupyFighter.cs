namespace Qel.Sandbox;

/// <summary>A participant of any world, and what it earned over the whole war.</summary>
public sealed class OccupyFighter
{
    public uint Id { get; set; }

    public int World { get; set; }

    public int Account { get; set; }

    public string Name { get; set; } = "";

    public EPlayerClass Class { get; set; }

    public int ClassRank { get; set; }

    public int Power { get; set; }

    /// <summary>The battlefield where a fighter that the sandbox plays does its fighting.</summary>
    public uint Post { get; set; }

    public List<OccupyDeeds> Deeds { get; } = [];

    public long OccupyScore { get; set; }

    public long GlobalScore { get; set; }

    public int Grade { get; set; }

    public int Rank { get; set; }

    public long TotalScore => Deeds.Sum(deeds => deeds.Score);

    /// <summary>What it did on a battlefield, begun on its first deed there.</summary>
    public OccupyDeeds DeedsOn(uint map)
    {
        if (Deeds.Find(deeds => deeds.Map == map) is { } known)
            return known;

        var fresh = new OccupyDeeds { Map = map };
        Deeds.Add(fresh);
        return fresh;
    }
}
