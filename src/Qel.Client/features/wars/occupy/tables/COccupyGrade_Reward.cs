/*
 * Loads the reward table that is looked up by grade. Each row becomes a read-only struct that
 * takes its values from the reader while it is constructed. OccupyRewards turns such a row into
 * the grade's reward and the items for the maps taken.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The occupy war's rewards by grade.</summary>
    public sealed class COccupyGrade_Reward : TableNodeDictionary<int, SOccupyGradeReward>
    {
        protected override SOccupyGradeReward ReadData(int key) => new(Row(key));
    }

    /// <summary>A grade's range of scores, its reward, and an item for each field map won.</summary>
    public readonly struct SOccupyGradeReward(CTableReader row)
    {
        /// <summary>
        /// Property initializers run in the order they are written and each takes the next column,
        /// so these lines must keep the table's column order.
        /// </summary>
        public int Reward_Grade { get; } = row.ReadInt();
        public uint ScoreReward_GroupID { get; } = row.ReadUInt();
        public int Score_Min { get; } = row.ReadInt();
        public int Score_Max { get; } = row.ReadInt();
        public EPropertType RankingReward_Type { get; } = row.ReadEnum<EPropertType>();
        public uint RankingReward_Id { get; } = row.ReadUInt();
        public int RankingReward_Conut { get; } = row.ReadInt();
        /// <summary>
        /// The item pairs from here on have no type column; OccupyRewards gives them the type ITEM.
        /// </summary>
        public uint Lab_WinningItem_ID { get; } = row.ReadUInt();
        public int Lab_WinningItem_Count { get; } = row.ReadInt();
        public uint City_WinningItem_ID { get; } = row.ReadUInt();
        public int City_WinningItem_Count { get; } = row.ReadInt();
        public uint Ruin_WinningItem_ID { get; } = row.ReadUInt();
        public int Ruin_WinningItem_Count { get; } = row.ReadInt();
        public uint Peak_WinningItem_ID { get; } = row.ReadUInt();
        public int Peak_WinningItem_Count { get; } = row.ReadInt();
    }
}
