/*
 * Reads the race's reward rows and looks them up by Reward_Index, which several rows may share,
 * rather than by the table's key. All three lookups rest on RowsOf, which goes through the whole
 * table on each call.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The race's rewards.</summary>
    public sealed class CGuildRaceGroupReward : TableNodeDictionary<int, SGuildRaceGroupReward>
    {
        /// <summary>
        /// Builds a new list on each call, empty when no row has the index, so callers may change
        /// it without touching the table.
        /// </summary>
        public List<SGuildRaceGroupReward> GetGroupRewardList(int reward_index)
        {
            Log.Info($"GetGroupRewardList count : {DicContainer?.Count ?? 0}");
            return [.. RowsOf(reward_index)];
        }

        /// <summary>Widens the given range to hold every guild rank that the reward names.</summary>
        public void GetRankMinMax(int key, ref int min, ref int max)
        {
            // The caller's starting values matter: from int.MaxValue and 0, rows for ranks 1 to 1,
            // 2 to 5 and 6 to 10 give 1 and 10. With no matching row both stay as passed.
            foreach (var row in RowsOf(key))
            {
                min = Math.Min(min, row.Guild_Rank_Min);
                max = Math.Max(max, row.Guild_Rank_Max);
            }
        }

        /// <summary>
        /// Both bounds must match exactly: a row for member ranks 1 to 3 is not found by asking for
        /// 2 to 3 or 1 to 10.
        /// </summary>
        public List<SGuildRaceGroupReward> GetMemberRewardList(
            int reward_index,
            int memberMinRank,
            int memberMaxRank
        ) =>
            GetGroupRewardList(reward_index)
                .FindAll(row => row.Solo_Rank_Min == memberMinRank && row.Solo_Rank_Max == memberMaxRank);

        private IEnumerable<SGuildRaceGroupReward> RowsOf(int reward) =>
            GetKeyEnumerator().Select(GetValue).Where(row => row.Reward_Index == reward);

        protected override SGuildRaceGroupReward ReadData(int key) => new(Row(key));
    }

    /// <summary>The rewards for a range of guild and member ranks.</summary>
    public readonly struct SGuildRaceGroupReward(CTableReader row)
    {
        /// <summary>
        /// Initializers run from top to bottom and each takes the next column, so moving a property
        /// shifts what it and its neighbours read.
        /// </summary>
        public int Index { get; } = row.ReadInt();
        public int Reward_Index { get; } = row.ReadInt();
        public int Guild_Rank_Min { get; } = row.ReadInt();
        public int Guild_Rank_Max { get; } = row.ReadInt();
        public int Solo_Rank_Min { get; } = row.ReadInt();
        public int Solo_Rank_Max { get; } = row.ReadInt();
        public int Reward1_Type { get; } = row.ReadInt();
        public int Reward1_ID { get; } = row.ReadInt();
        public int Reward1_Count { get; } = row.ReadInt();
        public int Reward2_Type { get; } = row.ReadInt();
        public int Reward2_ID { get; } = row.ReadInt();
        public int Reward2_Count { get; } = row.ReadInt();
        public int Reward3_Type { get; } = row.ReadInt();
        public int Reward3_ID { get; } = row.ReadInt();
        public int Reward3_Count { get; } = row.ReadInt();
        public int Reward4_Type { get; } = row.ReadInt();
        public int Reward4_ID { get; } = row.ReadInt();
        public int Reward4_Count { get; } = row.ReadInt();
        public int Reward5_Type { get; } = row.ReadInt();
        public int Reward5_ID { get; } = row.ReadInt();
        public int Reward5_Count { get; } = row.ReadInt();
    }
}
