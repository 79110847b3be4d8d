using static Qel.CollectionExtension;

namespace Qel;

public partial class CNetData
{
    /// <summary>The occupy war's phase, its participants and its rankings.</summary>
    public class COccupyWar
    {
        private static readonly TimeSpan FreshFor = TimeSpan.FromSeconds(OccupyWarHelper.DEFAULT_DATA_REFRESH_TIME_SEC);

        public readonly ReactiveProperty<EOccupyWarState> m_eState = new();

        /// <summary>The application of any character of this account.</summary>
        public readonly ReactiveProperty<stOccupyWarReqInfo?> m_stMyReqInfo = new();

        /// <summary>The own world's participants. Pages are appended, so whoever asks empties it first.</summary>
        public readonly List<stOccupyWarReqInfo> m_listAllJoinedMember = [];
        public readonly Dictionary<uint, TList<stOccupyWarMember>> m_dicMapMemberRank = [];
        public readonly Dictionary<uint, List<stOccupyTeam>> m_dicMapWorldRank = [];
        public readonly TList<stOccupyWarManagerMember> m_listAllMemberRank = new(FreshFor);

        /// <summary>When the current phase began.</summary>
        public DateTime m_dateServerEvent;
        public stOccupyWarTotalResult? m_OccupyWarTotalResult;

        // Far beyond the longest ranking of a war, whose four teams each field a few hundred members at most.
        private const int MaxRankingRows = 1000;

        // The rankings that were asked for and whose last page has not come yet.
        private readonly HashSet<object> m_setAwaitedRankings = [];

        public COccupyWar() => m_eState.DistinctUntilChanged().Subscribe(OnChangedState);

        /// <summary>A ranking that is asked for starts empty and takes pages until its last one.</summary>
        public void RestartRanking<T>(TList<T> ranking)
        {
            ranking.Clear();
            m_setAwaitedRankings.Add(ranking);
        }

        /// <summary>
        /// Appends a page to a ranking that was asked for. A page that nobody asked for is dropped, and so are rows
        /// past the longest ranking, so that answers repeated by the server cannot make a ranking grow without end.
        /// </summary>
        public bool AddRankingPage<T>(List<T> ranking, IEnumerable<T> page, bool isLastPage)
        {
            if (!m_setAwaitedRankings.Contains(ranking))
                return false;

            ranking.AddRange(page.Take(MaxRankingRows - ranking.Count));
            if (isLastPage)
                m_setAwaitedRankings.Remove(ranking);
            return true;
        }

        /// <summary>A map's member ranking, made on first use.</summary>
        public TList<stOccupyWarMember> MemberRankOf(uint map)
        {
            m_dicMapMemberRank.TryAdd(map, new(FreshFor));
            return m_dicMapMemberRank[map];
        }

        /// <summary>A map's teams, made on first use.</summary>
        public List<stOccupyTeam> TeamsOf(uint map)
        {
            m_dicMapWorldRank.TryAdd(map, []);
            return m_dicMapWorldRank[map];
        }

        /// <summary>The ranking and score answers are filed under the field maps, so each map needs its entry first.</summary>
        public void AddFieldMapEntries()
        {
            foreach (var map in OccupyWarHelper.GetOccupyMapDatas())
            {
                MemberRankOf(map.Index);
                TeamsOf(map.Index);
            }
        }

        public void Clear()
        {
            m_stMyReqInfo.OnNext(null);
            m_listAllJoinedMember.Clear();
            ClearRanking();
        }

        public void ClearRanking()
        {
            foreach (var members in m_dicMapMemberRank.Values)
                members.Clear();
            ClearTeams();
            m_listAllMemberRank.Clear();
        }

        public void ClearTeams()
        {
            foreach (var teams in m_dicMapWorldRank.Values)
                teams.Clear();
        }

        private void OnChangedState(EOccupyWarState state)
        {
            if (state is EOccupyWarState.STATE_WAR_READY or EOccupyWarState.STATE_WAR_STARTED)
                ClearRanking();
            else if (state is EOccupyWarState.STATE_WAR_END or EOccupyWarState.STATE_WAR_REQUEST)
                Clear();
        }
    }
}
