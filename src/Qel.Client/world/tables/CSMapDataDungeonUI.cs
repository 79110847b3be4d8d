/*
 * Holds the display settings of the dungeon windows, stored under each row's Index. LoadData
 * builds the value and returns the key, while RowOrEmpty spares callers a check by building a
 * blank value for a missing map.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>How the dungeon windows present each dungeon.</summary>
    public sealed class CSMapDataDungeonUI : TableLoadDictionary<uint, SMapDataDungeonUI>
    {
        /// <summary>
        /// Scans the rows on each read until one has the Event tab, and is false for an empty
        /// table.
        /// </summary>
        public bool m_bIsInEventDungeon =>
            m_dicValue.Values.Any(dungeon => dungeon.UI_Category_Tab == CUIDungeon.ECategoryTab.Event);

        /// <summary>The map's row, or a row of zeros and empty texts when the table has none.</summary>
        public SMapDataDungeonUI RowOrEmpty(uint key) =>
            m_dicValue.TryGetValue(key, out var row) ? row : new SMapDataDungeonUI(CTableReader.Blank);

        protected override uint LoadData(CTableReader reader, out SMapDataDungeonUI data)
        {
            data = new SMapDataDungeonUI(reader);
            return data.Index;
        }
    }

    /// <summary>A dungeon's tab, picture, texts and drops.</summary>
    public readonly struct SMapDataDungeonUI(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        /// <summary>
        /// The number is cast without a check, so 99 becomes Event, while a number with no named
        /// tab is kept as it is.
        /// </summary>
        public CUIDungeon.ECategoryTab UI_Category_Tab { get; } = (CUIDungeon.ECategoryTab)row.ReadInt();
        public int Style_UI { get; } = row.ReadInt();
        public string Slot_Background_Image { get; } = row.ReadString();
        public string Dun_Desc { get; } = row.ReadLocalName();
        public int Reward_infor_1 { get; } = row.ReadInt();
        public int Reward_infor_2 { get; } = row.ReadInt();
        public List<uint>? Drop_Item_List { get; } = ParseItems(row.ReadString());
        public string Mission_Explain { get; } = row.ReadLocalName();
        public uint Warp_Index { get; } = row.ReadUInt();
        public int Event { get; } = row.ReadInt();
        public int Class_Map_Group { get; } = row.ReadInt();
        public int OccupyWar_MapLink { get; } = row.ReadInt();
        public int MapSkillMark_Check { get; } = row.ReadInt();
        public string Guide_Key { get; } = row.ReadString();
        public int Level_Icon { get; } = row.ReadInt();

        /// <summary>
        /// An empty cell gives null, so callers must allow for it. Empty pieces are dropped:
        /// "101;;102;" gives 101 and 102, and ";" gives an empty list rather than null. A piece
        /// that is not an unsigned number throws while the row is being built.
        /// </summary>
        private static List<uint>? ParseItems(string cell) =>
            cell.Length == 0 ? null : [.. cell.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(uint.Parse)];
    }
}
