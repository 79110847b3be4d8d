namespace Qel;

partial class CGameTable
{
    /// <summary>A reward: an amount of a currency, or of an item.</summary>
    public struct SRewardTypeItem
    {
        public EPropertType RewardType;
        public uint ItemIndex;
        public int ItemCount;

        public static SRewardTypeItem Read(CTableReader row) =>
            new()
            {
                RewardType = row.ReadEnum<EPropertType>(),
                ItemIndex = row.ReadUInt(),
                ItemCount = row.ReadInt(),
            };

        /// <summary>Reads several rewards, and leaves out those whose cells are all 0.</summary>
        public static List<SRewardTypeItem> ReadGiven(CTableReader row, int count) =>
            [.. row.ReadMany(count, Read).Where(reward => !reward.Equals(default(SRewardTypeItem)))];
    }
}
