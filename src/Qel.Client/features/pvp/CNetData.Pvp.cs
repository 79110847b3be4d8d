namespace Qel;

public partial class CNetData
{
    /// <summary>Whether the other player of a fight may be named.</summary>
    public enum E_ShowPlayerInfo : byte
    {
        e_Show,
        e_Hide,
    }

    /// <summary>Own PvP rank.</summary>
    public CPkMyRankInfo m_MyPkRankData = new();

    /// <summary>PvP ranking list.</summary>
    public List<CPkRankInfo> m_PkRankListData = [];

    /// <summary>Per target player UID, the own bounty flag of the wanted list.</summary>
    public Dictionary<int, int> m_dicWantedCountInfo = [];

    /// <summary>Own bounty counters.</summary>
    public CMyPkWantedData m_myPkWantedData = new();

    /// <summary>Unclaimed PvP trophies exist (red dot).</summary>
    public bool m_blSignalAlramTrophies;

    /// <summary>Bounty money to collect exists (red dot).</summary>
    public bool m_blSignalAlramRewardMoney;

    /// <summary>Set to false when the own-alignment request is sent.</summary>
    public bool IsResAlignmentInfo;

    public CPkMyRankInfo MyPkRankData
    {
        get => m_MyPkRankData;
        set => m_MyPkRankData = value;
    }

    public List<CPkRankInfo> PkRankListData => m_PkRankListData;
    public Dictionary<int, int> DicWantedCountInfo => m_dicWantedCountInfo;
    public CMyPkWantedData MyPkWantedData => m_myPkWantedData;
    public ref bool SignalAlramTrophies => ref m_blSignalAlramTrophies;
    public ref bool SignalAlramRewardMoney => ref m_blSignalAlramRewardMoney;

    public void ClearPvpRankData()
    {
        m_MyPkRankData.InitData();
        m_PkRankListData.Clear();
    }
}
