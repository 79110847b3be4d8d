/*
 * Reads the race tiers and picks out those of one group. The race helper asks for the group that
 * the current schedule names for the chosen competition.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The tiers that a guild can reach in the race.</summary>
    public sealed class CGuildRaceTier : TableNodeDictionary<int, SGuildRaceTier>
    {
        public List<SGuildRaceTier> GeTierList(int groupID)
        {
            Log.Info($"GeTierList count : {Count}");
            // Goes through all keys on each call and returns a new list in the order of the keys'
            // enumeration; a group without tiers gives an empty list.
            return [.. GetKeyEnumerator().Select(GetValue).Where(tier => tier.TierRank_Group == groupID)];
        }

        protected override SGuildRaceTier ReadData(int key) => new(Row(key));
    }

    /// <summary>One tier and its rewards.</summary>
    public readonly struct SGuildRaceTier(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int TierRank_Group { get; } = row.ReadInt();
        public int Tier_Group { get; } = row.ReadInt();
        public int TierImg_Group { get; } = row.ReadInt();
        public int TierImg_Index { get; } = row.ReadInt();
        public string Tier_Img { get; } = row.ReadString();
        public int Tier_GroupReward { get; } = row.ReadInt();
        public int Guild_RankReward { get; } = row.ReadInt();
        public int SoloRank_Reward { get; } = row.ReadInt();
    }
}
