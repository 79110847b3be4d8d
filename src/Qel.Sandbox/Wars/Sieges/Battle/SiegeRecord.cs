namespace Qel.Sandbox;

/// <summary>
/// The siege as far as it has gone: when it was called, the stage of the week that it stands in, each castle's siege
/// and what each player did. It is saved, so that a restart goes on with the siege or, once its time has passed,
/// decides it.
/// </summary>
public sealed class SiegeRecord
{
    /// <summary>When the siege was announced, in server seconds; 0 while none is.</summary>
    public long AnnouncedAt { get; set; }

    public long StartsAt { get; set; }

    /// <summary>The siege has begun: blows land.</summary>
    public bool IsFighting { get; set; }

    /// <summary>The stage of the week while the siege is called, and when that stage began and is to end.</summary>
    public SiegeStage Stage { get; set; }

    public long StageStart { get; set; }
    public long StageEnd { get; set; }

    /// <summary>Each castle's siege, by castle map.</summary>
    public Dictionary<int, CastleSiege> Castles { get; } = [];

    /// <summary>What each player did, by character; kept until the next siege is announced.</summary>
    public Dictionary<uint, SiegeTally> Tallies { get; } = [];

    public Assailants Assailants { get; } = new();

    /// <summary>The fighters who were not playing when their castle's siege ended, by character: that castle.</summary>
    public Dictionary<uint, int> Unheard { get; } = [];

    public CastleSiege Of(int castleMap)
    {
        if (!Castles.TryGetValue(castleMap, out var siege))
            Castles[castleMap] = siege = new CastleSiege();
        return siege;
    }
}
