namespace Qel;

/// <summary>The experience that one piece of equipment gives, and the gold that feeding it costs.</summary>
public sealed class ForceExpData(CGameTable.CTableReader row)
{
    public uint Index { get; } = row.ReadUInt();
    public int MaterialGrade { get; } = row.ReadInt();
    public int EnchantGrade { get; } = row.ReadInt();
    public int IncreasingValue { get; } = row.ReadInt();
    public int Cost { get; } = row.ReadInt();
}
