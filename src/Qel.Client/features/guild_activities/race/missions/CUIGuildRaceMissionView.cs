/*
 * Groups the current mission group's table rows by category, shows one category's view at a time
 * and passes the server's progress records on to the views. The first initialisation reads the
 * table, wires the toggles, which also registers their views, and then gives each view its rows.
 * Opening requests the mission list and shows the first category that the table scan met. From
 * then on the toggles lead to OpenTabView, while SetMissionServerData regroups the shared progress
 * list by category whenever it is called.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The race window's mission tab: the missions of the period's mission group, one kind at a time, with the points
/// that the server reports for each.
/// </summary>
public sealed class CUIGuildRaceMissionView : CUIGroupView
{
    public ToggleGroup m_ToggleGroup;
    public CUIGuildRaceMissionMonsterHuntView m_MMonsterHuntView;
    public CUIGuildRaceMissionItemInputView m_MItemInputView;
    public CUIGuildRaceMissionPVPView m_MPvpView;
    public CUIGuildRaceMissionSpecificMonsterView m_MSpecificMonsterView;
    public CUIGuildRaceMissionSpecificQuestView m_MSpecificQuestView;
    public CUIGuildRaceMissionSpecificMissionView m_MSpecificMissionView;

    /// <summary>
    /// Set by OpenTabView; the toggle handlers compare against it to ignore the tab that is already
    /// selected.
    /// </summary>
    [Transient]
    public eGRMViewCategory SelectViewCategory;

    [Transient]
    private readonly Dictionary<eGRMViewCategory, CUIGroupView> m_DicViewTapGroupWindow = [];

    [Transient]
    private readonly Dictionary<eGRMViewCategory, List<CGameTable.SGuildRaceMission>> m_DicCurrMissionTableDatas = [];

    [Transient]
    private readonly Dictionary<
        eGRMViewCategory,
        List<CNetData.CGuildRaceMissionProgressData>
    > m_DicProgressMissionServerDatas = [];

    [Transient]
    private List<UIToggle> m_Toggles = [];

    [Transient]
    private CUIGroupView? m_CurTabGroupView;

    /// <summary>
    /// Category of the first matching table row, or GRM_None while the group has no missions.
    /// </summary>
    [Transient]
    private eGRMViewCategory m_FirstViewCategory;

    public int CurrMissionGroupIndex => CUIGuildRaceHelper.s_Instance.GetCurPeriodMissionGroupIndex();

    public override void UIInitial()
    {
        // A second pass would add another Changed handler to each toggle.
        if (IsInitial)
            return;

        base.UIInitial();
        // The order matters: the toggle step shows tabs from the categories read here, and the
        // last step finds its views in the dictionary that the toggle step fills. A category view
        // builds its rows once, from the list it holds at that moment, so the data has to arrive
        // before a tab is opened.
        SetMissionTableData();
        InitializeMissionToggleTab();
        SetMissionCategoryViewData();
    }

    public override void Open()
    {
        base.Open();
        Run(CLoading.CoDelayLoadingSec(0.25f));
        Net.cs_guild_race_mission_list_req();
        OpenTabView(m_FirstViewCategory);
    }

    /// <summary>The back key closes the hand-in popup before the window.</summary>
    public override bool Escape()
    {
        var handIn = m_MItemInputView.m_MItemInputPopup;
        if (!handIn.IsVisible())
            return base.Escape();

        handIn.OnCloseButton();
        return true;
    }

    /// <summary>The missions of the current group by kind, in the table's order.</summary>
    public void SetMissionTableData()
    {
        m_DicCurrMissionTableDatas.Clear();
        m_FirstViewCategory = eGRMViewCategory.GRM_None;
        int group = CurrMissionGroupIndex;
        var table = CGameTable.s_GuildRaceMission;
        foreach (int key in table.GetKeyEnumerator())
        {
            var mission = table.GetValue(key);
            if (mission.GuildRace_Mission != group)
                continue;

            var category = (eGRMViewCategory)mission.MissionCategory;
            if (!m_DicCurrMissionTableDatas.TryGetValue(category, out var missions))
            {
                // The dictionary is still empty only at the first matching row, so table order
                // decides the opening tab, not the enum's order: rows of categories 3, 1, 3 make
                // it GRM_Pvp.
                if (m_DicCurrMissionTableDatas.Count == 0)
                    m_FirstViewCategory = category;
                m_DicCurrMissionTableDatas[category] = missions = [];
            }
            missions.Add(mission);
        }
    }

    /// <summary>One toggle per kind; only the kinds that have missions show theirs.</summary>
    public void InitializeMissionToggleTab()
    {
        m_Toggles = m_ToggleGroup.Node.FindAllBelow<UIToggle>(includeInactive: true);
        foreach (var toggle in m_Toggles)
        {
            var category = (eGRMViewCategory)toggle.GroupViewID;
            if (toggle.m_GroupView is { } view)
            {
                m_DicViewTapGroupWindow[category] = view;
                view.SetActive(false);
            }
            toggle.Changed.Add(isOn =>
            {
                // OpenTabView stores the category before it switches the toggles, so a change that
                // it raises itself stops at this test instead of opening the tab again.
                if (isOn && category != eGRMViewCategory.GRM_None && category != SelectViewCategory)
                    OpenTabView(category);
            });
            toggle.SetActive(false);
        }

        // Toggles are picked by position here, not by GroupViewID: category 3 shows the toggle at
        // index 2, so their order has to follow the enum. GRM_None gives index -1, which finds
        // nothing.
        foreach (var category in m_DicCurrMissionTableDatas.Keys)
            m_Toggles.ElementAtOrDefault((int)category - 1)?.SetActive(true);

        m_ToggleGroup.AllowAllOff = true;
        m_ToggleGroup.TurnAllOff();
    }

    public void SetMissionCategoryViewData()
    {
        foreach (var (category, missions) in m_DicCurrMissionTableDatas)
            m_DicViewTapGroupWindow.GetValueOrDefault(category)?.SetData(missions);
    }

    public void OpenTabView(eGRMViewCategory category)
    {
        // A category without a registered view leaves the current tab and selection as they are.
        if (!m_DicViewTapGroupWindow.TryGetValue(category, out var view))
            return;

        SelectViewCategory = category;
        foreach (var toggle in m_Toggles)
            toggle.IsOn = (eGRMViewCategory)toggle.GroupViewID == category;
        // This also closes the requested view if it is visible, and it is then opened afresh
        // below.
        foreach (var other in m_DicViewTapGroupWindow.Values.Where(other => other.IsVisible()))
            other.Close();
        m_CurTabGroupView = view;
        view.OpenView((int)category);
    }

    /// <summary>Hands each kind's progress to its view; a kind without a view is skipped.</summary>
    public void SetMissionServerData()
    {
        m_DicProgressMissionServerDatas.Clear();
        foreach (var record in Data.GuildRaceMissionProgressDataList)
        {
            // Integer division drops the last three digits: type 3002 gives 3, GRM_Pvp, and a type
            // from 0 to 999 gives GRM_None.
            var category = (eGRMViewCategory)(record.m_nType / 1000);
            if (!m_DicProgressMissionServerDatas.TryGetValue(category, out var records))
                m_DicProgressMissionServerDatas[category] = records = [];
            records.Add(record);
        }
        foreach (var (category, records) in m_DicProgressMissionServerDatas)
            m_DicViewTapGroupWindow.GetValueOrDefault(category)?.UpdateData(records);
    }
}
