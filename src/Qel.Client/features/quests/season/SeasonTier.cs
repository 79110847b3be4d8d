/*
 * Keeps the player's tier steps in a SeasonGoalBook and shows those of AT_SEASON_TIER as a sorted
 * list. Open requests the steps, AddData collects them and draws after the last batch, and Close
 * drops book and rows. Later changes and claims go through the book first, which returns the entry
 * to redraw, and then reach the row of the same group. They also set the signal on the tier tab.
 */
using static Qel.GameDefine.EAchieveCategory;
using static Qel.GameDefine.EQuestState;
using AchieveData = Qel.CUIAchieveMainView.AchieveData;

namespace Qel;

/// <summary>The season's tiers, asked for again each time the tab shows.</summary>
public sealed class SeasonTier : CUIGroupView
{
    private const int SeasonOver = 2;

    [SetByCode]
    public UIToggle uiToggle;

    public CUIDictionaryView uiTierView;

    /// <summary>
    /// Takes categories from AT_SEASON_TIER upwards, though the list draws that one alone;
    /// SetTierSlotData therefore skips the others.
    /// </summary>
    private readonly SeasonGoalBook m_Book = new(category => category >= AT_SEASON_TIER);

    public SortedDictionary<EAchieveCategory, Dictionary<int, AchieveData>> dictSeasonTierData => m_Book.Groups;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetUID((int)SeasonWindow.UIType.Tier);
    }

    public override void Open()
    {
        base.Open();
        CNetHandler.s_Instance.cs_season_tier_list_req();
    }

    public override void Close()
    {
        Release();
        base.Close();
    }

    public void AddData(List<CNetData.CAcheiveData> records, bool isEnd)
    {
        // Records may come in several batches. They gather in the book, and the list is drawn
        // once, when isEnd is true.
        m_Book.Take(records);
        if (!isEnd)
            return;

        if (m_Book.Of(AT_SEASON_TIER) is null)
            Log.Info($"Achieve User Data Not Find {AT_SEASON_TIER}");
        else
            UpdateData();
    }

    public void UpdateData()
    {
        if (m_Book.Of(AT_SEASON_TIER) is not { } groups)
        {
            Log.Info($"Click Achieve User Data Not Find {AT_SEASON_TIER}");
            return;
        }

        var shown = SortUserData(groups.Values).Where(entry => entry.IsListed);
        uiTierView.Fill(shown, (SeasonTierContent row, AchieveData entry) => row.SetData(entry));
        uiTierView.ScrollToStart();
    }

    public void ChangeData(CNetData.CAcheiveData record)
    {
        // The book stores the new record but returns an entry only when it is complete. A mere
        // rise in the count therefore neither redraws the row nor sets the signal.
        if (m_Book.Change(record) is not { } entry)
            return;

        SetTierSlotData(entry);
        UISignal.SetSignal(UISignal.ESignalType.Tab_SeasonTier, true);
    }

    public void GetRewardData(uint index, uint next, long nextCount)
    {
        if (m_Book.Reward(index, next, nextCount) is { } entry)
        {
            SetTierSlotData(entry);
            // The group may move on to a step that is already complete; then the signal stays on.
            // With next at 0 the entry stays on its paid step and the signal goes off.
            var isNextWaiting = next != 0 && entry.State == QS_COMPLETE;
            UISignal.SetSignal(UISignal.ESignalType.Tab_SeasonTier, isNextWaiting);
        }

        CUIAchieveCompletePopup.Reopen();
    }

    /// <summary>Waiting rewards, the running tiers by progress, those of a season that is over, then the paid ones.</summary>
    public static List<AchieveData> SortUserData(IEnumerable<AchieveData> entries)
    {
        var waiting = entries.Where(entry => entry.State == QS_COMPLETE);
        // Put in a list because it is read twice below, for the running tiers and for those that
        // are over.
        var others = entries.Where(entry => entry.State is not (QS_COMPLETE or QS_DONE)).ToList();
        // A count of 30 out of 40 (0.75) comes before 50 out of 100 (0.5), and a count of 0 comes
        // after both.
        var running = SeasonGoalBook.ByProgress(others.Where(entry => !IsOver(entry)));
        var over = others.Where(IsOver);
        var paid = entries.Where(entry => entry.State == QS_DONE).OrderBy(entry => entry.m_AchieveTable.Index);
        return [.. waiting.Concat(running).Concat(over).Concat(paid)];
    }

    /// <summary>
    /// Reached from this tab's Close and from SeasonWindow.Close, so it must bear being called
    /// twice; the second time the book is already empty.
    /// </summary>
    public void Release()
    {
        m_Book.Clear();
        uiTierView.ReleaseAllObject();
    }

    private static bool IsOver(AchieveData entry) => entry.m_AchieveTable.Season_Achieve_OpenClose == SeasonOver;

    private void SetTierSlotData(AchieveData entry)
    {
        if (entry.m_AchieveTable.CategoryIndex != AT_SEASON_TIER)
            return;

        // Matches by group, not by index, because the entry may have moved to the next step. The
        // row is redrawn in place; the list is not sorted again.
        foreach (
            var row in uiTierView.Rows<SeasonTierContent>().Where(row => row.AchieveGroup == entry.m_AchieveTable.Group)
        )
            row.SetData(entry);
    }
}
