/*
 * Reads the reward NPC rows by batch index; a key without a row gives null, which callers test
 * for.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The reward NPCs, by placement.</summary>
    public sealed class NpcRewardTable_NPCReward : TableNodeDictionary<uint, CNpcReward?>
    {
        protected override CNpcReward? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>What a reward NPC asks, and of whom.</summary>
    public sealed class CNpcReward(CTableReader row)
    {
        /// <summary>
        /// The initializers run from top to bottom and each takes the next column, so the
        /// properties must stay in the table's column order.
        /// </summary>
        public uint BatchIndex { get; } = row.ReadUInt();
        public ERewardNpcSubType NPC_Reward_Subtype { get; } = row.ReadEnum<ERewardNpcSubType>();
        public int Req_Money_Type { get; } = row.ReadInt();
        public int Req_Cost { get; } = row.ReadInt();
        public ERewardNpcLimitResetType Limit_Number_Use_Reset_Type { get; } = row.ReadEnum<ERewardNpcLimitResetType>();
        public int Limit_Number_Use { get; } = row.ReadInt();
        /// <summary>
        /// Both ends are allowed: with 10 and 50, a level 50 player may pay and a level 51 player
        /// may not.
        /// </summary>
        public int Character_Lv_Min { get; } = row.ReadInt();
        public int Character_Lv_Max { get; } = row.ReadInt();
        public uint Reward_Index { get; } = row.ReadUInt();
        public uint Function_Use_Count_Index { get; } = row.ReadUInt();
        public uint Save_Money_Index { get; } = row.ReadUInt();
    }
}
