namespace Qel.Sandbox;

/// <summary>One guild's proposal of alliance to another, waiting for its answer.</summary>
public sealed class AllianceAsk
{
    public uint FromGuildId { get; set; }
    public uint ToGuildId { get; set; }
    public long SentAt { get; set; }
}
