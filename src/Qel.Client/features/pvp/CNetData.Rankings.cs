namespace Qel;

public partial class CNetData
{
    /// <summary>Power ranking pages by ranking type (the request's <c>nType</c>).</summary>
    public Dictionary<int, List<CCharRankData>> m_DicRankPowerData = [];

    /// <summary>Server time of the next power-ranking reset.</summary>
    public long m_CharPowerResetTime;

    /// <summary>Level ranking pages by ranking type.</summary>
    public Dictionary<int, List<CCharRankData>> m_DicRankCharData = [];

    /// <summary>Next level-ranking reset.</summary>
    public long m_CharRankResetTime;

    /// <summary>Player UIDs that wear a level-ranking medal.</summary>
    public List<uint> m_ListRankPlayer = [];

    /// <summary>Player UIDs that wear a power-ranking medal.</summary>
    public List<uint> m_ListClassPower = [];

    /// <summary>Season achievement ranking pages by ranking type.</summary>
    public Dictionary<int, List<CSeasonAchieveRankData>> dictSeasonRankData = [];

    /// <summary>Next season-ranking reset.</summary>
    public long seasonRankResetTime;

    /// <summary>Cross-world power ranking pages by ranking type.</summary>
    public Dictionary<int, List<CCharWorldRankData>> m_DicWorldRankPowerData = [];

    /// <summary>Next cross-world power-ranking reset.</summary>
    public long m_CharWorldPowerResetTime;

    /// <summary>Cross-world level ranking pages by ranking type.</summary>
    public Dictionary<int, List<CCharWorldRankData>> m_DicWorldRankCharData = [];

    /// <summary>Next cross-world level-ranking reset.</summary>
    public long m_CharWorldRankResetTime;

    /// <summary>Cross-world guild ranking.</summary>
    public List<CGuildWorldRankData> m_ListWorldRankGuildData = [];

    /// <summary>Next cross-world guild-ranking reset.</summary>
    public long m_WorldRankGuildResetTime;

    /// <summary>Player UIDs with a cross-world ranking medal.</summary>
    public List<uint> m_ListWorldRankPlayer = [];

    public void ClearRankData()
    {
        m_DicRankPowerData.Clear();
        m_DicRankCharData.Clear();
        m_ListRankPlayer.Clear();
        m_CharPowerResetTime = 0;
        m_CharRankResetTime = 0;
        m_MyPkRankData.Init();
        m_PkRankListData.Clear();
    }

    public void ClearSeasonRankData()
    {
        dictSeasonRankData.Clear();
        seasonRankResetTime = 0;
    }
}
