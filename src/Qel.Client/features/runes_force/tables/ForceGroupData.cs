namespace Qel;

/// <summary>One value group that an option group offers.</summary>
public sealed class ForceGroupData(CGameTable.CTableReader row)
{
    public uint Index { get; } = row.ReadUInt();
    public int GroupID { get; } = row.ReadInt();
    public uint ForceValueID { get; } = row.ReadUInt();
    public int OptionRate { get; } = row.ReadInt();
}
