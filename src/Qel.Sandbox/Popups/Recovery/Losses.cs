namespace Qel.Sandbox;

/// <summary>What a character's deaths have taken and can still give back.</summary>
public sealed class Losses
{
    public List<Loss> Entries { get; } = [];
    public long LastId { get; set; }
    public int FreeUsed { get; set; }
}

/// <summary>An amount of experience, or else an item.</summary>
public sealed record Loss(long Id, long Until, long Exp, uint ItemIndex, int Enchant)
{
    public const int GoldSharePermille = 500;

    public uint Kind => ItemIndex == 0 ? 0u : 1u;
    public long Gold => ItemIndex == 0 ? 100 + Exp : 10_000 * (1 + Enchant);
    public uint Diamonds => (uint)(ItemIndex == 0 ? 10 : 50 * (1 + Enchant));
    public long ExpForGold => Exp * GoldSharePermille / 1000;
}
