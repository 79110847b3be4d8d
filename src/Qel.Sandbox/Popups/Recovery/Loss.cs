/*
 * Prices one loss for its recovery: ItemIndex 0 means lost experience, anything else an item,
 * whose prices grow with its enchant.
 */
namespace Qel.Sandbox;

/// <summary>An amount of experience, or else an item.</summary>
public sealed record Loss(long Id, long Until, long Exp, uint ItemIndex, int Enchant)
{
    public const int GoldSharePermille = 500;

    public uint Kind => ItemIndex == 0 ? 0u : 1u;
    public long Gold => ItemIndex == 0 ? 100 + Exp : 10_000 * (1 + Enchant);
    public uint Diamonds => (uint)(ItemIndex == 0 ? 10 : 50 * (1 + Enchant));
    /// <summary>
    /// Rounds down: 1001 gives 500.
    /// </summary>
    public long ExpForGold => Exp * GoldSharePermille / 1000;
}
