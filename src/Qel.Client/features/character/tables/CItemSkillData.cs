namespace Qel;

partial class CGameTable
{
    /// <summary>The skills that items cast.</summary>
    public sealed class CItemSkillData : TableNodeDictionary<uint, SItemSkillData>
    {
        protected override SItemSkillData ReadData(uint key) => new(Row(key));
    }

    /// <summary>What an item's skill is called and how its hit looks.</summary>
    public readonly struct SItemSkillData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public ESkillType Skill_Type { get; } = row.ReadEnum<ESkillType>();
        public string Name { get; } = row.ReadLocalName();
        public int Damage_Value { get; } = row.ReadInt();
        public string Target_Effect_Path { get; } = row.ReadString();
    }
}
