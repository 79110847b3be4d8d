namespace Qel;

/// <summary>A season pass mission and, once the server has told it, how far it has come.</summary>
public sealed class SeasonPassMissionPopupScrollViewData : CBaseScrollItem
{
    private CGameTable.SSeasonpassMission m_MissionTableData;
    private CNetData.CMissionData? m_MissionServerData;

    public CGameTable.SSeasonpassMission MissionTableData
    {
        get => m_MissionTableData;
        set => m_MissionTableData = value;
    }

    public CNetData.CMissionData? MissionServerData
    {
        get => m_MissionServerData;
        set => m_MissionServerData = value;
    }
}
