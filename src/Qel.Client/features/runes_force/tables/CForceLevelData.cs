namespace Qel;

partial class CGameTable
{
    /// <summary>The levels of each force. A level is found by its place, so the rows must stand in level order.</summary>
    public sealed class CForceLevelData : ForceGroupedTable<int, ForceLevelData>
    {
        public ForceLevelData? GetData(EForceType forceType, int level) => GetData((int)forceType, level);

        public ForceLevelData? GetData(int forceType, int level) => Group(forceType)?.ElementAtOrDefault(level - 1);

        public int GetMaxLevel(int forceType) => Group(forceType)?.Count ?? 0;

        protected override uint LoadData(CTableReader reader, out ForceLevelData data)
        {
            data = new(reader);
            AddToGroup(data.Kind, data);
            return data.Index;
        }
    }
}

/// <summary>One level of a force, and the option slot that is gained with it.</summary>
public sealed class ForceLevelData(CGameTable.CTableReader row)
{
    public uint Index { get; } = row.ReadUInt();
    public int Kind { get; } = row.ReadInt();
    public int Level { get; } = row.ReadInt();
    public int LevelUpExp { get; } = row.ReadInt();
    public int OptionGroupID { get; } = row.ReadInt();

    /// <summary>The promotion from this level to the next.</summary>
    public int UpGroupIndex { get; } = row.ReadInt();
    public int UseDia { get; } = row.ReadInt();
    public int UseDiaWithLock { get; } = row.ReadInt();
}
