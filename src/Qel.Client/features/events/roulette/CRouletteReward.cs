/*
 * Reads the wheel prizes by index; a key without a row gives null.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The prizes of all wheels.</summary>
    public sealed class CRouletteReward : TableNodeDictionary<uint, SRouletteReward?>
    {
        protected override SRouletteReward? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>One prize. Tier 1 is the best.</summary>
    public sealed class SRouletteReward(CTableReader row)
    {
        /// <summary>
        /// Each initializer takes the next column, so the order of the properties has to be that of
        /// the table's columns.
        /// </summary>
        public int index { get; } = row.ReadInt();
        public int Reward_Group { get; } = row.ReadInt();
        public int Tier { get; } = row.ReadInt();
        public uint Reward_Item_index { get; } = row.ReadUInt();
        public int Reward_Item_Value { get; } = row.ReadInt();
        public int Display_Item { get; } = row.ReadInt();
    }
}
