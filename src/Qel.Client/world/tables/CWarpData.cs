namespace Qel;

partial class CGameTable
{
    /// <summary>The places that the player can be sent to.</summary>
    public sealed class CWarpData : TableNodeDictionary<uint, SWarpData?>
    {
        public SWarpData? Find(uint index) => IsKey(index) ? GetValue(index) : null;

        /// <summary>The warps of one list, in the table's order.</summary>
        public IEnumerable<SWarpData> ListedIn(EMapShowListType list) =>
            GetKeyList().Select(GetValue).OfType<SWarpData>().Where(warp => warp.ShowList == list);

        protected override SWarpData? ReadData(uint key) => IsKey(key) ? new(Row(key)) : null;
    }

    /// <summary>A destination and its price. The lists share the row, and mark it just before they draw it.</summary>
    public sealed class SWarpData(CTableReader row) : CBaseScrollItem
    {
        public int m_nNumber;
        public bool m_blSelect;

        public uint Index { get; } = row.ReadUInt();
        public EMapShowListType ShowList { get; } = row.ReadEnum<EMapShowListType>();
        public string Name { get; } = row.ReadLocalName();
        public EWorldMapType WorldMapType { get; } = row.ReadEnum<EWorldMapType>();
        public uint MapID { get; } = row.ReadUInt();
        public uint WorldMapListIndex { get; } = row.ReadUInt();
        public uint PortalIndex { get; } = row.ReadUInt();
        public EPropertType CostType { get; } = (EPropertType)row.ReadInt();
        public int CostValue { get; } = row.ReadInt();
        public int Event_Mark { get; } = row.ReadInt();
        public int Event_Data { get; } = row.ReadInt();

        /// <summary>In a siege, the portal that must still stand.</summary>
        public int ObjectIndex { get; } = row.ReadInt();
        public int WarpGroup { get; } = row.ReadInt();
        public EWorldMapKind WorldMapKind { get; } = row.ReadEnum<EWorldMapKind>();
        public int TeleportShowNumber { get; } = row.ReadInt();

        public bool LeadsToTown => WorldMapType is EWorldMapType.WT_CASTLE or EWorldMapType.WT_TOWN;
    }
}
