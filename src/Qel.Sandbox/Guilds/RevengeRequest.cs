namespace Qel.Sandbox;

/// <summary>A member's request that the guild avenge a death, open until it expires or someone takes the revenge.</summary>
public sealed class RevengeRequest
{
    public long Key { get; set; }
    public uint GuildId { get; set; }
    public uint KillerId { get; set; }
    public uint RequesterId { get; set; }
    public long SentAt { get; set; }
    public long ExpiresAt { get; set; }

    /// <summary>The member who took the revenge; 0 while open or when it ran out.</summary>
    public uint RevengerId { get; set; }

    public bool IsDone { get; set; }
}
