/*
 * Reads the row of a key into a read-only record: a material grade, two results with their grade,
 * probability and item group, and a price.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>What composing yields.</summary>
    public sealed class CItemCompose : TableNodeDictionary<uint, SItemCompose>
    {
        protected override SItemCompose ReadData(uint key) => new(Row(key));
    }

    /// <summary>The results for materials of one grade, and the price of a second pick.</summary>
    public readonly struct SItemCompose(CTableReader row)
    {
        /// <summary>
        /// Cells are taken in the order of these properties, with the three of the first result
        /// before those of the second.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EItemGrade Mt_Item_Grade { get; } = row.ReadEnum<EItemGrade>();
        public int Result_Grade_1 { get; } = row.ReadInt();
        public int Result_Grade_1_Prob { get; } = row.ReadInt();
        public int Result_Item_Group_1 { get; } = row.ReadInt();
        public int Result_Grade_2 { get; } = row.ReadInt();
        public int Result_Grade_2_Prob { get; } = row.ReadInt();
        public int Result_Item_Group_2 { get; } = row.ReadInt();
        public int Item_Compose_Onemore_Price { get; } = row.ReadInt();
    }
}
