/*
 * Loads the map table and keeps two lookups beside it, one from map type to maps and one from
 * domain to maps. Load runs as a coroutine: it opens the data, pauses once, registers the entries
 * of the index, and then reads each row to learn its domain. The type lookup needs only the index,
 * while the domain lookup needs the row itself, so it comes second. The lookup methods answer from
 * these lists and are complete only once the caller has run Load to its end.
 */
using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>Every map of the world. All rows are read at load.</summary>
    public sealed class CMapData : TableNodeDictionary<uint, SMapData>
    {
        /// <summary>
        /// Keyed by DomainMapID. AddToDomain fills it, and a map whose value is 0 is not listed.
        /// </summary>
        private readonly Dictionary<int, List<uint>> m_dicDomainMapIdIncludeMap = [];
        private readonly Dictionary<EMapType, List<uint>> m_dicMapDataByMapType = [];

        public Dictionary<int, List<uint>> DicDomainMapIdIncludeMap => m_dicDomainMapIdIncludeMap;

        /// <summary>
        /// As an iterator it does nothing until it is first advanced, and the part after the yield
        /// runs only on the next advance.
        /// </summary>
        public override IEnumerator Load(string _strFileName, bool bKeepData)
        {
            m_cTableReader = OpenData(_strFileName, bKeepData);
            yield return null;

            m_dicMapDataByMapType.Clear();
            m_dicSrcPosition.Clear();
            // The block closes the index before the rows are read below.
            using (TableIndex index = TableFiles.OpenIndex(_strFileName))
            {
                index.ForEachEntry(entry =>
                {
                    uint map = entry.KeyAs<uint>();
                    AddEntry(map, entry.Source, _strFileName);
                    // The type comes from the entry's sub key, so no row has to be parsed for this
                    // list.
                    ListUnder(m_dicMapDataByMapType, StringHelper.ChangeType<EMapType>(entry.SubKey), map);
                });
            }

            // Walks the registered keys, so it has to follow the pass over the index.
            foreach (uint map in m_dicSrcPosition.Keys)
                AddToDomain(map, _strFileName);
        }

        /// <summary>
        /// A type with no maps gives a new empty list, never null. Otherwise the caller gets the
        /// stored list itself, and a change to it would change later answers.
        /// </summary>
        public List<uint> GetMapIndexList(EMapType eMapType) => m_dicMapDataByMapType.GetValueOrDefault(eMapType) ?? [];

        /// <summary>The maps that belong to a domain; null when none does.</summary>
        public List<uint>? DomainBattleIncludeMapList(int nDomainBattleMapIndex) =>
            m_dicDomainMapIdIncludeMap.GetValueOrDefault(nDomainBattleMapIndex);

        protected override SMapData ReadData(uint key) => new(Row(key));

        /// <summary>
        /// TryAdd creates the list on first use and leaves an existing one alone. The Contains
        /// check keeps a map from being listed twice: adding map 7 twice under one key leaves a
        /// single 7, in the place it first took.
        /// </summary>
        private static void ListUnder<TKey>(Dictionary<TKey, List<uint>> lists, TKey key, uint map)
            where TKey : notnull
        {
            lists.TryAdd(key, []);
            if (!lists[key].Contains(map))
                lists[key].Add(map);
        }

        /// <summary>
        /// Reads the whole row through GetValue just to see its domain. A map 12 with DomainMapID 5
        /// is added to list 5; with 0 it joins none.
        /// </summary>
        private void AddToDomain(uint map, string fileName)
        {
            try
            {
                if (GetValue(map).DomainMapID is not 0 and var domain)
                    ListUnder(m_dicDomainMapIdIncludeMap, domain, map);
            }
            catch (Exception error) when (error is FormatException or OverflowException or IOException)
            {
                // A row that fails in one of the three listed ways is logged and left out of the
                // domain lists, and Load goes on to the next map. Another kind of exception would
                // leave Load and end the pass.
                Log.Error($"CGameTalbe {fileName} Index {map} Error {CTableReader.s_nReaderCount} {error}");
            }
        }
    }

    /// <summary>A map: its scenes, who may enter and what is barred there.</summary>
    public readonly struct SMapData(CTableReader row)
    {
        /// <summary>
        /// Cells are taken in the order of these properties, so the order has to match the columns.
        /// The type of each read matters too, as a cell that does not parse can fail the row.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EMapType MapType { get; } = row.ReadEnum<EMapType>();
        public int MapSizeX { get; } = row.ReadInt();
        public int MapSizeZ { get; } = row.ReadInt();
        public string Name { get; } = row.ReadLocalName();
        public string SceneName { get; } = row.ReadString();
        public string SceneBundleName { get; } = row.ReadString();
        public string SceneBundleDataName { get; } = row.ReadString();
        public string BatchSceneName { get; } = row.ReadString();
        public string BatchSceneBundleName { get; } = row.ReadString();
        public string MinimapName { get; } = row.ReadString();
        public string Loading_Img_Name { get; } = row.ReadString();
        public bool Use_Check { get; } = row.ReadBoolean();
        public string CellDataName { get; } = row.ReadString();
        public int Level_Min { get; } = row.ReadInt();
        public int Level_Max { get; } = row.ReadInt();
        public EPlayerAlignment Alignment_Min { get; } = row.ReadEnum<EPlayerAlignment>();
        public EPlayerAlignment Alignment_Max { get; } = row.ReadEnum<EPlayerAlignment>();
        public uint Map_Group_Index { get; } = row.ReadUInt();
        public int Player_Max { get; } = row.ReadInt();
        public EZoneType Entrance_Able_Zone_Type { get; } = row.ReadEnum<EZoneType>();
        public int Flexible { get; } = row.ReadInt();
        public bool IsMazeMap { get; } = row.ReadBoolean();
        public uint Base_Potal_ID { get; } = row.ReadUInt();
        public EZoneType Zone_Type { get; } = row.ReadEnum<EZoneType>();

        /// <summary>Like the other checks, 1 where the thing is barred.</summary>
        public int Teleport_Check { get; } = row.ReadInt();
        public int Warp_Check { get; } = row.ReadInt();
        public int Player_Info_Check { get; } = row.ReadInt();
        public int Potion_Check { get; } = row.ReadInt();
        public int Pet_Check { get; } = row.ReadInt();
        public int Res_Check { get; } = row.ReadInt();
        public string Move_File { get; } = row.ReadString();
        public int ClearCount { get; } = row.ReadInt();
        public int DomainMapID { get; } = row.ReadInt();
        public int SieWarfareMapID { get; } = row.ReadInt();
        public int BelongToCastle { get; } = row.ReadInt();
        public int LocalTax { get; } = row.ReadInt();
        /// <summary>
        /// Below 1 means no honor is needed: the NPC teleport list then shows the warp's name alone
        /// instead of the map's name with the amount.
        /// </summary>
        public long HonorMin { get; } = row.ReadLong();
        public int WarpGroup { get; } = row.ReadInt();
        public EUseClass Map_Entrance_Class { get; } = row.ReadEnum<EUseClass>();
        public int Map_Event_Type { get; } = row.ReadInt();
        public uint Map_Event_Interval { get; } = row.ReadUInt();
        public int Cross_World { get; } = row.ReadInt();
        public int RemoteRecover { get; } = row.ReadInt();
        public uint Map_Buff { get; } = row.ReadUInt();
        public int MonBuff_Type { get; } = row.ReadInt();
        public int Report_Check { get; } = row.ReadInt();
        public string Map_Buff_Disc { get; } = row.ReadString();
        public bool Minimap_Control { get; } = row.ReadBoolean();
        public bool Exit_Control { get; } = row.ReadBoolean();
        public bool DungoenUI_Control { get; } = row.ReadBoolean();
        public bool BossDungeonUI_Control { get; } = row.ReadBoolean();
        public string Loading_Img_Description { get; } = row.ReadLocalName();
        public int Penalty_CoinType { get; } = row.ReadInt();
        public int Penalty_CoinValue { get; } = row.ReadInt();
        public int Penalty_CoinGet { get; } = row.ReadInt();
        public int Contents_UseLimit { get; } = row.ReadInt();
    }
}
