namespace Qel;

public partial class CNetData
{
    /// <summary>Player reports left today.</summary>
    public int m_nReportableCnt;

    /// <summary>Time of the last report, for the report cooldown.</summary>
    public long m_nReportCoolTime;

    /// <summary>Players seen that can be reported.</summary>
    public List<stReportPlayer> m_listReportPlayer = [];

    /// <summary>Player being reported.</summary>
    public ulong m_lTargetPlayerID;

    /// <summary>Name of the player being reported.</summary>
    public string? m_strTargetPlayerName;

    public void ClearReportablePlayers() => m_listReportPlayer.Clear();
}
