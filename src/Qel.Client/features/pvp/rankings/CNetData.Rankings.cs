namespace Qel;

public partial class CNetData
{
    public const int MedalsPerRanking = 3;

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

    public Dictionary<int, List<CCharRankData>> DicRankPowerData => m_DicRankPowerData;
    public Dictionary<int, List<CCharRankData>> DicRankCharData => m_DicRankCharData;
    public List<uint> ListRankPlayer => m_ListRankPlayer;
    public List<uint> ListClassPower => m_ListClassPower;
    public Dictionary<int, List<CSeasonAchieveRankData>> DictSeasonRankData => dictSeasonRankData;
    public Dictionary<int, List<CCharWorldRankData>> DicWorldRankPowerData => m_DicWorldRankPowerData;
    public Dictionary<int, List<CCharWorldRankData>> DicWorldRankCharData => m_DicWorldRankCharData;
    public List<CGuildWorldRankData> ListWorldRankGuildData => m_ListWorldRankGuildData;

    /// <summary>The player's level rank if it earns a medal, else 0.</summary>
    public int GetRankerPlayer(uint _PlayerUid) => m_ListRankPlayer.IndexOf(_PlayerUid) + 1;

    /// <summary>The player's power rank within the class if it earns a medal, else 0.</summary>
    public int GetPowerPlayer(EPlayerClass _ClassType, uint _PlayerUid)
    {
        if (_ClassType is < EPlayerClass.PC_WARRIOR or > EPlayerClass.PC_WARLOCK)
            return 0;

        int first = (_ClassType - EPlayerClass.PC_WARRIOR) * MedalsPerRanking;
        return m_ListClassPower.Skip(first).Take(MedalsPerRanking).ToList().IndexOf(_PlayerUid) + 1;
    }

    public void ClearRankData()
    {
        ClearCharRankData();
        m_ListRankPlayer.Clear();
        ClearPvpRankData();
    }

    public void ClearCharRankData()
    {
        m_DicRankPowerData.Clear();
        m_DicRankCharData.Clear();
        m_CharPowerResetTime = 0;
        m_CharRankResetTime = 0;
    }

    public void ClearClassPower() => m_ListClassPower.Clear();

    public void ClearPowerClass() => ClearClassPower();

    public void ClearSeasonRankData()
    {
        dictSeasonRankData.Clear();
        seasonRankResetTime = 0;
    }
}
