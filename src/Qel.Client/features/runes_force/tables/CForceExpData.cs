namespace Qel;

partial class CGameTable
{
    /// <summary>What equipment is worth to a force. A grade's rows must stand in enchant order, from level 0.</summary>
    public sealed class CForceExpData : ForceGroupedTable<EItemGrade, ForceExpData>
    {
        public List<ForceExpData>? GetData(EItemGrade materialGrade) => Group(materialGrade);

        public ForceExpData? GetData(EItemGrade materialGrade, int enchantLevel) =>
            Group(materialGrade)?.ElementAtOrDefault(enchantLevel);

        protected override uint LoadData(CTableReader reader, out ForceExpData data)
        {
            data = new(reader);
            AddToGroup((EItemGrade)data.MaterialGrade, data);
            return data.Index;
        }
    }
}

/// <summary>The experience that one piece of equipment gives, and the gold that feeding it costs.</summary>
public sealed class ForceExpData(CGameTable.CTableReader row)
{
    public uint Index { get; } = row.ReadUInt();
    public int MaterialGrade { get; } = row.ReadInt();
    public int EnchantGrade { get; } = row.ReadInt();
    public int IncreasingValue { get; } = row.ReadInt();
    public int Cost { get; } = row.ReadInt();
}
