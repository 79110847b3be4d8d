/*
 * Holds the client's copy of the guild race: the own guild's standing and the ranking lists. The
 * packet handlers write it, and the race helper reads the schedule ID from it.
 */
namespace Qel;

public partial class CNetData
{
    public CGuildRaceInfo GuildRaceInfo => m_GuildRaceInfo;
    /// <summary>
    /// Keyed by competition; the ranking answer adds a competition's list the first time it
    /// arrives.
    /// </summary>
    public Dictionary<int, List<CGuildRaceRankInfo>> GuildRaceRankInfos => m_dicGuildRaceRankInfos;
    public List<CGuildRaceRankInfo> GuildRacePrevRankInfoList => m_listGuildRacePrevRankInfo;
    public List<CGuildRaceMemberRank> GuildRaceMemberRankList => m_listGuildRaceMemberRank;

    public bool IsGuildRaceRequest() => m_GuildRaceInfo.bMyGuildRaceApply;

    public bool IsGuildRaceJoin() => m_GuildRaceInfo.bMyGuildRaceJoin;

    /// <summary>The own guild's place in the race. The arrays are by competition: week, month, season.</summary>
    public class CGuildRaceInfo
    {
        public const int Competitions = 3;

        /// <summary>
        /// Zero means that no schedule is known, which the helper takes as no race period.
        /// </summary>
        public int nScheduleID;
        public readonly int[] nTierMark = new int[Competitions];
        public bool bMyGuildRaceApply;
        public bool bMyGuildRaceJoin;
        /// <summary>
        /// True while a reward can still be claimed; a granted claim sets it back to false.
        /// </summary>
        public readonly bool[] bRewardTake = new bool[Competitions];
        public bool bIsLastRanking;
        public readonly long[] lMyGuildRacePoint = new long[Competitions];
        public readonly long[] lSynergyPoint = new long[Competitions];
        public readonly long[] tNextRankingTime = new long[Competitions];

        public void ClearData()
        {
            nScheduleID = 0;
            bMyGuildRaceApply = bMyGuildRaceJoin = bIsLastRanking = false;
            // The arrays are readonly, so they are zeroed in place and keep their length.
            foreach (
                var values in new Array[] { nTierMark, bRewardTake, lMyGuildRacePoint, lSynergyPoint, tNextRankingTime }
            )
                Array.Clear(values);
        }
    }
}
