namespace Qel.Sandbox;

/// <summary>A player's wish to join a guild, waiting for the guild's answer.</summary>
public sealed class JoinRequest
{
    public uint GuildId { get; set; }
    public uint CharacterId { get; set; }
    public string Message { get; set; } = "";
    public long SentAt { get; set; }
}
