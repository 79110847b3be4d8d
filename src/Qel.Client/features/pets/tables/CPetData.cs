namespace Qel;

partial class CGameTable
{
    /// <summary>The kinds of pet.</summary>
    public sealed class CPetData : TableNodeDictionary<uint, SPetData>
    {
        protected override SPetData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One kind of pet. An event pet needs no summon item.</summary>
    public readonly struct SPetData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EPatGrade Grade { get; } = row.ReadEnum<EPatGrade>();
        public string m_Name { get; } = row.ReadLocalName();
        public string ResPatch { get; } = row.ReadString();
        public string ResPatchHP { get; } = row.ReadString();
        public string Pet_Image { get; } = row.ReadString();
        public uint BuffID { get; } = row.ReadUInt();
        public List<SPetBallonData> ListBallonData { get; } = [.. row.ReadMany(3, r => new SPetBallonData(r))];
        public bool EventType { get; } = row.ReadBoolean();
        public uint PetBaseSkillID { get; } = row.ReadUInt();
        public bool Pet_RepickCheck { get; } = row.ReadBoolean();

        public string Name => $"<color=#{CGameUtility.GetPetGradeColor_String(Grade)}>{m_Name}</color>";

        /// <summary>What the pet says at a level. Where ranges overlap, the last one holds.</summary>
        public string GetBallonData(int level) =>
            ListBallonData?.FindLast(each => each.MinLevel <= level && level <= each.MaxLevel).strBallonText ?? "";
    }

    /// <summary>A speech balloon for a range of levels.</summary>
    public readonly struct SPetBallonData(CTableReader row)
    {
        public uint MinLevel { get; } = row.ReadUInt();
        public uint MaxLevel { get; } = row.ReadUInt();
        public string strBallonText { get; } = row.ReadLocalName();
    }
}
