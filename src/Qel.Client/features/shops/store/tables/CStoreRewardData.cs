/*
 * Holds one reward read from a goods' extension row, with the items that a box may contain. The
 * initializers run from top to bottom and each takes its cells from the same reader, so the order
 * of the properties is the order of the columns and must not change.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>One reward of a goods row, and the contents that its details list.</summary>
    public sealed class CStoreRewardData(CTableReader row)
    {
        private const int PiecesPerItem = 4;

        public int Give_Reward_Type { get; } = row.ReadInt();
        public uint Give_Reward_ID { get; } = row.ReadUInt();
        public int Give_Reward_Value { get; } = row.ReadInt();

        /// <summary>Always given.</summary>
        public List<stStoreDescItemInfo> m_fixedItemIndexList { get; } = ReadItems(row);

        /// <summary>Given at random.</summary>
        public List<stStoreDescItemInfo> m_nonfixedItemIndexList { get; } = ReadItems(row);

        /// <summary>
        /// A currency counts as a reward even with the ID 0; only an item needs one.
        /// </summary>
        public bool IsEmpty =>
            Give_Reward_Type == 0 || (Give_Reward_Type == (int)EPropertType.ITEM && Give_Reward_ID == 0);

        private static List<stStoreDescItemInfo> ReadItems(CTableReader row)
        {
            var items = new List<stStoreDescItemInfo>();
            // Four pieces make an item: 7, 0, 1, 3 is item 7 without enchant, 1 to 3 of it. A last
            // group with fewer pieces is logged and left out, while a piece that is no number
            // makes Parse throw.
            foreach (string[] pieces in row.ReadPieces().Chunk(PiecesPerItem))
            {
                if (pieces is [var item, var enchant, var least, var most])
                    items.Add(new(uint.Parse(item), int.Parse(enchant), int.Parse(least), int.Parse(most)));
                else
                    Log.Error("배열이 맞지 않음.");
            }
            return items;
        }
    }

    /// <summary>An item that a reward may hold.</summary>
    public readonly record struct stStoreDescItemInfo(
        uint m_nItemIndex,
        int m_nEnchant,
        int m_nMinCount,
        int m_nMaxCount
    );
}
