namespace Qel;

partial class CGameTable
{
    /// <summary>Resistance to being knocked about. No file is loaded into it.</summary>
    public sealed class CArmorData : TableNodeDictionary<uint, SArmorData>
    {
        protected override SArmorData ReadData(uint key) => new(Row(key));
    }

    /// <summary>The chances and immunities of one kind of poise.</summary>
    public readonly struct SArmorData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EReactType Type { get; } = row.ReadEnum<EReactType>();
        public int Armor_Knockback_Prob { get; } = row.ReadInt();
        public int Armor_Knockdown_Prob { get; } = row.ReadInt();
        public int Armor_Knockpull_Prob { get; } = row.ReadInt();
        public bool Armor_IsImmune { get; } = row.ReadBoolean();
        public bool Armor_Ignore_Battle_Run_Speed_Decrement { get; } = row.ReadBoolean();
        public bool Armor_Ignore_Attack_Speed_Decrement { get; } = row.ReadBoolean();
        public bool Armor_Ignore_All_Debuff { get; } = row.ReadBoolean();
    }
}
