namespace Qel;

partial class CGameTable
{
    /// <summary>The spirit enchants, by item index.</summary>
    public sealed class CSpiritEnchantData : TableNodeDictionary<uint, SSpiritEnchantData>
    {
        protected override SSpiritEnchantData ReadData(uint key) => new(Row(key));
    }

    /// <summary>The materials and effects of one item's spirit enchant.</summary>
    public readonly struct SSpiritEnchantData(CTableReader row)
    {
        public uint Item_Index { get; } = row.ReadUInt();
        public Dictionary<uint, SMaterialProbData> MaterialProbDatas { get; } = ReadMaterials(row);
        public List<uint> EffectIDs { get; } = row.ReadIds(3);

        private static Dictionary<uint, SMaterialProbData> ReadMaterials(CTableReader row) =>
            row.ReadMany(4, r => new SMaterialProbData(r))
                .DistinctBy(material => material.Material_Index)
                .ToDictionary(material => material.Material_Index);
    }

    /// <summary>A material of a spirit enchant and its chance of success.</summary>
    public readonly struct SMaterialProbData(CTableReader row)
    {
        public uint Material_Index { get; } = row.ReadUInt();
        public uint Succeed_Prob { get; } = row.ReadUInt();
    }
}
