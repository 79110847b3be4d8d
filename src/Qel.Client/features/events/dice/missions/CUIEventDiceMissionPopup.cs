/*
 * Runs the mission window of the dice board, with one tab for daily and one for weekly missions.
 * UIInitial wires the toggles and hides the tabs that the table has no missions for; Open asks the
 * server for the mission list and shows the first tab on offer. Mission updates enter through
 * UpdateMissionData, ChangeMission and SuccessMission, which find the view by the mission's
 * category in the table and hand the work to it. Toggle position 0 stands for the daily view and 1
 * for the weekly one.
 */
namespace Qel;

/// <summary>The dice board's daily and weekly missions, whose rewards are mostly dice.</summary>
public sealed class CUIEventDiceMissionPopup : CUIPopup
{
    public Button? m_btnClose;
    public CUIEventDiceMissionDaily m_uiDaily;
    public CUIEventDiceMissionWeekly m_uiWeekly;
    public ToggleGroup m_ToggleGroup;
    private UIToggle[] m_Toggles = [];

    private const int DailyCategory = 1;
    private const int WeeklyCategory = 2;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_nUID = UI_UID.DiceMissionPopup;
        m_blUseEscape = true;
        m_btnClose?.Clicked.Add(Close);
        m_Toggles = [.. m_ToggleGroup.Node.FindAllBelow<UIToggle>(includeInactive: true)];
        for (int i = 0; i < m_Toggles.Length; i++)
        {
            // Each handler needs its own copy: the loop variable is shared by all the lambdas and
            // would equal m_Toggles.Length by the time a toggle changes.
            int position = i;
            m_Toggles[i]
                .Changed.Add(isOn =>
                {
                    if (isOn)
                        OpenView(position);
                });
        }
        TabToggleOpenCheck();
    }

    /// <summary>A tab is offered only when the table has missions of its kind.</summary>
    public void TabToggleOpenCheck()
    {
        foreach (var toggle in m_Toggles)
            toggle.SetActive(false);
        foreach (var row in CGameTable.s_DiceMission.DicContainer.Values)
        {
            // Category 1 gives position 0 and category 2 gives position 1; another category gives
            // -1, which the check below drops.
            int position = row.EventMissionCategory switch
            {
                DailyCategory => 0,
                WeeklyCategory => 1,
                _ => -1,
            };
            if (position >= 0 && position < m_Toggles.Length)
                m_Toggles[position].SetActive(true);
        }
    }

    public void OpenView(int _type)
    {
        if (_type is not (0 or 1))
            return;

        m_uiDaily.SetActive(_type == 0);
        m_uiWeekly.SetActive(_type == 1);
        // Rows are built the first time a tab is shown; on later calls UIInitial returns early
        // once the view is marked as initialised.
        if (_type == 0)
            m_uiDaily.UIInitial();
        else
            m_uiWeekly.UIInitial();
    }

    public override void Open()
    {
        CNetHandler.s_Instance.cs_mission_list_req((int)EMIssionType.MI_TYPE_DICE);
        base.Open();
        // FindIndex gives -1 when no toggle is active, that is, when the table holds neither daily
        // nor weekly missions; then no view is opened.
        var first = Array.FindIndex(m_Toggles, toggle => toggle.Node.IsActive);
        if (first < 0)
            return;

        m_Toggles[first].IsOn = true;
        // Called directly as well, so that the view shows even if the toggle was already on and
        // raises no change. A second call only sets the same flags again.
        OpenView(first);
    }

    /// <summary>Mission rewards may have brought dice.</summary>
    public override void Close()
    {
        // Visibility is read before base.Close, so the dice count is refreshed only when a window
        // on show is being closed.
        if (IsVisible())
            QuestWindows.Events?.UpdateNormalDiceCount();
        base.Close();
    }

    public void UpdateMissionData(List<CNetData.CMissionData> missions)
    {
        foreach (var mission in missions)
            ViewOf(mission.m_nIdx)?.SetMissionData(mission);
    }

    public void ChangeMission(uint index, EQuestState state) => ViewOf(index)?.ChangeSlot(index, state);

    public void SuccessMission(uint index) => ViewOf(index)?.SuccessSlot(index);

    /// <summary>Daily missions go to the daily view, every other kind to the weekly one.</summary>
    private DiceMissionView? ViewOf(uint missionIndex)
    {
        // An index missing from the table yields null, and the callers' null checks turn the
        // update into no action.
        if (!CGameTable.s_DiceMission.IsKey(missionIndex))
            return null;
        return CGameTable.s_DiceMission.GetValue(missionIndex).EventMissionCategory == DailyCategory
            ? m_uiDaily
            : m_uiWeekly;
    }
}
