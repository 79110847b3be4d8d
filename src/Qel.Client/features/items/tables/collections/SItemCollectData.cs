/*
 * Holds the item ids that a slot accepts beside its level and quantities. As a struct it can exist
 * without its constructor having run, so listData may be null: the getters allow for that, and
 * AddItemIdx creates the list when needed. Copies share one listData but have their own numbers.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>One slot of a collection: the items that it accepts, and at what level and quantity.</summary>
    public struct SItemCollectData
    {
        private const int ItemColumns = 10;

        public List<uint> listData;
        public short ItemEnchant;
        public int ItemQuantity;
        public int SubItemCode;
        public int SubItemQuantity;

        public SItemCollectData(CTableReader row)
        {
            listData = row.ReadIds(ItemColumns);
            // Arguments are evaluated from left to right, which keeps the column order.
            SetData((short)row.ReadInt(), row.ReadInt(), row.ReadInt(), row.ReadInt());
        }

        public void Init() => this = new() { listData = [] };

        public void SetData(short enchant, int quantity, int subCode, int subQuantity)
        {
            ItemEnchant = enchant;
            ItemQuantity = quantity;
            SubItemCode = subCode;
            SubItemQuantity = subQuantity;
        }

        /// <summary>
        /// Replaces the level: 3 and then 5 leaves 5, not 8.
        /// </summary>
        public void AddItemEnchant(short enchant) => ItemEnchant = enchant;

        public void AddItemIdx(uint itemIndex) => (listData ??= []).Add(itemIndex);

        public readonly int listMaxCnt() => listData?.Count ?? 0;

        /// <summary>
        /// The first id stands for the slot; 0 when there is none.
        /// </summary>
        public readonly uint GetBaseRegistrationItem() => GetItemSlot(0);

        public readonly short GetItemEnchant() => ItemEnchant;

        public readonly uint GetItemSlot(int position) => listData?.ElementAtOrDefault(position) ?? 0;

        /// <summary>Whether the slot accepts the item.</summary>
        public readonly bool GetItemIdx(uint itemIndex) => listData?.Contains(itemIndex) == true;
    }
}
