namespace Qel;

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
