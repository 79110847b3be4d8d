namespace Qel.Sandbox;

/// <summary>A premium buff of a guild: until when it runs, and who bought it, first buyer first.</summary>
public sealed class PremiumBuffRun
{
    public int Grade { get; set; }
    public uint Buff { get; set; }
    public long EndsAt { get; set; }
    public List<PremiumBuffBuyer> Buyers { get; set; } = [];
}
