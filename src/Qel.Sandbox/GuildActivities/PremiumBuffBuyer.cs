namespace Qel.Sandbox;

/// <summary>A member who bought a premium buff, and the length of time bought (0 an hour, 1 a day, 2 six hours).</summary>
public sealed class PremiumBuffBuyer
{
    public uint CharacterId { get; set; }
    public string Name { get; set; } = "";
    public int TimeType { get; set; }
}
