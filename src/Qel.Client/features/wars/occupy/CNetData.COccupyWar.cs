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

        public COccupyWar() => m_eState.DistinctUntilChanged().Subscribe(OnChangedState);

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
