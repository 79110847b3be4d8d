/*
 * Reads the row of a key into a read-only record of what an exchange costs, with separate prices
 * for enchant, soul enchant and spirit enchant.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The costs of exchanges.</summary>
    public sealed class CItemChangeCost : TableNodeDictionary<int, SItemChangeCost>
    {
        protected override SItemChangeCost ReadData(int key) => new(Row(key));
    }

    /// <summary>The cost in one group at one enchant level.</summary>
    public readonly struct SItemChangeCost(CTableReader row)
    {
        /// <summary>
        /// Each initializer takes the next cell, so these properties must stay in column order.
        /// </summary>
        public int Index { get; } = row.ReadInt();
        public int ItemChangeGroup { get; } = row.ReadInt();
        public int EnchantLevel { get; } = row.ReadInt();
        public int EnchantCost { get; } = row.ReadInt();
        public int SoulEnchantCost { get; } = row.ReadInt();
        public int SpiritEnchantCost { get; } = row.ReadInt();
    }
}
