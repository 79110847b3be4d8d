namespace Qel;

public partial class CNetData
{
    /// <summary>Server-transfer purchase counts.</summary>
    public CWorldMoveCountInfo m_cWorldMoveInfo = new();

    /// <summary>Waiting-queue state at login.</summary>
    public CStandByServerConnectData m_standByServerConnectData = new();

    /// <summary>
    /// Pre-registered character found by phone; the pre-registration code (<c>PreemptCharHelper</c>) creates it and
    /// sets it back to null.
    /// </summary>
    public CPreeCharData? PreeCharData;

    public CStandByServerConnectData StandByServerConnectData => m_standByServerConnectData;
}
