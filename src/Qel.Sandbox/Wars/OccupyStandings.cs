namespace Qel.Sandbox;

/// <summary>What is saved of the occupy war's battle: how each battlefield stands and what each fighter did there.
/// It is kept after the war, so that its results can be looked at until the next one begins.</summary>
public sealed class OccupyStandings
{
    public List<OccupyField> Fields { get; } = [];

    public List<OccupyFighter> Fighters { get; } = [];

    /// <summary>The war has been scored: its winners, ranks and grades are final.</summary>
    public bool IsScored { get; set; }

    public OccupyField? FieldOf(uint map) => Fields.Find(field => field.Map == map);

    public OccupyFighter? FighterOf(uint id) => Fighters.Find(fighter => fighter.Id == id);

    public OccupyFighter? FighterOfAccount(int account) => Fighters.Find(fighter => fighter.Account == account);
}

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

    public int Rank { get; set; }

    public long RankScore { get; set; }
}
