namespace Qel.Sandbox;

/// <summary>A character's share in a transfer that is not over yet.</summary>
public sealed class ExpTransferState
{
    /// <summary>Is carried out once the giver has left the world.</summary>
    public ExpTransferOrder? Order { get; set; }

    /// <summary>Where a receiver stood before, until it has been told; else level 0.</summary>
    public int LevelBefore { get; set; }
    public long ExpBefore { get; set; }
}
