namespace Qel;

partial class CGameTable
{
    /// <summary>The skills of map objects.</summary>
    public sealed class CObjectSkillData : TableNodeDictionary<uint, SObjectSkillData>
    {
        protected override SObjectSkillData ReadData(uint key) => new(Row(key));
    }

    /// <summary>A map object's skill. It has no clip and no effect on its user.</summary>
    public readonly struct SObjectSkillData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public ESkillType Skill_Type { get; } = row.ReadEnum<ESkillType>();
        public int Damage_Value { get; } = row.ReadInt();
        public string Target_Effect_Path { get; } = row.ReadString();

        public string Ani_Name => "";
        public string Skill_Use_Target_Effect_Path => "";
    }
}
