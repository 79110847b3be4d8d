namespace Qel.Sandbox;

/// <summary>What a character's deaths have taken and can still give back.</summary>
public sealed class Losses
{
    public List<Loss> Entries { get; } = [];
    public long LastId { get; set; }
    public int FreeUsed { get; set; }
}
