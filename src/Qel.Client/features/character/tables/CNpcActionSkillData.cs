namespace Qel;

partial class CGameTable
{
    /// <summary>The skills of fighting NPCs.</summary>
    public sealed class CNpcActionSkillData : TableNodeDictionary<uint, SNpcActionSkillData>
    {
        protected override SNpcActionSkillData ReadData(uint key) => new(Row(key));
    }

    /// <summary>How a fighting NPC's skill looks.</summary>
    public readonly struct SNpcActionSkillData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public ESkillType Skill_Type { get; } = row.ReadEnum<ESkillType>();
        public string Ani_Name { get; } = row.ReadString();
        public float Ani_Speed { get; } = row.ReadSingle();
        public int Damage_Value { get; } = row.ReadInt();
        public string Target_Effect_Path { get; } = row.ReadString();
        public string Skill_Use_Target_Effect_Path { get; } = row.ReadString();
    }
}
