/*
 * Keeps one entry for each mission row of the table, keyed by Mission_id, and feeds them to a
 * scroll list. UIInitial builds the entries once, Open asks the server for progress and shows what
 * is held, and UpdateMissionData writes the answer into the same entry objects. The slots hold
 * those objects, so the event raised afterwards is enough for them to redraw.
 */
namespace Qel;

/// <summary>The missions that earn season pass points, with each one's progress.</summary>
public sealed class CUISeasonPassMissionPopup : CUIPopup
{
    public CUIScrollViewBaseUint m_ScrollView;
    public Action? m_OnServerDataUpdate;
    private readonly Dictionary<uint, SeasonPassMissionPopupScrollViewData> m_MissionServerDataDictionary = [];

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.SeasonPassMissionPopup;
        m_blUseEscape = true;
        base.UIInitial();
        m_MissionServerDataDictionary.Clear();
        foreach (var row in CGameTable.s_SeasonpassMission.DicContainer.Values)
            m_MissionServerDataDictionary[row.Mission_id] = new() { MissionTableData = row };
        m_ScrollView.OnGetItemByKey = OnGetItemByKey;
    }

    /// <summary>Rows show what an earlier answer told until the new one arrives.</summary>
    public override void Open()
    {
        CNetHandler.s_Instance.cs_mission_list_req((int)EMIssionType.MI_TYPE_SEASON_PASS);
        base.Open();
        if (m_MissionServerDataDictionary.Count > 0)
            m_ScrollView.SetDicItems(m_MissionServerDataDictionary, reset: true);
    }

    public void UpdateMissionData(List<CNetData.CMissionData> missions)
    {
        foreach (var mission in missions)
        {
            // A mission whose m_nIdx has no table row is skipped, and entries absent from the list
            // keep their earlier data.
            if (m_MissionServerDataDictionary.TryGetValue(mission.m_nIdx, out var entry))
                entry.MissionServerData = mission;
        }
        m_OnServerDataUpdate?.Invoke();
    }

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_MissionServerDataDictionary.GetValueOrDefault(key);
}
