namespace Qel;

partial class CGameTable
{
    /// <summary>The areas that the map window has a picture of.</summary>
    public sealed class CWorldMapData : TableNodeDictionary<uint, SWorldMapData>
    {
        public SWorldMapData? Find(uint index) => IsKey(index) ? GetValue(index) : null;

        /// <summary>The first area, in key order, that shows this map: its town, or else the land around it.</summary>
        public SWorldMapData? AreaOf(uint mapId, bool isInTown)
        {
            foreach (uint index in GetKeyList())
            {
                SWorldMapData area = GetValue(index);
                if (area.MapID == mapId && (isInTown ? area.IsAnyTown : !area.IsPlainTown))
                    return area;
            }

            return null;
        }

        protected override SWorldMapData ReadData(uint key) => new(Row(key));
    }

    /// <summary>An area: its picture, and what is hunted and found there.</summary>
    public readonly struct SWorldMapData(CTableReader row)
    {
        private const int ListLength = 9;

        public uint Index { get; } = row.ReadUInt();
        public EMapType WorldMapType { get; } = row.ReadEnum<EMapType>();
        public string Name { get; } = row.ReadLocalName();
        public string PrefabName { get; } = row.ReadString();
        public uint MapID { get; } = row.ReadUInt();

        /// <summary>For a town, the area around it, whose warps the town lists.</summary>
        public uint TownMapList { get; } = row.ReadUInt();
        public int RecommendLevel { get; } = row.ReadInt();
        public List<uint> MonsterIndexList { get; } = ReadIndexes(row);
        public List<uint> DropItemList { get; } = ReadIndexes(row);

        public bool IsPlainTown => WorldMapType is EMapType.MT_NONE or EMapType.MT_TOWN;
        public bool IsAnyTown => IsPlainTown || WorldMapType == EMapType.MT_OCCUPY_TOWN;

        private static List<uint> ReadIndexes(CTableReader row) =>
            [.. row.ReadMany(ListLength, cell => cell.ReadUInt()).Where(index => index != 0)];
    }
}
