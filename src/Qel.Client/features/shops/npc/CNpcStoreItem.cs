/*
 * Reads the goods of NPC shops from a table file, grouped by shop. Loading records where a shop's
 * first row stands and how many rows it has; ReadData later reads that many rows from there as one
 * list.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The goods of each NPC shop, in display order. A shop's rows stand together in the file.</summary>
    public sealed class CNpcStoreItem : TableNodeDictionary<uint, List<SNpcStoreItem>?>
    {
        private readonly Dictionary<uint, int> m_dicCount = [];

        /// <summary>The goods row, if the shop has it and limits its sale.</summary>
        public SNpcStoreItem? FindLimited(uint storeID, long storeItemID) =>
            GetValue(storeID)
                ?.Where(goods => goods.Store_Item_ID == storeItemID && goods.Goods_LimitCount > 0)
                .Cast<SNpcStoreItem?>()
                .FirstOrDefault();

        public override System.Collections.IEnumerator Load(string _strFileName, bool bKeepData)
        {
            // AddEntry adds to these counts, so a leftover 3 plus 3 loaded rows would make
            // ReadData read 6.
            m_dicCount.Clear();
            return base.Load(_strFileName, bKeepData);
        }

        /// <summary>
        /// A repeated key is expected: TryAdd keeps the first row's position while the count grows,
        /// so three rows of one shop give one position and a count of 3.
        /// </summary>
        protected override void AddEntry(uint key, SSrcPosition source, string fileName)
        {
            m_dicSrcPosition.TryAdd(key, source);
            m_dicCount[key] = m_dicCount.GetValueOrDefault(key) + 1;
        }

        /// <summary>
        /// When SetPosition gives null, the count is not looked up either, which would throw for an
        /// unknown shop.
        /// </summary>
        protected override List<SNpcStoreItem>? ReadData(uint key) =>
            SetPosition(key)?.ReadMany(m_dicCount[key], row => new SNpcStoreItem(row)).ToList();
    }

    /// <summary>One goods row of an NPC shop.</summary>
    public readonly struct SNpcStoreItem(CTableReader row)
    {
        /// <summary>
        /// Each property reads the next column as it is initialised, so the declaration order must
        /// match the file's columns.
        /// </summary>
        public uint Store_ID { get; } = row.ReadUInt();
        public uint Store_Item_ID { get; } = row.ReadUInt();
        public uint Item_Id { get; } = row.ReadUInt();
        public int Item_Count { get; } = row.ReadInt();
        public EPropertType Money_Type { get; } = row.ReadEnum<EPropertType>();
        public uint Money_ItemIndex { get; } = row.ReadUInt();
        public int Money_Value { get; } = row.ReadInt();
        public ENpcShopResetType Reset_Type { get; } = row.ReadEnum<ENpcShopResetType>();
        public int Goods_LimitCount { get; } = row.ReadInt();
        public int Open_GuildLvLimit { get; } = row.ReadInt();
        public int Open_PlayerLvLimit { get; } = row.ReadInt();
        public string NPCStoreItem_Img { get; } = row.ReadString();
    }
}
