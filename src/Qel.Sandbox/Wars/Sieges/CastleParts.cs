namespace Qel.Sandbox;

/// <summary>
/// What a castle's objects and guards have suffered since they were last put up whole, and what the defence rebuilt
/// in the siege; saved with the castle, so that what fell stays fallen after a restart.
/// </summary>
public sealed class CastleParts
{
    /// <summary>The hit points that each gate, tower and portal lacks, by batch index; none for one standing whole.</summary>
    public Dictionary<uint, int> Wounds { get; } = [];

    /// <summary>The hit points that each guard lacks, by batch index.</summary>
    public Dictionary<uint, int> GuardWounds { get; } = [];

    /// <summary>How often each object has been rebuilt in this siege, by batch index.</summary>
    public Dictionary<uint, int> Rebuilds { get; } = [];

    /// <summary>When the defence last rebuilt anything, in server seconds; 0 while never in this siege.</summary>
    public long LastRebuild { get; set; }

    /// <summary>Everything stands whole again and nothing has been rebuilt yet, as at a siege's start.</summary>
    public void Renew()
    {
        Wounds.Clear();
        GuardWounds.Clear();
        Rebuilds.Clear();
        LastRebuild = 0;
    }
}
