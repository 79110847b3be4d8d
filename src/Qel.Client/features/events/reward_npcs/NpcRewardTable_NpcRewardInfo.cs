/*
 * Reads what a reward NPC can give, by reward index; the giving tree window takes the buff from
 * it, and RewardNpcHelper the name.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>What reward NPCs give.</summary>
    public sealed class NpcRewardTable_NpcRewardInfo : TableNodeDictionary<uint, CNpcRewardInfo?>
    {
        protected override CNpcRewardInfo? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>A buff or an item, and how it is announced to all players.</summary>
    public sealed class CNpcRewardInfo(CTableReader row)
    {
        /// <summary>
        /// Each initializer advances the row reader, so moving a property shifts the values read
        /// after it.
        /// </summary>
        public uint Reward_Index { get; } = row.ReadUInt();
        public ENpcRewardType Reward_Type { get; } = row.ReadEnum<ENpcRewardType>();
        /// <summary>
        /// Goes before the item when the reward is named; 0 means no buff there.
        /// </summary>
        public uint Reward_Buff { get; } = row.ReadUInt();
        public uint Reward_Item { get; } = row.ReadUInt();
        public int Reward_Item_Num { get; } = row.ReadInt();
        public bool Broadcasting { get; } = row.ReadBoolean();
        public string Broadcasting_localKey { get; } = row.ReadString();
        public string Firework { get; } = row.ReadString();
    }
}
