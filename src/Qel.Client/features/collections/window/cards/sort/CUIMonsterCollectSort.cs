namespace Qel;

/// <summary>
/// The card filter: registered or not and by effect grade (only while it is shown), and the effect options, which
/// are kept on the device.
/// </summary>
public sealed class CUIMonsterCollectSort : CUIBase
{
    private static readonly string[] StateTexts =
    [
        "IG_MAX",
        "Text_ItemCollect_NotRegister",
        "IG_NARMAL",
        "IG_GOOD",
        "IG_RARE",
        "IG_EPIC",
        "IG_LEGENDRY",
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
    public SceneObject m_BlackBack;

    public readonly Dictionary<uint, CMonsterCollectSortData> m_DicSortData = [];
    public EMONSTERSORTDROPDWON_TYPE m_Type;
    public Button? m_selectSortType;

    public EMONSTERSORTDROPDWON_TYPE MonsterCollectSortType => m_Type;

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_Close.Clicked.Add(CloseClick);
        m_SortInfoText.Text = CLocalization.GetValue("ItemCollect_SortInfo");
        m_SortStateText.Text = CLocalization.GetValue("ItemCollect_State");
        m_AbilityText.Text = CLocalization.GetValue("ItemCollect_Ability");
        m_SortType.Clicked.Add(SortTypeClick);
        foreach (var button in StateButtons())
            button.Clicked.Add(() => SelectSortType(button));
    }

    protected override void OnEnable() => m_BlackBack.SetActive(true);

    protected override void OnDisable() => m_BlackBack.IfAlive?.SetActive(false);

    public void InitMonsterCollectSort()
    {
        m_Type = EMONSTERSORTDROPDWON_TYPE.EMS_SORTALL;
        m_DicSortData.Clear();
        for (uint i = 0; i < CGameTable.MonsterEffectFilterData.Count; i++)
            m_DicSortData[i] = new CMonsterCollectSortData { m_nIndex = i };
        m_scrollViewGrid.SetDicItems(m_DicSortData, true);
        m_SortTypeText.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
        Node.MoveToLast();
    }

    public void InitItemCollectSortType()
    {
        m_scrollViewGrid.Refresh();
        m_SortTypeText.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
    }

    public static string GetSortTypeText(EMONSTERSORTDROPDWON_TYPE _Type) =>
        (int)_Type >= 0 && (int)_Type < StateTexts.Length ? CLocalization.GetValue(StateTexts[(int)_Type]) : "";

    public void ScrollRectImage(bool bShow)
    {
        m_SortType_ScrollRect.SetActive(bShow);
        m_SortType_Up.SetActive(!bShow);
        m_SortType_Down.SetActive(bShow);
    }

    public void SortTypeClick()
    {
        bool opens = !m_SortType_ScrollRect.IsActive;
        ScrollRectImage(opens);
        if (!opens)
            return;

        foreach (var (position, button) in StateButtons().Index())
            button.Node.Children.ElementAtOrDefault(1)?.SetActive(position == (int)m_Type);
    }

    public void SelectSortType(Button _btn)
    {
        m_selectSortType?.Node.Children.ElementAtOrDefault(1)?.SetActive(false);
        m_selectSortType = _btn;
        _btn.Node.Children.ElementAtOrDefault(1)?.SetActive(true);
        m_Type = (EMONSTERSORTDROPDWON_TYPE)_btn.Node.SiblingIndex;
        m_SortTypeText.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionSort();
    }

    public void CloseClick() => SetActive(false);

    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        CloseClick();
        return true;
    }

    public CBaseScrollItem? OnGetItem(int i) => m_DicSortData.GetValueOrDefault((uint)i);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicSortData.GetValueOrDefault(key);

    private IEnumerable<Button> StateButtons() =>
        m_SortType_ScrollRect.Children.Select(child => child.Get<Button>()).OfType<Button>();
}
