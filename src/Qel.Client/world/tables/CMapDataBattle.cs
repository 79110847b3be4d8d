namespace Qel;

partial class CGameTable
{
    /// <summary>The maps of castle and field wars, by map index.</summary>
    public sealed class CMapDataBattle : TableNodeDictionary<uint, SMapDataBattle>
    {
        /// <summary>A row counts only while the map table has its map.</summary>
        public override bool IsKey(uint key) => MapData.IsKey(key) && base.IsKey(key);

        protected override SMapDataBattle ReadData(uint key) => new(Row(key));
    }

    /// <summary>Where the teams of a war start and end, and its siege rules.</summary>
    public readonly struct SMapDataBattle(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EMapType MapType { get; } = row.ReadEnum<EMapType>();
        public int Team_Count { get; } = row.ReadInt();
        public uint[] Start_Warp_ID { get; } = row.ReadMany(4, r => r.ReadUInt());
        public uint End_Teleport_Map_Id { get; } = row.ReadUInt();
        public uint End_Teleport_Potal_ID_Team1 { get; } = row.ReadUInt();
        public uint End_Teleport_Potal_ID_Team2 { get; } = row.ReadUInt();
        public uint End_Teleport_Potal_ID_Team3 { get; } = row.ReadUInt();
        public uint End_Teleport_Potal_ID_Team4 { get; } = row.ReadUInt();
        public bool Siege_Tax { get; } = row.ReadBoolean();
        public bool Siege_Open { get; } = row.ReadBoolean();
        public bool Siege_Order { get; } = row.ReadBoolean();
        public int Siege_MinBid { get; } = row.ReadInt();
        public int Siege_Reward_Id { get; } = row.ReadInt();
    }
}
