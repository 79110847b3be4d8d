namespace Qel;

/// <summary>
/// The item filter: a state chosen from a drop-down, and the effect options as check boxes. The state goes back to
/// all each time the popup opens; the effect choice is kept on the device.
/// </summary>
public sealed class CUIItemCollectSort : CUIBase
{
    private static readonly string[] StateTexts =
    [
        "Text_All",
        "Text_PetSort_Ing",
        "Text_ItemCollect_Complete",
        "Text_ItemCollect_NotComplete",
    ];

    public Button m_Close;
    public Button m_SortType;
    public Label m_SortTypeText;
    public SceneObject m_SortType_Up;
    public SceneObject m_SortType_Down;

    /// <summary>One button per state, in state order; each button's second child is its check mark.</summary>
    public SceneObject m_SortType_ScrollRect;
    public CUIScrollViewGridBaseUint m_scrollViewGrid;
    public Label m_SortInfoText;
    public Label m_SortStateText;
    public Label m_AbilityText;

    public readonly Dictionary<uint, CItemCollectSortData> m_DicSortData = [];
    public EITEMSORTDROPDWON_TYPE m_Type;
    public Button? m_selectSortType;

    public EITEMSORTDROPDWON_TYPE ItemCollectSortType => m_Type;

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_Close.Clicked.Add(CloseClick);
        m_SortType.Clicked.Add(SortTypeClick);
        m_SortInfoText.Text = CLocalization.GetValue("ItemCollect_SortInfo");
        m_SortStateText.Text = CLocalization.GetValue("ItemCollect_State");
        m_AbilityText.Text = CLocalization.GetValue("ItemCollect_Ability");
        foreach (var button in StateButtons())
            button.Clicked.Add(() => SelectSortType(button));
    }

    public void InitItemCollectSort()
    {
        m_Type = EITEMSORTDROPDWON_TYPE.EIS_SORTALL;
        m_DicSortData.Clear();
        for (uint i = 0; i < CGameTable.ItemEffectFilterData.Count; i++)
            m_DicSortData[i] = new CItemCollectSortData { m_nIndex = i };
        m_scrollViewGrid.SetDicItems(m_DicSortData, true);
        m_SortTypeText.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
    }

    public void InitItemCollectSortType()
    {
        m_scrollViewGrid.Refresh();
        m_SortTypeText.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
    }

    public static string GetSortTypeText(EITEMSORTDROPDWON_TYPE _Type) =>
        (int)_Type >= 0 && (int)_Type < StateTexts.Length ? CLocalization.GetValue(StateTexts[(int)_Type]) : "";

    public void ScrollRectImage(bool bShow)
    {
        m_SortType_ScrollRect.SetActive(bShow);
        m_SortType_Down.SetActive(bShow);
        m_SortType_Up.SetActive(!bShow);
    }

    public void SortTypeClick()
    {
        bool opens = !m_SortType_ScrollRect.IsActive;
        ScrollRectImage(opens);
        if (!opens)
            return;

        foreach (var (position, button) in StateButtons().Index())
            CheckMarkOf(button)?.SetActive(position == (int)m_Type);
    }

    public void SelectSortType(Button _btn)
    {
        if (m_selectSortType is { } previous)
            CheckMarkOf(previous)?.SetActive(false);
        m_selectSortType = _btn;
        CheckMarkOf(_btn)?.SetActive(true);
        m_Type = (EITEMSORTDROPDWON_TYPE)_btn.Node.SiblingIndex;
        m_SortTypeText.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.SetItemCollectionSort();
    }

    public void SearchItemSort(uint _ItemIdx) =>
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.SetItemCollectionSearch(_ItemIdx);

    public CBaseScrollItem? OnGetItem(int _nIndex) => m_DicSortData.GetValueOrDefault((uint)_nIndex);

    public CBaseScrollItem? OnGetItemByKey(uint _nKey) => m_DicSortData.GetValueOrDefault(_nKey);

    public void CloseClick() => SetActive(false);

    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        CloseClick();
        return true;
    }

    private IEnumerable<Button> StateButtons() =>
        m_SortType_ScrollRect.Children.Select(child => child.Get<Button>()).OfType<Button>();

    private static SceneObject? CheckMarkOf(Button button) => button.Node.Children.ElementAtOrDefault(1);
}
