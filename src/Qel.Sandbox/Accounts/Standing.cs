namespace Qel.Sandbox;

/// <summary>What stands between an account and the game.</summary>
public sealed class Standing
{
    public bool IsBlocked { get; set; }
    public bool IsDormant { get; set; }
    public bool NeedsPhoneCheck { get; set; }

    /// <summary>When the player asked for the account's deletion, or 0.</summary>
    public long DeletionRequestedAt { get; set; }

    /// <summary>The place in the waiting queue that each login starts from.</summary>
    public int QueuePlace { get; set; }
    public uint LastCharacter { get; set; }

    public bool MayPlay => !IsBlocked && !IsDormant && !NeedsPhoneCheck && DeletionRequestedAt == 0;
}
