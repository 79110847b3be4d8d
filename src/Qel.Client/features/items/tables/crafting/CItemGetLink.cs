/*
 * Gives an item all of its rows, where m_dicSrcPosition has room for one position per key.
 * AddEntry notes the position of each row, and ReadData later seeks to every noted position and
 * parses a record there. The two position dictionaries must stay in step, because AddEntry creates
 * a key's list only when the key is new to m_dicSrcPosition.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Where each item can be obtained.</summary>
    public sealed class CItemGetLink : TableNodeDictionary<uint, List<SItemGetLink>?>
    {
        private readonly Dictionary<uint, List<SSrcPosition>> m_dicListSrcPosition = [];

        /// <summary>
        /// Only looks up and moves no reader; null for an item without rows.
        /// </summary>
        public List<SSrcPosition>? SetListPosition(uint key) => m_dicListSrcPosition.GetValueOrDefault(key);

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            // ReadData needs the positions to parse again, so only a full clear drops them.
            if (blAll)
                m_dicListSrcPosition.Clear();
        }

        protected override void AddEntry(uint key, SSrcPosition source, string fileName)
        {
            // Three rows for item 7 leave the first position in m_dicSrcPosition and all three in
            // the list.
            if (m_dicSrcPosition.TryAdd(key, source))
                m_dicListSrcPosition[key] = [];
            m_dicListSrcPosition[key].Add(source);
        }

        /// <summary>
        /// Each row is parsed before the next seek, which matters because all seeks go through one
        /// reader.
        /// </summary>
        protected override List<SItemGetLink>? ReadData(uint key) =>
            SetListPosition(key)?.ConvertAll(source => new SItemGetLink(source.Seek(m_cTableReader)!));
    }

    /// <summary>One source of an item.</summary>
    public sealed class SItemGetLink(CTableReader row)
    {
        public uint Item_Id { get; } = row.ReadUInt();
        public int Level_Check { get; } = row.ReadInt();

        /// <summary>0 for the named monster and map, 1 for all monsters, 2 for those that apply.</summary>
        public int Sign_Type { get; } = row.ReadInt();
        public uint Drop_Monster { get; } = row.ReadUInt();
        public uint Batch_Map_ID { get; } = row.ReadUInt();
        public bool Make_Check { get; } = row.ReadInt() != 0;
        public bool Dissolve_Check { get; } = row.ReadInt() != 0;
        public uint Dissolve_ITEM_ID { get; } = row.ReadUInt();
        public string Dissolve_LocalName_Key { get; } = row.ReadString();
        public bool Shop_Check { get; } = row.ReadInt() != 0;
        public int Shop_NPC_Store_ID { get; } = row.ReadInt();
        public int Shop_Store_ID { get; } = row.ReadInt();
        public bool Box_Check { get; } = row.ReadInt() != 0;
        public int Box_ItemID { get; } = row.ReadInt();
        public string Box_LocalName_Key { get; } = row.ReadString();
    }
}
