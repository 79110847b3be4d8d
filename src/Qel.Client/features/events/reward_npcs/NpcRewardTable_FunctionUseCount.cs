namespace Qel;

partial class CGameTable
{
    /// <summary>The rewards for a number of payments. Only the server acts on them.</summary>
    public sealed class NpcRewardTable_FunctionUseCount : TableNodeDictionary<uint, CFunctionUseCount?>
    {
        protected override CFunctionUseCount? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>A number of payments and its reward.</summary>
    public sealed class CFunctionUseCount(CTableReader row)
    {
        public uint Function_Use_Count_Index { get; } = row.ReadUInt();
        public int Function_Use_Count_Type { get; } = row.ReadInt();
        public int Function_Use_Count_Target_Value { get; } = row.ReadInt();
        public bool Function_Use_Count_Reset_Type { get; } = row.ReadBoolean();
        public uint Reward_Index { get; } = row.ReadUInt();
    }
}
