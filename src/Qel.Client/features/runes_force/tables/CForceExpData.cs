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
