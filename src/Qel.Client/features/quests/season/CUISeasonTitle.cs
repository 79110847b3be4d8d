/*
 * Lists season titles under tabs built from the title table. InitializeSeasonCategory makes one
 * tab per season category, and UpdateList fills the slots from the tab that is on and the state in
 * the drop-down. A change of either leads to UpdateList through RebuildOnceSetUp, which does
 * nothing until UIInitial has finished. Open turns on the latest season's tab, and OnAlarm lights
 * a tab's signal, building the tabs first if there are none.
 */
namespace Qel;

/// <summary>The season titles, one tab for each season, the latest first, filtered by state.</summary>
public sealed class CUISeasonTitle : CUIGroupView
{
    /// <summary>A season's kind less this is the season's number.</summary>
    public const int SEASON_TITLE_TYPE = 5;

    public DropDown m_ddSlotState;
    public ToggleGroup m_tGroupCategory;
    public CUITitleCategorySlot m_tgBaseCategory;
    public ToggleGroup m_tGroupTitleSlot;
    public Transform m_trTitleSlots;
    public CUITitleSlot m_tgBaseTitleSlot;
    public SceneObject m_goEmptyInfo;
    public Label m_EmptyInfoText;
    public CUITitleInfo? m_titleInfo;
    public ScrollView m_rtScroll;

    public readonly List<CUITitleSlot> m_titleSlotLIst = [];
    public readonly Dictionary<int, CUITitleCategorySlot> m_dicCategoryToggle = [];
    public readonly List<ETitleCategory> categoryList = [];

    /// <summary>
    /// Set at the end of UIInitial, so toggle and drop-down changes raised while the tabs are being
    /// built cause no rebuild.
    /// </summary>
    private bool m_IsSetUp;

    private TitleHelper.ETitleState SelectedState => (TitleHelper.ETitleState)m_ddSlotState.Value;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        SetUID((int)SeasonWindow.UIType.Title);
        InitializeSeasonCategory();
        InitializeDropDown();
        base.UIInitial();
        m_IsSetUp = true;
    }

    public override void Open()
    {
        TitleFavoriteManager.s_Instance.Load();
        base.Open();
        if (categoryList.Count > 0)
        {
            // The categories are sorted downward, so the first is the latest season; category 8
            // has its tab under key 3.
            var latest = m_dicCategoryToggle[(int)categoryList[0] - SEASON_TITLE_TYPE].m_toggle;
            // Turning the tab on rebuilds the list through OnCategoryToggle. A tab already on
            // would bring no change, so the list is rebuilt directly.
            if (latest.IsOn)
                UpdateList();
            else
                latest.IsOn = true;
        }
        else
        {
            UpdateList();
        }

        // Forbidden again only once a tab can be on, since InitializeSeasonCategory had to allow
        // all off to clear the group.
        m_tGroupCategory.AllowAllOff = false;
    }

    public override void Close()
    {
        TitleFavoriteManager.s_Instance.Save();
        base.Close();
    }

    public void InitializeSeasonCategory()
    {
        m_dicCategoryToggle.Clear();
        m_tGroupCategory.AllowAllOff = true;
        m_tGroupCategory.TurnAllOff();
        foreach (SceneObject child in m_tGroupCategory.Node.Children)
            child.SetActive(false);

        categoryList.Clear();
        // Keeps season titles with a category above SEASON_TITLE_TYPE, so that season numbers
        // start at 1. Titles in categories 6, 8, 8 and 7 give the tabs 8, 7 and 6, which are
        // seasons 3, 2 and 1.
        categoryList.AddRange(
            TitleHelper
                .GetAllTitleData()
                .Where(row => row.Title_Type == ETitleType.TT_SEASON && (int)row.Category > SEASON_TITLE_TYPE)
                .Select(row => row.Category)
                .Distinct()
                .OrderDescending()
        );

        foreach (var category in categoryList)
        {
            var season = (int)category - SEASON_TITLE_TYPE;
            var slot = CUIUtile.GetPool(m_tGroupCategory.Transform, m_tgBaseCategory);
            slot.SetSlot("Text_Season_Title_Category", season);
            slot.Join(m_tGroupCategory, OnCategoryToggle);
            m_dicCategoryToggle[season] = slot;
        }
    }

    public void InitializeDropDown()
    {
        TitleHelper.ListStates(m_ddSlotState);
        m_ddSlotState.Changed.Add(_ => RebuildOnceSetUp());
    }

    public void UpdateList()
    {
        // With no tab on, TC_ALL serves as a plain category value: ListedTitles compares for
        // equality, so it does not widen the list.
        var category = m_tGroupCategory.FirstOn is UIToggle on ? (ETitleCategory)on.GroupViewID : ETitleCategory.TC_ALL;
        TitleSlotList.Refill(
            m_titleSlotLIst,
            m_trTitleSlots,
            m_tgBaseTitleSlot,
            m_tGroupTitleSlot,
            ListedTitles(category)
        );

        var isEmpty = m_titleSlotLIst.Count == 0;
        m_goEmptyInfo.SetActive(isEmpty);
        m_EmptyInfoText.Text = isEmpty ? TitleSlotList.EmptyText(SelectedState) : "";
        if (!isEmpty)
            m_titleSlotLIst[0].m_ui.tgTitleSelect.IsOn = true;

        m_tGroupTitleSlot.AllowAllOff = false;
        TitleHelper.SeasonSignalCheck();
        m_rtScroll.VerticalPosition = 1;
    }

    public void OnAlarm(ETitleCategory category)
    {
        if (m_dicCategoryToggle.Count == 0)
            InitializeSeasonCategory();

        // A category without a tab is ignored.
        m_dicCategoryToggle.GetValueOrDefault((int)category - SEASON_TITLE_TYPE)?.SetSignal(true);
    }

    protected override void OnDestroy()
    {
        categoryList.Clear();
        base.OnDestroy();
    }

    private void OnCategoryToggle(bool isOn)
    {
        // Switching tabs turns one off and another on; acting just on the one turned on avoids
        // rebuilding twice.
        if (isOn)
            RebuildOnceSetUp();
    }

    private void RebuildOnceSetUp()
    {
        if (m_IsSetUp)
            UpdateList();
    }

    private IEnumerable<CGameTable.STitle> ListedTitles(ETitleCategory category)
    {
        var state = SelectedState;
        return TitleHelper
            .GetAllTitleData()
            .Where(row => row.Category == category)
            .Where(row => TitleSlotList.IsInState(row, state))
            .Order(new TitleComparer());
    }
}
