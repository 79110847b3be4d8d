namespace Qel.Sandbox;

/// <summary>
/// The domain battles of the week as far as they have gone: when they were announced, their fields and what each
/// player did there. It is saved, so that a restart leaves the battles to be decided and their counts to be read.
/// </summary>
public sealed class DomainBattleRecord
{
    /// <summary>When the bidding closed and the battles were announced, in server seconds; 0 while none are.</summary>
    public long AnnouncedAt { get; set; }

    public int WaitSeconds { get; set; }
    public int PlaySeconds { get; set; }

    /// <summary>The fields by their map.</summary>
    public Dictionary<int, DomainField> Fields { get; } = [];

    /// <summary>What each player did, by character; kept until the next battles are announced.</summary>
    public Dictionary<uint, DomainTally> Tallies { get; } = [];

    /// <summary>The fighters who were not playing when their battle ended, with its field, until they come back.</summary>
    public Dictionary<uint, int> Unheard { get; } = [];
}
