namespace Qel;

/// <summary>
/// The bar over the lists: a search by item name, its reset, and the filter button, which opens the item filter on
/// the item tabs and the card filter on the card tab, where the search is hidden.
/// </summary>
public sealed class CUIItemCollectSearch : CUIBase
{
    private const int SearchRowsShown = 10;

    public Button m_Search;
    public Button m_InitSearch;
    public Button m_Sort;
    public Label m_BaseText;
    public Label m_SearchText;
    public CUIItemCollectSort m_ItemSortPopup;
    public CUIMonsterCollectSort m_MonsterSortPopup;

    [Transient]
    public CUIAutoComboBox? m_autoComboBox;

    public COLLECTSORT_TYPE m_SortType;

    protected override void OnCreate()
    {
        m_InitSearch.Clicked.Add(SearchClick);
        m_Sort.Clicked.Add(SortClick);
        m_Search.Clicked.Add(OpenNameSearch);
    }

    protected override void OnDisable() => m_autoComboBox.IfAlive?.CloseBomboBox();

    public void SearchTextClear(COLLECTSORT_TYPE _Type)
    {
        m_BaseText.SetActive(true);
        m_SearchText.Text = "";
        m_SearchText.SetActive(false);
        SetSortType(_Type);
    }

    public void SetSortType(COLLECTSORT_TYPE _Type)
    {
        m_SortType = _Type;
        if (_Type is not (COLLECTSORT_TYPE.SORT_ITEMCOLLECT or COLLECTSORT_TYPE.SORT_MONSTERCOLLECT))
            return;

        bool isItems = _Type == COLLECTSORT_TYPE.SORT_ITEMCOLLECT;
        m_Search.SetActive(isItems);
        m_InitSearch.SetActive(isItems);
    }

    /// <summary>
    /// Drops the search: the list is rebuilt with the filter's state and the stored effects. A name box still open over
    /// the bar goes too, with the letters of a name that no item bears, so that the next search begins afresh.
    /// </summary>
    public void SearchClick()
    {
        ShownWindow?.SetItemCollectionSort();
        SetSearchButtonText("", 0);
        m_autoComboBox.IfAlive?.CloseBomboBox();
    }

    public void SetSearchButtonText(string _str, uint _ItemIdx)
    {
        if (string.IsNullOrEmpty(_str))
        {
            SearchTextClear(COLLECTSORT_TYPE.SORT_ITEMCOLLECT);
            return;
        }

        m_BaseText.SetActive(false);
        m_SearchText.SetActive(true);
        m_SearchText.Text = _str;
        m_autoComboBox.IfAlive?.CloseBomboBox();
        m_ItemSortPopup.SearchItemSort(_ItemIdx);
    }

    public void SortClick()
    {
        if (m_SortType == COLLECTSORT_TYPE.SORT_MONSTERCOLLECT)
        {
            if (m_ItemSortPopup.ACTIVE)
                m_ItemSortPopup.CloseClick();
            m_MonsterSortPopup.SetActive(true);
            m_MonsterSortPopup.InitMonsterCollectSort();
        }
        else
        {
            if (m_MonsterSortPopup.ACTIVE)
                m_MonsterSortPopup.CloseClick();
            m_ItemSortPopup.SetActive(true);
            m_ItemSortPopup.InitItemCollectSort();
        }
    }

    public void SortReset()
    {
        if (m_ItemSortPopup.ACTIVE)
            m_ItemSortPopup.InitItemCollectSortType();
    }

    private static CUIItemCollect? ShownWindow => ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection);

    /// <summary>The name box is shared with the auction; it asks for the names only when it last held others.</summary>
    private void OpenNameSearch()
    {
        m_autoComboBox = CUIManager.s_Instance.GetCreateWindow<CUIAutoComboBox>(UI_UID.AutoComboBox);
        m_autoComboBox?.SetDropBox(
            (item, name) => SetSearchButtonText(name, item),
            _ => SearchNames(),
            SearchRowsShown,
            EAutoComplete.ITEMCOLLECTTYPE
        );
        m_autoComboBox?.PlaceOver(m_Search.Node.Rect);
    }

    private static List<CUIAutoComboBox.ItemProps> SearchNames() =>
        [
            .. (CGameTable.AuctionAutoCompleteData.GetAutoCompleteType(EAutoComplete.ITEMCOLLECTTYPE) ?? []).Select(
                row => new CUIAutoComboBox.ItemProps { m_nItemIndex = row.ItemIndex, m_strItemName = row.ItemName }
            ),
        ];
}
