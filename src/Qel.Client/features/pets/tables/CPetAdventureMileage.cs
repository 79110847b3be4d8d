/*
 * Reads mileage rewards by key, each an item and its amount; the three properties must stay in
 * column order because their initializers consume the row in turn.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>What adventure mileage buys.</summary>
    public sealed class CPetAdventureMileage : TableNodeDictionary<int, SPetAdventureMileage>
    {
        protected override SPetAdventureMileage ReadData(int key) => new(Row(key));
    }

    /// <summary>One mileage reward.</summary>
    public readonly struct SPetAdventureMileage(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public int ItemID { get; } = row.ReadInt();
        public int ItemCount { get; } = row.ReadInt();
    }
}
