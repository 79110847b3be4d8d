namespace Qel;

partial class CGameTable
{
    /// <summary>The skills of players.</summary>
    public sealed class CSkillData : TableNodeDictionary<uint, SSkillData?>
    {
        public const int MAX_SKILL_EFFECT = 5;

        protected override SSkillData? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>A normal attack or a learnt skill.</summary>
    public sealed class SSkillData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public ESkillType Skill_Type { get; } = row.ReadEnum<ESkillType>();
        public EUseClass Use_Class { get; } = row.ReadEnum<EUseClass>();
        public ESkillAttackSeries Skill_Atk_Series { get; } = row.ReadEnum<ESkillAttackSeries>();

        /// <summary>A mask of <see cref="ESkillApplayTargetType"/>.</summary>
        public uint Skill_ApplayTarget_Type { get; } = row.ReadUInt();
        public string Name { get; } = row.ReadLocalName();
        public string Description { get; } = row.ReadLocalName();
        public string Ani_Name { get; } = row.ReadString();
        public float Ani_Speed { get; } = row.ReadSingle();
        public int Use_Level { get; } = row.ReadInt();
        public int Use_MP { get; } = row.ReadInt();
        public int Use_HP { get; } = row.ReadInt();
        public uint Use_Item_ID { get; } = row.ReadUInt();
        public int Use_Item_amount { get; } = row.ReadInt();
        public bool Auto_Type { get; } = row.ReadBoolean();
        public ESkillTargetType Target_Type { get; } = row.ReadEnum<ESkillTargetType>();
        public bool Use_Safety_Zone { get; } = row.ReadBoolean();
        public bool Target_Attack_Change { get; } = row.ReadBoolean();
        public bool Target_Select_Cancel { get; } = row.ReadBoolean();
        public ESkillTargetRange Target_Range_Type { get; } = row.ReadEnum<ESkillTargetRange>();
        public float Attack_Range { get; } = row.ReadSingle();
        public int Target_Limit { get; } = row.ReadInt();
        public float Target_Range_Dist { get; } = row.ReadSingle();
        public uint Cool_Time_Group { get; } = row.ReadUInt();
        public float Cool_Time { get; } = row.ReadInt() * FLOAT_CONVERT;
        public string Icon { get; } = row.ReadString();
        public string IconChange { get; } = row.ReadString();
        public ESkillDamageType Skill_Damage_Type { get; } = row.ReadEnum<ESkillDamageType>();
        public int Damage_Value { get; } = row.ReadInt();
        public uint[] Effect_ID { get; } = row.ReadMany(CSkillData.MAX_SKILL_EFFECT, r => r.ReadUInt());
        public string Target_Effect_Path { get; } = row.ReadString();
        public string Skill_Use_Target_Effect_Path { get; } = row.ReadString();
        public string Effect_Rate_Effect_Path { get; } = row.ReadString();
        public uint Buff_ID { get; } = row.ReadUInt();
        public float Buff_Apply_Rate { get; } = row.ReadInt() * FLOAT_CONVERT;
        public int Condition_Group { get; } = row.ReadInt();

        /// <summary>Above 0 when the cool-down outlasts a new login.</summary>
        public int Save_Cooltime { get; } = row.ReadInt();

        public static bool IsInSkill_ApplayTarget_Type(uint mask, ESkillApplayTargetType type) =>
            ((uint)type & ~mask) == 0;

        public bool IsInSkill_ApplayTarget_Type(ESkillApplayTargetType type) =>
            IsInSkill_ApplayTarget_Type(Skill_ApplayTarget_Type, type);

        public bool IsDashSkill() => Skill_Type == ESkillType.ST_Dash;

        public bool IsGrabSkill() => Skill_Type == ESkillType.ST_Grab;

        /// <summary>Whether the skill has such an effect, itself or through its buff.</summary>
        public bool IsInEffectType(EEffectOptionType t) =>
            EffectData.AnyOfType(Effect_ID, t) || (BuffData.IsKey(Buff_ID) && BuffData[Buff_ID].IsInEffectType(t));

        public bool IsInEffectType(EEffectOptionType t1, EEffectOptionType t2) =>
            IsInEffectType(t1) || IsInEffectType(t2);
    }
}
