namespace Qel;

partial class CGameTable
{
    /// <summary>A piece of armour.</summary>
    public sealed class SItemDataArmor : SItemDataEquip
    {
        /// <summary>What opens each rune socket; -1 where there is none.</summary>
        public List<int> RuneSocketConditions { get; } = [];

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            RuneSocketConditions.AddRange(row.ReadMany(SOCKET_AMOUNT, r => r.ReadInt()));
        }
    }
}
