/*
 * Fills two scroll views, the class tabs and the ranking rows, from dictionaries keyed in display
 * order. Open rebuilds the tabs and selects the common ranking; a selection goes through OnSelect
 * to UpdateContent, which either draws the lists held in CNetData or requests them. UpdateData
 * turns the chosen list into rows, and SeasonWindow.UpdateRankData also leads there. SeasonWindow
 * has to set seasonWindow and be marked open before Open can show anything.
 */
namespace Qel;

/// <summary>
/// The season ranking, of all classes or of one, with the player's own place on top. A list is drawn from what is
/// held until its reset time, and asked for again after it.
/// </summary>
public sealed class SeasonRanking : CUIGroupView
{
    [SetByCode]
    public SeasonWindow seasonWindow;

    [SetByCode]
    public UIToggle uiToggle;

    public Label textRemainTime;
    public SceneObject rankingNotice;
    public CUIScrollViewBaseUint categoryView;
    public ToggleGroup categoryToggleGroup;
    public CUIScrollViewBaseUint contentView;

    /// <summary>
    /// Decides which list UpdateContent requests and which one UpdateData picks from the lists it
    /// is given.
    /// </summary>
    public RankingCharType selectRankingType;

    /// <summary>
    /// The sorted keys fix the order on screen: lookup by index counts through the values in key
    /// order, while lookup by key goes straight to the entry.
    /// </summary>
    public readonly SortedDictionary<uint, SeasonRankingCategoryData> dictSeasonRankingCategoryData = [];
    public readonly SortedDictionary<uint, SeasonRankingData> dictSeasonRankingData = [];

    private static CNetData Data => CNetData.s_Instance;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetUID((int)SeasonWindow.UIType.Ranking);
        categoryView.OnGetItem = GetCategoryItem;
        categoryView.OnGetItemByKey = GetCategoryItemByKey;
        contentView.OnGetItem = GetContentItem;
        contentView.OnGetItemByKey = GetContentItemByKey;
    }

    public override void Open()
    {
        base.Open();
        // While the window is not open, the tab stops here, so no categories are built and no
        // ranking is requested.
        if (!seasonWindow.IsBaseOpened)
            return;

        InitializeCategory();
        // The tab of all classes is drawn on, and its list is what the tab shows first.
        OnSelect(RankingCharType.RANK_COMMON, true);
    }

    public override void Close()
    {
        // Clears just the rows made for the views. The lists in CNetData stay, so opening the tab
        // again before the reset time can draw without a request.
        dictSeasonRankingCategoryData.Clear();
        dictSeasonRankingData.Clear();
        base.Close();
    }

    public void InitializeCategory()
    {
        dictSeasonRankingCategoryData.Clear();
        // RANK_MAX is the exclusive end of the range and gets no tab.
        for (var type = RankingCharType.RANK_COMMON; type < RankingCharType.RANK_MAX; type++)
        {
            dictSeasonRankingCategoryData[(uint)type] = new SeasonRankingCategoryData
            {
                CategoryType = type,
                ToggleGroup = categoryToggleGroup,
                Select = OnSelect,
            };
        }
        categoryView.SetDicItems(dictSeasonRankingCategoryData, reset: true);
    }

    public void UpdateContent()
    {
        // A missing list and an empty one are treated alike: both lead to a request, even before
        // the reset time.
        var held = Data.dictSeasonRankData.GetValueOrDefault((int)selectRankingType);
        if (held is { Count: > 0 } && GameTimer.GetServerTime() < Data.seasonRankResetTime)
            UpdateData(Data.dictSeasonRankData);
        else
            CNetHandler.s_Instance.cs_player_season_achieve_rank_list_req(Data.MyPlayerID, (int)selectRankingType);
    }

    public void UpdateData(Dictionary<int, List<CNetData.CSeasonAchieveRankData>> ranks)
    {
        dictSeasonRankingData.Clear();
        textRemainTime.Text = CGameUtility.GetEnd_RemainingTime(
            CLocalization.GetValue("Text_Ranking_RefreshTime"),
            Data.seasonRankResetTime
        );

        var list = ranks.GetValueOrDefault((int)selectRankingType) ?? [];
        // The notice follows the list as given, not the rows built below, so it can show together
        // with the player's own row.
        rankingNotice.SetActive(list.Count == 0);

        // The own row takes key 0 and so sorts first; the others follow in list order. If the list
        // holds three players, the own one among them, the keys run from 0 to 3 and the player
        // appears twice: on top and at the earned place.
        uint key = 0;
        if (IsOwnClassShown())
            dictSeasonRankingData[key++] = OwnRow(list);
        // Entries with player id 0 get no row and use up no key, so the keys stay consecutive.
        foreach (var entry in list.Where(entry => entry.nPlayerUID != 0))
            dictSeasonRankingData[key++] = RowOf(entry);

        contentView.SetDicItems(dictSeasonRankingData, reset: true);
    }

    public CBaseScrollItem? GetCategoryItem(int index) =>
        dictSeasonRankingCategoryData.Values.ElementAtOrDefault(index);

    public CBaseScrollItem? GetCategoryItemByKey(uint key) => dictSeasonRankingCategoryData.GetValueOrDefault(key);

    public CBaseScrollItem? GetContentItem(int index) => dictSeasonRankingData.Values.ElementAtOrDefault(index);

    public CBaseScrollItem? GetContentItemByKey(uint key) => dictSeasonRankingData.GetValueOrDefault(key);

    private void OnSelect(RankingCharType type, bool isOn)
    {
        selectRankingType = type;
        UpdateContent();
    }

    /// <summary>
    /// A class value is one above its ranking type: type value 3 stands for class value 4.
    /// SeasonRankingCategory uses the same offset, so both must change together. The common ranking
    /// shows the own row whatever the player's class.
    /// </summary>
    private bool IsOwnClassShown() =>
        selectRankingType == RankingCharType.RANK_COMMON
        || (EPlayerClass)(selectRankingType + 1) == Data.GetMyPlayerClass();

    /// <summary>The player's own standing; without a place it shows rank 0 and no score.</summary>
    private static SeasonRankingData OwnRow(List<CNetData.CSeasonAchieveRankData> list)
    {
        // Searches the list being shown, so rank and score belong to the selected ranking. Name,
        // class and guild come from the player's own data and are filled in even without a match.
        var mine = list.Find(entry => entry.nPlayerUID == Data.MyPlayerID);
        return new SeasonRankingData
        {
            Ranking = mine?.nRank ?? 0,
            RankingMask = mine is null
                ? RankingMask.RANK_NONE
                : CGameUtility.GetRankingMask(mine.nLastRank, mine.nRank),
            Score = mine?.seasonAchivePoint ?? 0,
            ClassType = Data.GetMyPlayerClass(),
            Name = Data.GetMyPlayerName(),
            Guild = Data.GetGuildName(),
            IsMine = true,
        };
    }

    /// <summary>
    /// IsMine stays false here, so the player's entry within the list is drawn like anyone else's;
    /// the lit one comes from OwnRow.
    /// </summary>
    private static SeasonRankingData RowOf(CNetData.CSeasonAchieveRankData entry) =>
        new()
        {
            Ranking = entry.nRank,
            RankingMask = CGameUtility.GetRankingMask(entry.nLastRank, entry.nRank),
            ClassType = (EPlayerClass)entry.nClass,
            Name = entry.strName,
            Guild = entry.strGuildName,
            Score = entry.seasonAchivePoint,
        };
}
