/*
 * Turns table rows into dungeon rewards, read by key through CDungeonReward.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The rewards of dungeons.</summary>
    public sealed class CDungeonReward : TableNodeDictionary<uint, SDungeonReward>
    {
        protected override SDungeonReward ReadData(uint key) => new(Row(key));
    }

    /// <summary>Up to five things paid together.</summary>
    public readonly struct SDungeonReward(CTableReader row)
    {
        /// <summary>
        /// The initializers run from top to bottom and each takes the next column, so reordering
        /// these properties would misread the row.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public ERewardKind RewardKind { get; } = row.ReadEnum<ERewardKind>();
        /// <summary>
        /// All five entries are read before those of type 0 are dropped. Types 2, 0, 1, 0, 0 leave
        /// two rewards, so a position in the list is not a column position.
        /// </summary>
        public List<SDungeonReward_DataItem> ListReward { get; } =
        [.. row.ReadMany(5, ReadReward).Where(reward => reward.rewardType != 0)];

        private static SDungeonReward_DataItem ReadReward(CTableReader row) =>
            new(row.ReadEnum<ERewardType>(), row.ReadUInt(), row.ReadInt());
    }

    /// <summary>An amount of an item or a currency.</summary>
    public record struct SDungeonReward_DataItem(ERewardType rewardType, uint itemId, int count);
}
