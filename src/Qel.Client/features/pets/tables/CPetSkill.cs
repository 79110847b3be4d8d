/*
 * Reads pet skills by key, each with its texts, bands of level-dependent values and the ids of its
 * effect and buff. The initializers consume the row in the order of declaration, with the bands in
 * the middle.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The skills of pets.</summary>
    public sealed class CPetSkill : TableNodeDictionary<uint, SPetSkill>
    {
        protected override SPetSkill ReadData(uint key) => new(Row(key));
    }

    /// <summary>One pet skill.</summary>
    public readonly struct SPetSkill(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EPatGrade Grade { get; } = row.ReadEnum<EPatGrade>();
        public string strSkillName { get; } = row.ReadLocalName();
        public string strSkillDesc { get; } = row.ReadLocalName();
        public uint SkillCondition { get; } = row.ReadUInt();
        /// <summary>
        /// Five bands of four values take 20 columns, so changing the 5 or the fields of
        /// SPetSkillData would shift the three ids below.
        /// </summary>
        public List<SPetSkillData> SkillData { get; } = [.. row.ReadMany(5, r => new SPetSkillData(r))];
        public uint PetEffectId { get; } = row.ReadUInt();
        public uint PetBuffId { get; } = row.ReadUInt();
        public uint PetTargetLimit { get; } = row.ReadUInt();

        /// <summary>
        /// The colour is looked up from the grade on each call; strSkillName itself stays without
        /// markup.
        /// </summary>
        public string GetPetSkillName() =>
            $"<color=#{CGameUtility.GetPetGradeColor_String(Grade)}>{strSkillName}</color>";
    }

    /// <summary>A band of levels: the rate in thousandths of a percent, the cool time in milliseconds.</summary>
    public readonly struct SPetSkillData(CTableReader row)
    {
        public int PetSkillMinLevel { get; } = row.ReadInt();
        public int PetSkillMaxLevel { get; } = row.ReadInt();
        /// <summary>
        /// A rate of 25000 is 25 percent, and a cool time of 1500 is one and a half seconds.
        /// </summary>
        public uint PetSkillRate { get; } = row.ReadUInt();
        public uint PetSkillCoolTime { get; } = row.ReadUInt();
    }
}
