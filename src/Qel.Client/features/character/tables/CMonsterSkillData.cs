namespace Qel;

partial class CGameTable
{
    /// <summary>The skills of monsters.</summary>
    public sealed class CMonsterSkillData : TableNodeDictionary<uint, SMonsterSkillData>
    {
        protected override SMonsterSkillData ReadData(uint key) => new(Row(key));
    }

    /// <summary>How a monster's skill looks, and what it says with it.</summary>
    public readonly struct SMonsterSkillData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public ESkillType Skill_Type { get; } = row.ReadEnum<ESkillType>();
        public string Ani_Name { get; } = row.ReadString();
        public float Ani_Speed { get; } = row.ReadSingle();
        public int Damage_Value { get; } = row.ReadInt();
        public string Target_Effect_Path { get; } = row.ReadString();
        public string Skill_Use_Target_Effect_Path { get; } = row.ReadString();
        public uint Talk_Id { get; } = row.ReadUInt();
    }
}
