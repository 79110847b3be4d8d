/*
 * Keeps the player's missions grouped by category and shows one category at a time. Open requests
 * the list while nothing is held; AddMissionData merges the answer, chooses a category and draws
 * the tabs, which call MissionCategoryClick when chosen. A category's summary mission goes to the
 * title slot, and the others go to the list. Changes and claims update the held entry first, then
 * the alarms, then the row if its category is on screen.
 */
namespace Qel;

/// <summary>The tab of the daily, weekly and monthly missions.</summary>
public sealed class CUIMissionMainView : CUIGroupView, IMissionView
{
    public CUIDictionaryView m_UICategoryListView;
    public CUIDictionaryView m_UIMainListView;
    public CUIMissionTitleSlot m_UITitleSlot;
    public ToggleGroup m_UICategoryToggleGroup;

    /// <summary>
    /// Keys keep the order in which they were added, which is also the order of the tabs. Take adds
    /// a key only together with a mission, so no list here is empty.
    /// </summary>
    private readonly OrderedDictionary<EMissionCategory, List<MissionData>> m_dicUserMissionList = [];
    private EMissionCategory m_SlectCategoryIndex;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetUID(CUIChallenge.MissionTab);
        m_UITitleSlot.InitData();
    }

    public override void Open()
    {
        base.Open();
        if (m_dicUserMissionList.Count == 0)
            CNetHandler.s_Instance.cs_mission_list_req((int)EMIssionType.MI_TYPE_NORMAL);
        else
            ShowCategories(EMissionCategory.MT_DAILY);
    }

    public void AddMissionData(List<CNetData.CMissionData> listData)
    {
        // An empty answer leaves the screen and the held missions as they were.
        if (listData.Count == 0)
        {
            Log.Info("MissionData Null Net");
            return;
        }

        listData.ForEach(Take);
        var chosen = ChooseCategory();
        // Fails when no record was found in the tables, or when the category chosen earlier has no
        // missions now.
        if (!m_dicUserMissionList.ContainsKey(chosen))
        {
            Log.Info($"MissionType Data None {chosen}");
            return;
        }

        ShowCategories(chosen);
    }

    public void ChangeMissionData(CNetData.CMissionData data)
    {
        if (FindEntry(data.m_nIdx) is not { } entry)
            return;

        // The record must be in place before the alarm is worked out, because HasReward reads it
        // from the entry.
        entry.m_NetMissionData = data;
        if (data.m_nState == EQuestState.QS_COMPLETE)
            SetMissionAlarm();

        RowOf(entry)?.MissionStateChange(data, withStamp: false);
    }

    public void GetRewardMissionData(int index)
    {
        if (FindEntry((uint)index) is not { } entry)
            return;

        // Marked as done first, so that this mission no longer counts when the alarms are worked
        // out.
        entry.m_NetMissionData.m_nState = EQuestState.QS_DONE;
        SetMissionAlarm();
        RowOf(entry)?.MissionStateChange(entry.m_NetMissionData, withStamp: true);
        CUIAchieveCompletePopup.Reopen();
    }

    public void MissionCategoryClick(EMissionCategory category)
    {
        m_SlectCategoryIndex = category;
        if (m_dicUserMissionList.Count == 0)
            Log.Info("MissionType None");

        // A category without missions draws an empty list and hides the title slot.
        var missions = m_dicUserMissionList.GetValueOrDefault(category) ?? [];
        missions.Sort((a, b) => ChallengeLists.Compare(a.m_NetMissionData, b.m_NetMissionData));
        m_UIMainListView.ScrollToStart();
        m_UIMainListView.Fill(
            missions.Where(mission => !mission.m_MissionTable.IsSummary),
            (CUIMissionMainSlot row, MissionData mission) => row.MissionData(mission)
        );

        // If a category had several summaries, the last one in sorted order would be shown.
        if (missions.FindLast(mission => mission.m_MissionTable.IsSummary) is { } summary)
            m_UITitleSlot.MissionData(summary);
        else
            m_UITitleSlot.InitData();
    }

    public void SetMissionAlarm() => CQuestManager.s_Instance.SetMissionAlarm(GetMissionCategorySlotAlarm());

    /// <summary>
    /// The chosen category is kept, so the next list can open on it again.
    /// </summary>
    public void MissionDataClear()
    {
        m_dicUserMissionList.Clear();
        m_UICategoryListView.ReleaseAllObject();
        m_UIMainListView.ReleaseAllObject();
    }

    /// <summary>
    /// Looks in the ordinary table first, so an index found in both tables takes its row from
    /// there.
    /// </summary>
    private static CGameTable.SMissionData? FindRow(uint index)
    {
        if (CGameTable.s_MissionData.IsKey(index))
            return CGameTable.s_MissionData.GetValue(index);
        if (CGameTable.s_SeasonDungeonMissionData.IsKey(index))
            return CGameTable.s_SeasonDungeonMissionData.GetValue(index);

        Log.Info($"Mission Data Index Not Find {index}");
        return null;
    }

    /// <summary>
    /// Goes from index to table row, from the row to its category, and searches only that
    /// category's list.
    /// </summary>
    private MissionData? FindEntry(uint index)
    {
        if (FindRow(index) is not { } row)
            return null;
        if (m_dicUserMissionList.TryGetValue(row.MissionCategory, out var missions))
            return missions.Find(mission => mission.m_MissionTable.Index == index);

        Log.Info($"Mission User Data Not Find {index}");
        return null;
    }

    private void Take(CNetData.CMissionData record)
    {
        if (FindRow(record.m_nIdx) is not { } row)
            return;

        // The list must exist before FindEntry is called: without it the search would log a
        // missing category, and the Add below would throw.
        m_dicUserMissionList.TryAdd(row.MissionCategory, []);
        if (FindEntry(row.Index) is { } known)
            known.m_NetMissionData = record;
        else
            m_dicUserMissionList[row.MissionCategory].Add(new MissionData(record, row));
    }

    /// <summary>
    /// Throws for a category that is not a key, so the tabs must match the dictionary;
    /// MissionDataClear empties both together.
    /// </summary>
    private bool HasReward(EMissionCategory category) =>
        m_dicUserMissionList[category].Exists(mission => mission.m_NetMissionData.m_nState == EQuestState.QS_COMPLETE);

    /// <summary>
    /// The first category with a reward to claim wins, even over the one the player had chosen.
    /// With the monthly tab chosen and a weekly reward waiting, the weekly tab opens. Without
    /// rewards the chosen tab stays, or the first one if none was chosen.
    /// </summary>
    private EMissionCategory ChooseCategory()
    {
        var isUnset = m_SlectCategoryIndex == EMissionCategory.MT_NONE;
        var fallback = isUnset ? m_dicUserMissionList.Keys.FirstOrDefault() : m_SlectCategoryIndex;
        return m_dicUserMissionList.Keys.FirstOrDefault(HasReward, fallback);
    }

    private void ShowCategories(EMissionCategory selected)
    {
        // Tabs are filled before SetMissionAlarm runs, since it sets the mark on each of them.
        m_UICategoryListView.Fill(m_dicUserMissionList.Keys, (CUIMissionCategorySlot tab, EMissionCategory category) =>
            tab.Show(category, category == selected, m_UICategoryToggleGroup, MissionCategoryClick)
        );
        MissionCategoryClick(selected);
        SetMissionAlarm();
    }

    /// <summary>
    /// Updates the mark on each tab and also returns whether any category has a reward, for the
    /// alarm outside this view.
    /// </summary>
    private bool GetMissionCategorySlotAlarm()
    {
        foreach (var tab in m_UICategoryListView.Rows<CUIMissionCategorySlot>())
            tab.MissionAlarm.SetActive(HasReward(tab.m_MissionCategoryType));

        return m_dicUserMissionList.Keys.Any(HasReward);
    }

    private MissionRow? RowOf(MissionData entry)
    {
        // The rows hold only the chosen category's missions, so an entry of another one has no row
        // to update.
        if (entry.m_MissionTable.MissionCategory != m_SlectCategoryIndex)
            return null;

        return entry.m_MissionTable.IsSummary
            ? m_UITitleSlot
            : m_UIMainListView.Rows<CUIMissionMainSlot>().FirstOrDefault(row => row.m_MissionData == entry);
    }

    /// <summary>A mission's progress with its row of the table.</summary>
    public sealed class MissionData(CNetData.CMissionData record, CGameTable.SMissionData row)
    {
        public CNetData.CMissionData m_NetMissionData = record;
        public readonly CGameTable.SMissionData m_MissionTable = row;
    }
}
