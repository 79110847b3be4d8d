namespace Qel;

public partial class CNetData
{
    /// <summary>Guild raid state by raid map index.</summary>
    public Dictionary<int, EGuildRaidStateType> m_dicGuildRaidState = [];

    /// <summary>Remaining time of running guild raids by map index.</summary>
    public Dictionary<int, long> m_dicProcessingGuildRaidRemainTime = [];

    /// <summary>Guild auction log of the last log answer.</summary>
    public List<GuildAuctionLog> m_listGuildAuctionLog = [];

    /// <summary>
    /// Copy of that log, refreshed only while the guild auction view's mode flag is set; the record popup can show
    /// it instead.
    /// </summary>
    public List<GuildAuctionLog> m_listGuildAuctionLogTemp = [];

    /// <summary>Items in the guild auction.</summary>
    public List<GuildAuctionInfo> m_listGuildAuctionInfo = [];

    /// <summary>Guild gift log.</summary>
    public List<CGuildPresentLog> m_listGuildPresentLog = [];

    /// <summary>Guild race state.</summary>
    public CGuildRaceInfo m_GuildRaceInfo = new();

    /// <summary>Guild race rankings by competition type.</summary>
    public Dictionary<int, List<CGuildRaceRankInfo>> m_dicGuildRaceRankInfos = [];

    /// <summary>Last finished guild race ranking.</summary>
    public List<CGuildRaceRankInfo> m_listGuildRacePrevRankInfo = [];

    /// <summary>Own guild members' race ranking.</summary>
    public List<CGuildRaceMemberRank> m_listGuildRaceMemberRank = [];

    /// <summary>The previous members' race ranking, for rank changes.</summary>
    public List<CGuildRaceMemberRank> m_listGuildRaceMemberLastRank = [];

    /// <summary>Guild race mission progress.</summary>
    public List<CGuildRaceMissionProgressData> GuildRaceMissionProgressDataList = [];

    public Dictionary<int, EGuildRaidStateType> DicGuildRaidState => m_dicGuildRaidState;
    public Dictionary<int, long> DicProcessingGuildRaidRemainTime => m_dicProcessingGuildRaidRemainTime;
    public List<CGuildPresentLog> ListGuildPresentLog => m_listGuildPresentLog;

    public void ClearGuildRaidInfo()
    {
        m_dicGuildRaidState.Clear();
        m_dicProcessingGuildRaidRemainTime.Clear();
    }

    public void Clear_GuildRaceInfo()
    {
        foreach (var ranking in m_dicGuildRaceRankInfos.Values)
            ranking.Clear();
        m_dicGuildRaceRankInfos.Clear();
        m_listGuildRacePrevRankInfo.Clear();
        m_GuildRaceInfo.ClearData();
    }
}
