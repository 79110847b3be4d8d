namespace Qel.Sandbox;

/// <summary>A premium buff of a guild: until when it runs, and who bought it, first buyer first.</summary>
public sealed class PremiumBuffRun
{
    public int Grade { get; set; }
    public uint Buff { get; set; }
    public long EndsAt { get; set; }
    public List<PremiumBuffBuyer> Buyers { get; set; } = [];
}

/// <summary>A member who bought a premium buff, and the length of time bought (0 an hour, 1 a day, 2 six hours).</summary>
public sealed class PremiumBuffBuyer
{
    public uint CharacterId { get; set; }
    public string Name { get; set; } = "";
    public int TimeType { get; set; }
}
