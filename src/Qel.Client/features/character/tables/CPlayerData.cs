namespace Qel;

partial class CGameTable
{
    /// <summary>The playable classes, by class number.</summary>
    public sealed class CPlayerData : TableLoadDictionary<int, SPlayerData>
    {
        protected override int LoadData(CTableReader reader, out SPlayerData data)
        {
            data = new SPlayerData(reader);
            return (int)data.Player_Class;
        }
    }

    /// <summary>What a class fights with, and the caps of its stats.</summary>
    public readonly struct SPlayerData(CTableReader row)
    {
        public EPlayerClass Player_Class { get; } = row.ReadEnum<EPlayerClass>();
        public EFightType Player_Fight_Type { get; } = row.ReadEnum<EFightType>();
        public string Name { get; } = row.ReadLocalName();
        public string Res_Root_Path { get; } = row.ReadString();
        public SPlayerStat PlayerStat { get; } = new(row);
        public uint[] Normal_Skill { get; } = row.ReadMany(6, r => r.ReadUInt());
        public uint Min_Magic_Atk_Rate { get; } = row.ReadUInt();
        public uint Max_STR { get; } = row.ReadUInt();
        public uint Max_CON { get; } = row.ReadUInt();
        public uint Max_DEX { get; } = row.ReadUInt();
        public uint Max_INT { get; } = row.ReadUInt();
        public uint Max_WIZ { get; } = row.ReadUInt();
        public uint Max_SkillEffect_Hit_Rate { get; } = row.ReadUInt();
        public uint Max_Critical_Hit_Rate { get; } = row.ReadUInt();
        public uint Max_Critical_Reduce_Rate { get; } = row.ReadUInt();
        public uint Max_Critical_Hit_Damage_Rate { get; } = row.ReadUInt();
        public uint Max_Critical_Reduce_Damage_Rate { get; } = row.ReadUInt();
        public uint Max_Attack_Speed_Rate { get; } = row.ReadUInt();
        public uint Max_Run_Speed_Rate { get; } = row.ReadUInt();
        public uint Max_DOT_Ignore { get; } = row.ReadUInt();
        public uint Max_CC_Resist { get; } = row.ReadUInt();
        public uint Max_MagicMinAtk_Rate { get; } = row.ReadUInt();
        public uint Max_MagicCritical_Hit_Rate { get; } = row.ReadUInt();
        public uint Max_MagicCritical_Reduce_Rate { get; } = row.ReadUInt();
        public uint HealSkill_Recover_Reduced_Rate { get; } = row.ReadUInt();
    }

    /// <summary>A class's pace and reach.</summary>
    public readonly struct SPlayerStat(CTableReader row)
    {
        public int Regen_Tick_HP { get; } = row.ReadInt();
        public int Regen_Tick_MP { get; } = row.ReadInt();
        public int Attack_Speed { get; } = row.ReadInt();
        public float Run_Speed { get; } = row.ReadSingle();
        public int Aggro_Rate { get; } = row.ReadInt();
        public float Target_Reset_Range { get; } = row.ReadSingle();
        public float Attackable_Range { get; } = row.ReadSingle();
        public float Attackable_Range_Change { get; } = row.ReadSingle();
    }
}
