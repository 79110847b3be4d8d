namespace Qel;

partial class CGameTable
{
    /// <summary>The draws and fusions of pets.</summary>
    public sealed class CPetPickData : TableNodeDictionary<uint, SPetPickData>
    {
        /// <summary>How many pets one fusion consumes; 0 when there is no such fusion.</summary>
        public int GetPetPickCntData(EPatGrade grade, PetPickType pickType) =>
            Matching(grade, pickType).FirstOrDefault().Pet_Combine_Amount;

        public bool GetPetNewPickData(EPatGrade grade) => Matching(grade, PetPickType.Fusion_New).Any();

        /// <summary>The first row of a kind and grade, in key order, which a draw's show takes its candidates from.</summary>
        public uint? FirstIndex(EPatGrade grade, PetPickType pickType) =>
            Matching(grade, pickType).Select(row => (uint?)row.Index).FirstOrDefault();

        private IEnumerable<SPetPickData> Matching(EPatGrade grade, PetPickType pickType) =>
            GetKeyEnumerator().Select(GetValue).Where(row => row.Pet_Pick_Type == pickType && row.Pet_Grade == grade);

        protected override SPetPickData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One draw or fusion, and how it is shown.</summary>
    public readonly struct SPetPickData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public PetPickType Pet_Pick_Type { get; } = row.ReadEnum<PetPickType>();
        public EPatGrade Pet_Grade { get; } = row.ReadEnum<EPatGrade>();
        public int Pet_Combine_Amount { get; } = row.ReadInt();
        public int HopeEffect_Prob { get; } = row.ReadInt();
        public int FinalEffect_Prob { get; } = row.ReadInt();
        public List<int> DisplayGroupID { get; } = ReadPetDisplayGroups(row);
        public int DisplayCount { get; } = row.ReadInt();
        public string Store_Pet_Img { get; } = row.ReadString();
    }

    /// <summary>A piece that is no number is left out.</summary>
    private static List<int> ReadPetDisplayGroups(CTableReader row)
    {
        List<int> groups = [];
        foreach (string piece in row.ReadString().Split(','))
        {
            if (int.TryParse(piece, out int group))
                groups.Add(group);
        }
        return groups;
    }
}
