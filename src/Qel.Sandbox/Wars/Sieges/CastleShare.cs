namespace Qel.Sandbox;

/// <summary>What one member of the owner guild has been given of a castle's tax this week.</summary>
public sealed class CastleShare
{
    public uint CharacterId { get; set; }
    public long Dia { get; set; }
    public long Gold { get; set; }
}
