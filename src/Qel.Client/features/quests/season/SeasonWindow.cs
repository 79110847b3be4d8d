/*
 * Hosts the four season tabs and passes incoming season data on to them. UIInitial hands the tabs
 * their window and toggles, and Open selects the achievements and marks the window open before the
 * base class opens it. Achievement and tier records share the same entry methods, so AddData,
 * ChangeData and GetRewardData choose the receiver by the selected tab; ranking data goes straight
 * to its tab. Close clears the books and the list of new season titles.
 */
namespace Qel;

/// <summary>The season: its achievements, ranking, titles and tiers, and the day it ends.</summary>
public sealed class SeasonWindow : CUIGroupWindow
{
    public const string Season_Quest_EndTime = "Season_Quest_EndTime";

    /// <summary>
    /// The numbers serve as view ids: tabs register with them, SelectViewID holds one, and TabOf
    /// compares them with GroupViewID. They must match the ids on the toggles.
    /// </summary>
    public enum UIType
    {
        Achievement = 1,
        Ranking = 2,
        Title = 3,
        Tier = 4,
    }

    public SeasonAchievement seasonAchievement;
    public SeasonRanking seasonRanking;
    public CUISeasonTitle seasonTitle;
    public SeasonTier seasonTier;
    public Label textSeasonEndTime;

    /// <summary>From the window's open to its close; the tabs ask for their lists only within it.</summary>
    public bool IsBaseOpened { get; private set; }

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        // Runs before the wiring below, which reads m_Toggles. The tabs need these references
        // before they open: SeasonRanking.Open reads its window at once.
        base.UIInitial();
        seasonAchievement.seasonWindow = this;
        seasonRanking.seasonWindow = this;
        seasonAchievement.uiToggle = TabOf(UIType.Achievement);
        seasonRanking.uiToggle = TabOf(UIType.Ranking);
        seasonTier.uiToggle = TabOf(UIType.Tier);
    }

    public override void Open()
    {
        if (!CNetData.HasInstance)
            return;

        foreach (var tab in m_Toggles)
            SetTabButtonVisible(tab.GroupViewID, true);

        SelectViewID = (int)UIType.Achievement;
        seasonRanking.SetActive(false);
        seasonTitle.SetActive(false);
        seasonTier.SetActive(false);
        // Set before base.Open, so that a ranking tab opened from there on finds the window open
        // and does not turn back.
        IsBaseOpened = true;
        var end = StringHelper.DateFormat(CGameTable.s_GameConfig.SeasonDateEnd, 0, 3);
        textSeasonEndTime.Text = CLocalization.Format(Season_Quest_EndTime, end);
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        IsBaseOpened = false;
        // Both books are released whichever tab is selected, so no steps are left over for the
        // next opening.
        seasonAchievement.Release();
        seasonTier.Release();
        ForgetNewTitles();
    }

    public override void OnCloseButton()
    {
        // The titles are forgotten on this path as well as in Close; clearing a list that is
        // already empty changes nothing.
        base.OnCloseButton();
        ForgetNewTitles();
    }

    public void AddData(List<CNetData.CAcheiveData> steps, bool isEnd)
    {
        // The records go to the tab selected when they arrive. With the ranking or the titles
        // selected, they are not stored.
        if (Selected == UIType.Tier)
            seasonTier.AddData(steps, isEnd);
        else if (Selected == UIType.Achievement)
            seasonAchievement.AddData(steps, isEnd);
    }

    public void ChangeData(CNetData.CAcheiveData step)
    {
        if (Selected == UIType.Tier)
            seasonTier.ChangeData(step);
        else if (Selected == UIType.Achievement)
            seasonAchievement.ChangeData(step);

        // A tier reached while another tab shows would wait unseen: the tiers are asked for only as their tab opens.
        if (Selected != UIType.Tier && IsTierReached(step))
            UISignal.SetSignal(UISignal.ESignalType.Tab_SeasonTier, true);
    }

    /// <summary>
    /// Uses the same lower bound as the book in SeasonTier. An index without a table row gives
    /// null, which fails the pattern and counts as not reached.
    /// </summary>
    private static bool IsTierReached(CNetData.CAcheiveData step) =>
        step.m_nState == GameDefine.EQuestState.QS_COMPLETE
        && CGameTable.s_AchievementData.Find(step.m_nIdx)
            is { CategoryIndex: >= GameDefine.EAchieveCategory.AT_SEASON_TIER };

    public void GetRewardData(uint index, uint next, long nextCount)
    {
        if (Selected == UIType.Tier)
            seasonTier.GetRewardData(index, next, nextCount);
        else if (Selected == UIType.Achievement)
            seasonAchievement.GetRewardData(index, next, nextCount);
    }

    public void UpdateRankData(Dictionary<int, List<CNetData.CSeasonAchieveRankData>> ranks) =>
        seasonRanking.UpdateData(ranks);

    private UIType Selected => (UIType)SelectViewID;

    /// <summary>
    /// Expects a toggle for the given view among m_Toggles; without one the result is null despite
    /// the non-null return type.
    /// </summary>
    private UIToggle TabOf(UIType view) => Array.Find(m_Toggles, tab => tab.GroupViewID == (int)view)!;

    private static void ForgetNewTitles()
    {
        if (CNetData.HasInstance)
            CNetData.s_Instance.TitleData.m_listSeasonTitle.Clear();
    }
}
