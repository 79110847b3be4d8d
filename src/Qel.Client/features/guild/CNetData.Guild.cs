namespace Qel;

public partial class CNetData
{
    /// <summary>Pending guild join requests (red dot count).</summary>
    public int m_nGuildJoin;

    /// <summary>Pending alliance requests (red dot count).</summary>
    public int m_nGuild_Alliancejoin;

    /// <summary>Guild ranking.</summary>
    public List<CGuildRankData> m_ListRankingData = [];

    /// <summary>Next guild-ranking reset.</summary>
    public long m_GuildRankResetTime;

    /// <summary>Guild revenge requests and history.</summary>
    public CGuildRevenge GuildRevengeData = new();

    /// <summary>The own guild.</summary>
    public CGuildMyData m_GuildMyData = new();

    /// <summary>Own guild members by player UID.</summary>
    public Dictionary<uint, CGuildMember> m_dicGuildMember = [];

    /// <summary>An alliance was added or removed since the alliance view was last refreshed.</summary>
    public bool m_blAddDeleteAllianceGuild;

    /// <summary>Replaces the guild record. Call it before the character's guild UID is set to 0.</summary>
    public void Clear_Guild()
    {
        if (m_MyPlayer.m_nGuildUID != 0)
            m_GuildMyData = new CGuildMyData();
    }
}
