namespace Qel;

partial class CGameTable
{
    /// <summary>The groups of maps that share a limit.</summary>
    public sealed class CMapGroup : TableNodeDictionary<uint, SMapGroup>
    {
        protected override SMapGroup ReadData(uint key) => new(Row(key));
    }

    /// <summary>The play time or the entries that a group allows.</summary>
    public readonly struct SMapGroup(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public MapGroupCheckType CheckType { get; } = row.ReadEnum<MapGroupCheckType>();
        public int Play_Time { get; } = row.ReadInt();
        public EResetPeriod Play_Time_Reset_Period { get; } = row.ReadEnum<EResetPeriod>();
        public int Play_Time_Charge_Limit { get; } = row.ReadInt();
        public int Play_Time_Max { get; } = row.ReadInt();
        public int Play_Count { get; } = row.ReadInt();
        public int MapGroup_Player_Max { get; } = row.ReadInt();
    }
}
