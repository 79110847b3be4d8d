/*
 * Keeps the step that each achievement group has reached and draws the chosen category from it.
 * Opening the tab asks the server for the list when nothing is stored; AddAchieveData gathers its
 * parts, and the last one fills the category tabs and the rows. Later changes and payments update
 * the stored entry before they touch a row or the alarms. Hidden steps are drawn over rows that
 * are already filled, so they come last. AchieveDataClear empties the stores and both views, which
 * makes the next opening ask again.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>The tab of the achievements: one row for each group of the chosen category.</summary>
public sealed partial class CUIAchieveMainView : CUIGroupView
{
    public CUIDictionaryView m_UICategoryView;
    public CUIDictionaryView m_UIMainView;
    public ToggleGroup m_UICategoryToggleGroup;

    /// <summary>Runs once, after the next whole list has been shown.</summary>
    public Action? m_OnListUpdateDone;

    /// <summary>The step that each group shows, by category and group.</summary>
    private readonly SortedDictionary<EAchieveCategory, Dictionary<int, AchieveData>> m_DicAchievementData = [];
    /// <summary>
    /// Survives AchieveDataClear, so a list that is loaded again can fall back to the category
    /// chosen last.
    /// </summary>
    private EAchieveCategory m_eSlectCategoryIndex;

    private IEnumerable<CUIAchieveMainSlot> Rows => m_UIMainView.Rows<CUIAchieveMainSlot>();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetUID(CUIChallenge.AchieveTab);
    }

    public override void Open()
    {
        base.Open();
        if (m_DicAchievementData.Count == 0)
            CNetHandler.s_Instance.cs_achieve_list_req();
        else
            ShowCategories(EAchieveCategory.AT_CHARACTER);
    }

    /// <summary>Takes the paid steps, or with <paramref name="bEnd"/> the present ones, which end the list.</summary>
    public void AddAchieveData(List<CNetData.CAcheiveData> listData, bool bEnd)
    {
        listData.ForEach(Take);
        // An earlier part is only stored; nothing is drawn until the part that ends the list.
        if (!bEnd)
            return;

        // The first category in key order with a waiting reward wins. Without one the view stays
        // on the chosen category, or takes the first stored one if none was chosen yet. With
        // rewards waiting in the second and third categories, the second opens.
        var isUnset = m_eSlectCategoryIndex == EAchieveCategory.AT_NONE;
        var fallback = isUnset ? m_DicAchievementData.Keys.FirstOrDefault() : m_eSlectCategoryIndex;
        var chosen = m_DicAchievementData.Keys.FirstOrDefault(HasReward, fallback);
        // An empty store, or a chosen category that is missing from it, ends here, and
        // m_OnListUpdateDone stays set for a later list.
        if (!m_DicAchievementData.ContainsKey(chosen))
        {
            Log.Info($"Achieve User Data Not Find {chosen}");
            return;
        }

        ShowCategories(chosen);
        m_OnListUpdateDone?.Invoke();
        m_OnListUpdateDone = null;
    }

    public void ChangeAchieveData(CNetData.CAcheiveData data)
    {
        if (AchievementRows.Find(data.m_nIdx, "AchievementData Data Change Index Not Find") is not { } row)
            return;

        // A hidden chain is drawn from the copies, which would otherwise keep the step unfinished.
        Remember(data, row);
        // A step whose group has no entry ends here, with its copy already stored.
        if (FindEntry(row) is not { } entry)
            return;

        (entry.m_NetAchieveData, entry.m_AchieveTable) = (data, row);
        // Mere progress is stored without a redraw and shows when the category is next filled.
        if (data.m_nState != QS_COMPLETE)
            return;

        SetAchieveSlotData(entry);
        SetAchieveAlarm();
    }

    /// <summary>The reward of step <paramref name="key"/> was paid; <paramref name="key2"/> follows, with count <paramref name="a"/>.</summary>
    public void GetRewardAchieveData(uint key, uint key2, long a)
    {
        const string Unknown = "AchievementData Data Reward Index Not Find";
        if (AchievementRows.Find(key, Unknown) is not { } row)
            return;

        // When no step follows, as with a key2 of 0, the entry stays in its group, marked done.
        // When step 5 is paid and step 6 follows with count 30, the entry becomes step 6 at 30.
        var next =
            key2 != 0 && AchievementRows.Find(key2, Unknown) is { } nextRow ? AchieveData.Begun(nextRow, a) : null;
        if (FindEntry(row) is { } entry)
        {
            entry.m_NetAchieveData.m_nState = QS_DONE;
            if (next is not null)
                (entry.m_NetAchieveData, entry.m_AchieveTable) = (next.m_NetAchieveData, next.m_AchieveTable);

            SetAchieveSlotData(entry);
            SetAchieveAlarm();
        }

        // The copies change before the walk, which would otherwise still stop at a hidden step
        // that was just paid. The walk comes after SetAchieveSlotData, so that the hidden step is
        // drawn over the ordinary one.
        ChangeAllHiddenDataList(row, next);
        CategoryHiddenAchieveChange();
        CUIAchieveCompletePopup.Reopen();
    }

    public void AchieveCategoryClick(EAchieveCategory key)
    {
        m_eSlectCategoryIndex = key;
        if (!m_DicAchievementData.TryGetValue(key, out var groups))
        {
            Log.Info($"Click Achieve User Data Not Find {key}");
            return;
        }

        m_UIMainView.Fill(
            SortUserData([.. groups.Values.Where(entry => entry.IsListed)]),
            (CUIAchieveMainSlot row, AchieveData entry) => row.Reuse(entry)
        );
        m_UIMainView.ScrollToStart();
        // Fill has just put the ordinary steps in the rows, so the hidden ones have to be drawn
        // over them again.
        CategoryHiddenAchieveChange();
    }

    public void SetAchieveAlarm() => CQuestManager.s_Instance.SetAchieveAlarm(GetAchieveSlotAlarm());

    public void AchieveDataClear()
    {
        m_DicAchievementData.Clear();
        groupListData.Clear();
        m_UICategoryView.ReleaseAllObject();
        m_UIMainView.ReleaseAllObject();
    }

    /// <summary>Waiting rewards first, then what is nearest to its goal, then what is finished.</summary>
    private static IEnumerable<AchieveData> SortUserData(List<AchieveData> entries)
    {
        var waiting = entries.Where(entry => entry.State == QS_COMPLETE);
        // The cast keeps the fraction of the ratio: 3 of 4 (0.75) comes before 5 of 10 (0.5), and
        // 0 of 3 comes after both.
        var running = entries
            .Where(entry => entry.State is not (QS_COMPLETE or QS_DONE))
            .OrderByDescending(entry => entry.m_NetAchieveData.m_nCnt > 0)
            .ThenByDescending(entry => (float)entry.m_NetAchieveData.m_nCnt / entry.m_AchieveTable.TargetCount);
        var finished = entries
            .Where(entry => entry.State == QS_DONE)
            .OrderByDescending(entry => entry.m_AchieveTable.Index);
        return waiting.Concat(running).Concat(finished);
    }

    private AchieveData? FindEntry(CGameTable.SAchievementData row) =>
        m_DicAchievementData.GetValueOrDefault(row.CategoryIndex)?.GetValueOrDefault(row.Group);

    private void Take(CNetData.CAcheiveData record)
    {
        var found = AchievementRows.Find(record.m_nIdx, "AchievementData Data Index Not Find");
        if (found is not { CategoryIndex: <= EAchieveCategory.AT_SEASONPASS_SPECIAL } row)
            return;

        // Comes before the checks below, so that steps which are never listed, or lower than the
        // entry's, are still known to the hidden chains.
        Remember(record, row);
        // Without an entry the comparison with null is false, and the record is taken. After that
        // only a higher step replaces the entry, so steps 1, 3 and 2 arriving in that order leave
        // 3.
        if (row.IsNeverListed || FindEntry(row)?.m_AchieveTable.Step >= row.Step)
            return;

        m_DicAchievementData.TryAdd(row.CategoryIndex, []);
        m_DicAchievementData[row.CategoryIndex][row.Group] = new AchieveData(record, row);
    }

    /// <summary>
    /// The category must be a key of the store, as the indexer throws otherwise; callers pass the
    /// store's keys or the categories of tabs filled from them.
    /// </summary>
    private bool HasReward(EAchieveCategory category) =>
        m_DicAchievementData[category].Values.Any(entry => entry.State == QS_COMPLETE);

    private void ShowCategories(EAchieveCategory selected)
    {
        m_UICategoryView.Fill(m_DicAchievementData.Keys, (CUIAchieveCategorySlot tab, EAchieveCategory category) =>
            tab.Show(category, category == selected, m_UICategoryToggleGroup, AchieveCategoryClick)
        );
        AchieveCategoryClick(selected);
        SetAchieveAlarm();
    }

    /// <summary>
    /// Besides telling whether a reward waits in some category, it refreshes the mark on each tab,
    /// so ShowCategories needs the tabs filled before it gets here.
    /// </summary>
    private bool GetAchieveSlotAlarm()
    {
        foreach (var tab in m_UICategoryView.Rows<CUIAchieveCategorySlot>())
            tab.m_AlarmImg.SetActive(HasReward(tab.m_SlotCategoryIdx));

        return m_DicAchievementData.Keys.Any(HasReward);
    }

    private void SetAchieveSlotData(AchieveData slot_data)
    {
        // The rows show only the chosen category; an entry of another one is drawn when that
        // category is clicked.
        if (slot_data.m_AchieveTable.CategoryIndex != m_eSlectCategoryIndex)
            return;

        foreach (var row in Rows.Where(row => row.GetAchieveGroup == slot_data.m_AchieveTable.Group))
            row.AchieveData(slot_data);
    }
}
