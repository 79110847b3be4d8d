namespace Qel;

partial class CGameTable
{
    /// <summary>The options of each value group.</summary>
    public sealed class CForceValueData : ForceGroupedTable<uint, ForceValueData>
    {
        public List<ForceValueData>? GetData(uint valueID) => Group(valueID);

        public ForceValueData? GetData(uint valueID, int effectIndex) =>
            Group(valueID)?.Find(row => row.OptionValue == effectIndex);

        protected override uint LoadData(CTableReader reader, out ForceValueData data)
        {
            data = new(reader);
            AddToGroup(data.ValueID, data);
            return data.Index;
        }
    }
}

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
