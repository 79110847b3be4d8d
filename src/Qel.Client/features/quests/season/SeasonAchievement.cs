/*
 * Shows season achievements from m_Book, which groups them by category and holds one entry for
 * each group. Open asks the server when the book is empty; AddData stores the records, builds the
 * tabs and draws the selected category. ChangeData and GetRewardData update a single entry and
 * redraw its row in place. When there was something to draw, these paths end by refreshing the
 * category dots and the signal of the achievement tab.
 */
using static Qel.GameDefine.EAchieveCategory;
using static Qel.GameDefine.EQuestState;
using AchieveData = Qel.CUIAchieveMainView.AchieveData;

namespace Qel;

/// <summary>The season's achievements, by category: one row for the step each group is on.</summary>
public sealed class SeasonAchievement : CUIGroupView
{
    [SetByCode]
    public SeasonWindow seasonWindow;

    [SetByCode]
    public UIToggle uiToggle;

    public CUIDictionaryView uiCategoryView;
    public CUIDictionaryView uiContentView;
    public ToggleGroup categoryToggleGroup;

    public EAchieveCategory selectCategoryIndex;

    /// <summary>
    /// Takes categories from AT_SEASON_BATTLE upward, apart from AT_SEASON_TIER, so the order of
    /// the enum's values matters here.
    /// </summary>
    private readonly SeasonGoalBook m_Book = new(category =>
        category >= AT_SEASON_BATTLE && category != AT_SEASON_TIER
    );

    public SortedDictionary<EAchieveCategory, Dictionary<int, AchieveData>> dictSeasonAchievementData => m_Book.Groups;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetUID((int)SeasonWindow.UIType.Achievement);
    }

    public override void Open()
    {
        base.Open();
        if (!seasonWindow.IsBaseOpened)
            return;

        // Nothing can be drawn yet; AddData does it when the records arrive.
        if (m_Book.Groups.Count == 0)
        {
            CNetHandler.s_Instance.cs_season_achieve_list_req();
            return;
        }

        // Reopening with records at hand goes back to the battle category, whichever was selected
        // before.
        selectCategoryIndex = AT_SEASON_BATTLE;
        foreach (var tab in uiCategoryView.Rows<SeasonAchievementCategory>())
            tab.SetData(tab.CategoryIndex, AT_SEASON_BATTLE);
        AchieveCategoryClick(AT_SEASON_BATTLE);
        SetAlarm();
    }

    public void AddData(List<CNetData.CAcheiveData> records, bool isEnd)
    {
        m_Book.Take(records);
        // Records may come in several calls; the views are built once, after the last.
        if (!isEnd)
            return;

        // With nothing chosen yet, the lowest category that has records is taken, as the book's
        // groups are sorted by key.
        if (selectCategoryIndex == AT_NONE)
            selectCategoryIndex = m_Book.Groups.Keys.FirstOrDefault();
        uiCategoryView.Fill(m_Book.Groups.Keys, (SeasonAchievementCategory tab, EAchieveCategory key) =>
            AddCategorySlot(tab, key)
        );

        if (m_Book.Of(selectCategoryIndex) is null)
        {
            Log.Info($"Achieve User Data Not Find {selectCategoryIndex}");
            return;
        }

        AchieveCategoryClick(selectCategoryIndex);
        SetAlarm();
    }

    public void ChangeData(CNetData.CAcheiveData record)
    {
        if (m_Book.Change(record) is not { } entry)
            return;

        SetAchieveSlotData(entry);
        SetAlarm();
    }

    public void GetRewardData(uint index, uint next, long nextCount)
    {
        if (m_Book.Reward(index, next, nextCount) is { } entry)
        {
            SetAchieveSlotData(entry);
            SetAlarm();
        }

        // Runs whether or not the book gave back an entry.
        CUIAchieveCompletePopup.Reopen();
    }

    public void AchieveCategoryClick(EAchieveCategory category)
    {
        selectCategoryIndex = category;
        if (m_Book.Of(category) is not { } groups)
        {
            Log.Info($"Click Achieve User Data Not Find {category}");
            return;
        }

        // A hidden achievement still under way takes no row, and so pushes no other out of the list.
        var shown = SortUserData(groups.Values).Where(entry => entry.IsListed);
        uiContentView.Fill(shown, (SeasonAchievementContent row, AchieveData entry) => row.SetData(entry));
        uiContentView.ScrollToStart();
    }

    /// <summary>Waiting rewards first, then what is nearest its goal, then what was paid, the latest first.</summary>
    public static List<AchieveData> SortUserData(IEnumerable<AchieveData> entries)
    {
        // The three groups share no entry and together hold them all. One waiting, one running and
        // two paid with Index 10 and 12 come out as waiting, running, 12, 10.
        var waiting = entries.Where(entry => entry.State == QS_COMPLETE);
        var running = SeasonGoalBook.ByProgress(entries.Where(entry => entry.State is not (QS_COMPLETE or QS_DONE)));
        var paid = entries
            .Where(entry => entry.State == QS_DONE)
            .OrderByDescending(entry => entry.m_AchieveTable.Index);
        return [.. waiting.Concat(running).Concat(paid)];
    }

    /// <summary>Lights the dot of each category with a reward waiting; true when there is any.</summary>
    public bool GetAchieveSlotAlarm()
    {
        var isAny = false;
        // Visits all tabs instead of stopping at the first hit, because each dot has to be set or
        // cleared.
        foreach (var tab in uiCategoryView.Rows<SeasonAchievementCategory>())
        {
            if (m_Book.Of(tab.CategoryIndex) is not { } groups)
                continue;

            var isWaiting = groups.Values.Any(entry => entry.State == QS_COMPLETE);
            tab.SetCategoryAlarm(isWaiting);
            isAny |= isWaiting;
        }
        return isAny;
    }

    public void Release()
    {
        // With the book empty, the next Open asks the server again.
        m_Book.Clear();
        uiCategoryView.ReleaseAllObject();
        uiContentView.ReleaseAllObject();
    }

    private void AddCategorySlot(SeasonAchievementCategory tab, EAchieveCategory key)
    {
        tab.SlotToggle.Join(categoryToggleGroup, false, () => AchieveCategoryClick(key));
        tab.SetData(key, AT_SEASON_BATTLE);
    }

    private void SetAchieveSlotData(AchieveData entry)
    {
        // Rows of other categories are not in the list; their entries are drawn when that category
        // is clicked.
        if (entry.m_AchieveTable.CategoryIndex != selectCategoryIndex)
            return;

        // Matched by group, not by achievement index, because a group's entry can move on to its
        // next step while its row stays. The row also keeps its place: sorting happens again in
        // AchieveCategoryClick.
        foreach (
            var row in uiContentView
                .Rows<SeasonAchievementContent>()
                .Where(row => row.AchieveGroup == entry.m_AchieveTable.Group)
        )
            row.SetData(entry);
    }

    private void SetAlarm() => UISignal.SetSignal(UISignal.ESignalType.Tab_SeasonAchievement, GetAchieveSlotAlarm());
}
