namespace Qel;

partial class CGameTable
{
    /// <summary>The steps of awakening.</summary>
    public sealed class CPetAwakening : TableLoadDictionary<uint, SPetAwakening>
    {
        /// <summary>Entry n is the step that follows n finished ones.</summary>
        public List<SPetAwakening> GetDataByPetGrade(int grade) =>
            [.. m_dicValue.Values.Where(step => step.PetGrade == grade)];

        protected override uint LoadData(CTableReader reader, out SPetAwakening data)
        {
            data = new(reader);
            return data.Index;
        }
    }

    /// <summary>The materials of one step at one grade.</summary>
    public readonly struct SPetAwakening(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public int PetGrade { get; } = row.ReadInt();
        public int GradeIndex { get; } = row.ReadInt();
        public List<SPetAwakeningMaterial> AwakeningMaterials { get; } =
        [.. row.ReadMany(TotalMaterialCount, r => new SPetAwakeningMaterial(r))];

        public const int TotalMaterialCount = 3;
    }

    /// <summary>A material; item 0 is a blank.</summary>
    public readonly struct SPetAwakeningMaterial(CTableReader row)
    {
        public int ItemIndex { get; } = row.ReadInt();
        public int ItemAmount { get; } = row.ReadInt();
    }
}
