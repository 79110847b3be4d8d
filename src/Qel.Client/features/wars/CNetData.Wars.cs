namespace Qel;

public partial class CNetData
{
    /// <summary>Occupy war team scores per map.</summary>
    public List<List<stOccupyTeam>> m_listOccupyTeams = [];

    /// <summary>Warp choices of the occupy war NPC.</summary>
    public List<stOccupyWarNPCWarpInfo> m_listOccupyWarNpcWarpInfo = [];

    /// <summary>Captured flag by occupy map index.</summary>
    public Dictionary<int, bool> m_dicOccupyWarCaptureInfo = [];

    /// <summary>Occupy war state.</summary>
    public COccupyWar OccupyWar = new();

    /// <summary>Monarch war state.</summary>
    public CMonarchWar MonarchWar = new();
}
