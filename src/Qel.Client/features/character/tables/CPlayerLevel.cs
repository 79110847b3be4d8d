namespace Qel;

partial class CGameTable
{
    /// <summary>The levels of each class.</summary>
    public sealed class CPlayerLevel : TableNodeDualDictionary<int, int, SPlayerLevel>
    {
        protected override SPlayerLevel ReadData(int key, int level) => new(Row(key, level));
    }

    /// <summary>What a level takes to reach, and the base values it gives.</summary>
    public readonly struct SPlayerLevel(CTableReader row)
    {
        public int Player_Class { get; } = row.ReadInt();
        public int Level { get; } = row.ReadInt();

        /// <summary>The running total at which the level starts.</summary>
        public long Exp { get; } = row.ReadLong();
        public long Lv_Up_Need_Exp { get; } = row.ReadLong();
        public int Lv_Up_Free_AP { get; } = row.ReadInt();
        public int Encourage_STR { get; } = row.ReadInt();
        public int Encourage_CON { get; } = row.ReadInt();
        public int Encourage_DEX { get; } = row.ReadInt();
        public int Encourage_INT { get; } = row.ReadInt();
        public int Encourage_WIZ { get; } = row.ReadInt();
        public int STR { get; } = row.ReadInt();
        public int CON { get; } = row.ReadInt();
        public int DEX { get; } = row.ReadInt();
        public int INT { get; } = row.ReadInt();
        public int WIZ { get; } = row.ReadInt();
        public int Max_HP { get; } = row.ReadInt();
        public int Regen_HP { get; } = row.ReadInt();
        public int Recovery_HP_Rate { get; } = row.ReadInt();
        public int Max_MP { get; } = row.ReadInt();
        public int Regen_MP { get; } = row.ReadInt();
        public int Recovery_MP_Rate { get; } = row.ReadInt();
        public int Attack_Power { get; } = row.ReadInt();
        public int Defence_Power { get; } = row.ReadInt();
        public int Spell_Power { get; } = row.ReadInt();
        public int Reduce_SP { get; } = row.ReadInt();
        public int Short_Avoidance { get; } = row.ReadInt();
        public int Long_Avoidance { get; } = row.ReadInt();
        public int Accuracy { get; } = row.ReadInt();
        public int SkillEffect_Hit_Rate { get; } = row.ReadInt();
        public int Reduce_DMG { get; } = row.ReadInt();
        public int Attack_Speed_Rate { get; } = row.ReadInt();
        public int Run_Speed_Rate { get; } = row.ReadInt();
        public int Reward_Exp { get; } = row.ReadInt();
        public int Reward_Gold { get; } = row.ReadInt();
        public int Critical_Hit_Rate { get; } = row.ReadInt();
        public int Critical_Reduce_Rate { get; } = row.ReadInt();
        public int Critical_Hit_Damage_Rate { get; } = row.ReadInt();
        public int Critical_Reduce_Damage_Rate { get; } = row.ReadInt();
        public int Posion_Ignore { get; } = row.ReadInt();
        public int Bleed_Ignore { get; } = row.ReadInt();
        public int Burn_Ignore { get; } = row.ReadInt();
        public int Stun_Resist { get; } = row.ReadInt();
        public int Sleep_Resist { get; } = row.ReadInt();
        public int Hold_Resist { get; } = row.ReadInt();
        public int Petrification_Resist { get; } = row.ReadInt();
        public uint Undead_Damage { get; } = row.ReadUInt();
        public uint Demon_Damage { get; } = row.ReadUInt();
        public uint Spirit_Damage { get; } = row.ReadUInt();
        public uint PVP_Attack { get; } = row.ReadUInt();
        public uint PVP_Defense { get; } = row.ReadUInt();
        public long Dead_Penalty_Exp { get; } = row.ReadLong();
        public int Silence_Resist { get; } = row.ReadInt();

        /// <summary>Carry limits by <see cref="EItemCountLimitType"/>.</summary>
        public List<int> CountLimitList { get; } = [0, .. row.ReadMany(3, r => r.ReadInt())];
        public uint MagicCritical_Hit_Rate { get; } = row.ReadUInt();
        public uint MagicCritical_Reduce_Rate { get; } = row.ReadUInt();
        public uint Bagic_Reduce_DMG { get; } = row.ReadUInt();
        public uint Long_Reduce_DMG { get; } = row.ReadUInt();
        public uint PVP_Reduce_DMG { get; } = row.ReadUInt();
        public uint PVP_Pierce_DMG { get; } = row.ReadUInt();
        public uint PVP_Long_Avoidance { get; } = row.ReadUInt();
        public uint PVP_Short_Avoidance { get; } = row.ReadUInt();
        public uint Magic_Penetration { get; } = row.ReadUInt();
        public uint Min_Magic_Atk_Rate { get; } = row.ReadUInt();
        public uint Max_STR { get; } = row.ReadUInt();
        public uint Max_CON { get; } = row.ReadUInt();
        public uint Max_DEX { get; } = row.ReadUInt();
        public uint Max_INT { get; } = row.ReadUInt();
        public uint Max_WIZ { get; } = row.ReadUInt();
    }
}
