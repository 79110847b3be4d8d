namespace Qel.Sandbox;

/// <summary>What one member has been given of the guild's fund in all.</summary>
public sealed class WealthReceived
{
    public uint CharacterId { get; set; }
    public long Gold { get; set; }
    public long Dia { get; set; }
}
