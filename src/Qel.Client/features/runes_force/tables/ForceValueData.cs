namespace Qel;

/// <summary>One option that a force slot can hold.</summary>
public sealed class ForceValueData(CGameTable.CTableReader row)
{
    public uint Index { get; } = row.ReadUInt();
    public uint ValueID { get; } = row.ReadUInt();

    /// <summary>The effect.</summary>
    public int OptionValue { get; } = row.ReadInt();

    /// <summary>The grade, counted from 1.</summary>
    public int OptionValueColor { get; } = row.ReadInt();
    public int OptionValueRate { get; } = row.ReadInt();
}
