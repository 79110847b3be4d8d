namespace Qel;

partial class CGameTable
{
    /// <summary>What skill books teach.</summary>
    public sealed class CPetSkillGroup : TableNodeDictionary<uint, SPetSkillGroup>
    {
        protected override SPetSkillGroup ReadData(uint key) => new(Row(key));
    }

    /// <summary>The skills of one book, and the lowest grade that may use it.</summary>
    public readonly struct SPetSkillGroup(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EPatGrade Grade { get; } = row.ReadEnum<EPatGrade>();
        public List<SPetSkillGroupData> SkillData { get; } = [.. row.ReadMany(10, r => new SPetSkillGroupData(r))];
    }

    /// <summary>A skill and its draw rate; skill 0 is a blank.</summary>
    public readonly struct SPetSkillGroupData(CTableReader row)
    {
        public uint PetSkillID { get; } = row.ReadUInt();
        public uint PetSkillRate { get; } = row.ReadUInt();
    }
}
