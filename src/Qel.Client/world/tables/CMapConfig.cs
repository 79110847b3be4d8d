namespace Qel;

partial class CGameTable
{
    /// <summary>Opening times by map. No file is loaded into it.</summary>
    public sealed class CMapConfig : TableLoadDictionary<uint, SMapConfigData>
    {
        protected override uint LoadData(CTableReader reader, out SMapConfigData data)
        {
            data = new SMapConfigData(reader);
            return data.Map_Index;
        }
    }

    /// <summary>When a map is open, and what a kill there earns.</summary>
    public readonly struct SMapConfigData(CTableReader row)
    {
        public uint Map_Index { get; } = row.ReadUInt();
        public int Map_OpenWeek { get; } = row.ReadInt();
        public DateTime Map_OpenTime { get; } = row.ReadDateTime();
        public DateTime Map_CloseTime { get; } = row.ReadDateTime();
        public int PK_CoinGet { get; } = row.ReadInt();
        public int PK_WorldCointoMapAddTime { get; } = row.ReadInt();
        public int KillAccrue { get; } = row.ReadInt();
        public int KillAccrue_ReseetType { get; } = row.ReadInt();
        public int Teleport_Message { get; } = row.ReadInt();
    }
}
