/*
 * Chooses, requests and shows the level and power rankings. Open resets the class filter, rebuilds
 * the filter bar and calls UpdateRankingData, which either shows a list held in Data or asks the
 * server for it. SetRankData and SetWorldRankData take the filter of a list that has arrived and
 * show it. m_SortClassType ties these steps together: it is the key into the lists, the argument
 * of the requests and the selected button, so it must be settled before a list is read or
 * requested.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The rankings by level (tab 1) and by battle power (tab 2), of this world or of all worlds, with the class filter
/// bar. A list is shown from the cache while its reset time has not passed, and asked for again otherwise.
/// </summary>
public sealed partial class CUIRankingCharView : CUIGroupView
{
    /// <summary>
    /// Upper end of the loop that builds the filter bar; a class with a higher value would get no
    /// button.
    /// </summary>
    private const int LastClassKey = (int)RankingCharType.RANK_WARLOCK;

    public RankingCharType m_SortClassType = RankingCharType.RANK_COMMON;
    public CUIScrollViewBaseUint m_RankingList;
    public CUIScrollViewBaseUint m_CategoryList;
    public ToggleGroup m_CategoryToggleGroup;
    public Label m_RankNoticeText;
    public Label m_RankRefreshText;
    public SceneObject m_RankClassNoticeText;
    public SceneObject m_MenuWorldObj;

    /// <summary>
    /// Keyed by class value, so the sorting sets the order of the buttons. Keys can have gaps where
    /// a class is not played.
    /// </summary>
    public readonly SortedDictionary<uint, CRankingCategoryData> m_DicCategoryData = [];
    public readonly SortedDictionary<uint, CRankingCharViewData> m_DicCharData = [];

    /// <summary>
    /// The group view's id doubles as the tab, and it holds the level or power tab even while a
    /// list across worlds is shown.
    /// </summary>
    private CUIRanking.ETap Tab => (CUIRanking.ETap)GroupViewID;

    private static CUIRanking.ERankingType WindowRankingType =>
        PvpWindows.Ranking?.RankingType ?? CUIRanking.ERankingType.Server;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RankingList.OnGetItem = OnGetItem;
        m_RankingList.OnGetItemByKey = OnGetItemByKey;
        m_CategoryList.OnGetItem = OnGetCategoryItem;
        m_CategoryList.OnGetItemByKey = OnGetCategoryItemByKey;
    }

    /// <summary>
    /// InitClassSortType must run before the data is fetched: on the power tab it replaces the
    /// all-classes filter with the player's class, and the request would otherwise go out for a
    /// list that tab does not have.
    /// </summary>
    public override void Open()
    {
        base.Open();
        m_SortClassType = RankingCharType.RANK_COMMON;
        InitClassSortType();
        UpdateRankingData((int)WindowRankingType, Tab);
    }

    /// <summary>
    /// Only the rows are dropped. The lists in Data stay, so opening the view again before the
    /// reset time needs no request.
    /// </summary>
    public override void ViewClear()
    {
        m_DicCharData.Clear();
        m_RankingList.SetDicItems(m_DicCharData, reset: true);
    }

    public void UpdateRankingData(int _type, CUIRanking.ETap _Tap)
    {
        bool isWorld = (CUIRanking.ERankingType)_type == CUIRanking.ERankingType.World;
        m_MenuWorldObj.SetActive(isWorld);
        if (isWorld)
            GetWorldRankingData(_Tap);
        else
            GetRankingData(_Tap);
    }

    /// <summary>
    /// If the list is not fresh, only the request is sent and nothing is drawn here; the rows
    /// change once SetRankData is called.
    /// </summary>
    public void GetRankingData(CUIRanking.ETap _Tap)
    {
        bool isLevel = _Tap == CUIRanking.ETap.CharRanking;
        m_RankClassNoticeText.SetActive(isLevel);
        // The list and its reset time are picked as a pair, so that the freshness of one ranking
        // is not judged by the time of the other.
        var (lists, resetTime) = isLevel
            ? (Data.m_DicRankCharData, Data.m_CharRankResetTime)
            : (Data.m_DicRankPowerData, Data.m_CharPowerResetTime);
        if (IsFresh(lists, resetTime))
            ShowServerList(isLevel);
        else if (isLevel)
            Net.cs_player_character_rank_list_req(Data.MyPlayerID, (int)m_SortClassType);
        else
            Net.cs_player_power_rank_list_req(Data.MyPlayerID, (int)m_SortClassType);
    }

    /// <summary>
    /// Takes the same tab values as GetRankingData: the tab says level or power, and the choice of
    /// this method says that the list spans worlds.
    /// </summary>
    public void GetWorldRankingData(CUIRanking.ETap _Tap)
    {
        bool isLevel = _Tap == CUIRanking.ETap.CharRanking;
        m_RankClassNoticeText.SetActive(isLevel);
        var (lists, resetTime) = isLevel
            ? (Data.m_DicWorldRankCharData, Data.m_CharWorldRankResetTime)
            : (Data.m_DicWorldRankPowerData, Data.m_CharWorldPowerResetTime);
        if (IsFresh(lists, resetTime))
            ShowWorldList(isLevel);
        else if (isLevel)
            Net.cs_world_character_rank_list_req(Data.MyPlayerID, (int)m_SortClassType);
        else
            Net.cs_world_power_rank_list_req(Data.MyPlayerID, (int)m_SortClassType);
    }

    public void ShowCharRankData()
    {
        ShowTexts("Text_Ranking_CharNotice", Data.m_CharRankResetTime);
        SetSlotData(Data.m_DicRankCharData);
    }

    public void ShowPowerRankData()
    {
        ShowTexts("Text_Ranking_BPNotice", Data.m_CharPowerResetTime);
        SetSlotData(Data.m_DicRankPowerData);
    }

    public void ShowCharWorldRankData()
    {
        ShowTexts("Text_Ranking_CharNotice", Data.m_CharWorldRankResetTime);
        SetSlotWorldData(Data.m_DicWorldRankCharData);
    }

    public void ShowPowerWorldRankData()
    {
        ShowTexts("Text_Ranking_BPNotice", Data.m_CharWorldPowerResetTime);
        SetSlotWorldData(Data.m_DicWorldRankPowerData);
    }

    /// <summary>A list of this world has arrived, for a class filter.</summary>
    public void SetRankData(int _ClassType)
    {
        // The filter comes from the answer, so the bar and the rows agree with the list that
        // arrived. The list is shown without asking IsFresh: an empty list never counts as fresh,
        // and checking it here would send the request again.
        m_SortClassType = (RankingCharType)_ClassType;
        InitClassSortType();
        ShowServerList(Tab == CUIRanking.ETap.CharRanking);
    }

    /// <summary>A list across worlds has arrived, for a class filter.</summary>
    public void SetWorldRankData(int _ClassType)
    {
        // Works as SetRankData does, with the lists across worlds; an empty answer is likewise
        // shown and not asked for again.
        m_SortClassType = (RankingCharType)_ClassType;
        InitClassSortType();
        ShowWorldList(Tab == CUIRanking.ETap.CharRanking);
    }

    /// <summary>A filter button was pressed.</summary>
    public void SetClassSortType(RankingCharType _ClassType, int _CurrentTab)
    {
        // Pressing the button already chosen on the same tab does nothing, which spares a rebuild
        // and possibly a request.
        if (_ClassType == m_SortClassType && _CurrentTab == GroupViewID)
            return;

        m_SortClassType = _ClassType;
        InitClassSortType();
        UpdateRankingData((int)WindowRankingType, Tab);
    }

    /// <summary>Rebuilds the filter bar. The power ranking has no list of all classes, so it starts on the own class.</summary>
    public void InitClassSortType()
    {
        m_DicCategoryData.Clear();
        bool isPower = Tab == CUIRanking.ETap.PowerRanking;
        // Ranking classes are numbered one below player classes, so player class 4 selects ranking
        // class 3. The field itself is changed, so later lookups and requests use the own class
        // too.
        if (isPower && m_SortClassType == RankingCharType.RANK_COMMON)
            m_SortClassType = (RankingCharType)(Data.GetMyPlayerClass() - 1);

        int first = isPower ? (int)RankingCharType.RANK_WARRIOR : (int)RankingCharType.RANK_COMMON;
        for (int key = first; key <= LastClassKey; key++)
        {
            // A class that is switched off gets no button, which leaves a gap in the keys.
            if (!IsClassPlayed((RankingCharType)key))
                continue;

            m_DicCategoryData[(uint)key] = new CRankingCategoryData
            {
                ClassType = (RankingCharType)key,
                SelectClassType = m_SortClassType,
                ToggleGroup = m_CategoryToggleGroup,
            };
        }

        m_CategoryList.SetDicItems(m_DicCategoryData, reset: true);
        // These buttons sit at the end of the bar, so it scrolls there to bring the selection into
        // view. ScrollTo gets a position, not a class value: with gaps in the keys the last
        // button's position is Count - 1, whatever its key.
        if (m_SortClassType is RankingCharType.RANK_PALADIN or RankingCharType.RANK_WARLOCK)
            m_CategoryList.ScrollTo(m_DicCategoryData.Count - 1);
    }

    /// <summary>
    /// Looks up by position in key order; a position outside the rows gives null.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int index) => m_DicCharData.Values.ElementAtOrDefault(index);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicCharData.GetValueOrDefault(key);

    public CBaseScrollItem? OnGetCategoryItem(int index) => m_DicCategoryData.Values.ElementAtOrDefault(index);

    /// <summary>
    /// Looks up by class value, which differs from the button's position once a class is left out.
    /// </summary>
    public CBaseScrollItem? OnGetCategoryItemByKey(uint key) => m_DicCategoryData.GetValueOrDefault(key);

    /// <summary>
    /// Only three classes depend on project settings; the other values, the all-classes entry among
    /// them, pass.
    /// </summary>
    private static bool IsClassPlayed(RankingCharType key) =>
        key switch
        {
            RankingCharType.RANK_ROGUE => ProjectSetting.UseRogueClass,
            RankingCharType.RANK_PALADIN => ProjectSetting.UsePaladinClass,
            RankingCharType.RANK_WARLOCK => ProjectSetting.UseWarlockClass,
            _ => true,
        };

    /// <summary>A list held for the current filter, and its reset time not yet passed (the same second still counts).</summary>
    private bool IsFresh<T>(Dictionary<int, List<T>> lists, long resetTime) =>
        lists.GetValueOrDefault((int)m_SortClassType) is { Count: > 0 } && resetTime >= GameTimer.GetServerTime();

    private void ShowServerList(bool isLevel)
    {
        if (isLevel)
            ShowCharRankData();
        else
            ShowPowerRankData();
    }

    private void ShowWorldList(bool isLevel)
    {
        if (isLevel)
            ShowCharWorldRankData();
        else
            ShowPowerWorldRankData();
    }

    /// <summary>
    /// The remaining time is worked out once per call, so the text stays as it is until the list is
    /// shown again.
    /// </summary>
    private void ShowTexts(string noticeKey, long resetTime)
    {
        m_RankNoticeText.Text = CLocalization.GetValue(noticeKey);
        m_RankRefreshText.Text = CGameUtility.GetEnd_RemainingTime(
            CLocalization.GetValue("Text_Ranking_RefreshTime"),
            resetTime
        );
    }
}
