namespace Qel;

/// <summary>
/// The cash store: the goods of a category tab in one of two grids, two featured goods above them, and the safebox
/// where goods bought for real money wait. The server's counts and sale flags redraw it as they arrive.
/// </summary>
public sealed partial class CUIStoreWindow : CUIWindow
{
    public CUIStoreSlot[] m_popularSlot = [];
    public ScrollView m_scrollViewBig;
    public ScrollView m_scrollViewSmall;
    public CUIStoreSlot m_pfBigSlot;
    public CUIStoreSlot m_pfSmallSlot;
    public Toggle[] m_arToggleCategoty = [];
    public CUIStoreStorage m_storeStorage;
    public Button m_btnStorage;
    public Button m_btnProbability;
    public CUIWorldMoveCautionPopup? m_popupWorldMoveCaution;
    public CUIWorldMoveSelectPopup? m_popupWorldMoveSelect;
    public SceneObject m_objBottomNormal;
    public SceneObject m_objBottomJP;
    public CUIStoreAgeAuthPopup m_AgeAuthPopupJP;

    private readonly bool[] m_arCategoryUseBigSize =
    [
        false, // None
        true, // Package
        false, // Money
        false, // Equipment
        false, // General
        false, // Pet
        false, // Mileage
        true, // WorldMove
        true, // ExpMove
        true, // StepUp
        true, // Special
    ];

    private EStoreCategory m_currCategory = EStoreCategory.None;
    private ScrollView? m_scrollview;
    private CUIStoreSlot? m_pfSlot;
    private int m_tempGroupId;

    /// <summary>The busy circle over a tab that only the counts' answer will draw.</summary>
    private readonly CircleHold m_CountsWait = new();

    public bool REQ_AGEAUTHINFO { get; set; }
    public bool REQ_AGEAUTHSET { get; set; }

    /// <summary>The roulette goods of the Special tab, as the last redraw found them.</summary>
    public List<CGameTable.SStoreBase> StoreBaseList { get; } = [];

    public CUIStoreStorage StoreStorage => m_storeStorage;

    public EStoreCategory CurrentCategory => m_currCategory;

    private static CNetHandler Net => CNetHandler.s_Instance;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_SHOP_ENTER);
        UID = UI_UID.Store;
        UseEscape = true;
        CloseDestroy = false;
        base.UIInitial();

        SizeCells();
        // Again whenever the game window's size changes the room in view.
        m_scrollViewSmall.Viewport?.Resized.Add(_ => SizeCells());
        m_scrollViewBig.Viewport?.Resized.Add(_ => SizeCells());
        InitCategory();
        m_btnStorage.Clicked.Add(m_storeStorage.OpenPopup);
        m_AgeAuthPopupJP.ClosePopup();
        m_objBottomJP.SetActive(false);
        m_pfBigSlot.SetActive(false);
        m_pfSmallSlot.SetActive(false);
        m_storeStorage.ClosePopup();

        // A window made by an answer, not opened by the player, starts hidden.
        base.SetVisible(false);
    }

    public void Open(EStoreCategory _category)
    {
        UIInitial();
        ClearSlots();
        base.Open();

        int position = Math.Max(0, (int)_category - 1);
        if (m_arToggleCategoty.ElementAtOrDefault(position) is { IsOn: false } toggle)
            toggle.IsOn = true;
        else
        {
            // A tab that is on already stays empty until the counts come, so the player waits for them.
            m_CountsWait.Raise();
        }
        UpdateCategory(_category);
    }

    public void UpdateCategory() => UpdateCategory(m_currCategory);

    /// <summary>Makes the tab current and asks the server for the counts, whose answer redraws it.</summary>
    public void UpdateCategory(EStoreCategory _eCategory)
    {
        m_currCategory = _eCategory == EStoreCategory.None ? EStoreCategory.Package : _eCategory;
        Net.cs_store_world_move_buy_count_list_req();
    }

    public void ResStoreBuyCount(int _nRet, Dictionary<uint, CNetData.CStoreItemCountInfo> _dic) => Redraw();

    public void SettingSaledProductOfServer() => Redraw();

    public void ResStorageList(List<CNetData.CStoreStorageData> _list) => m_storeStorage.ResStorageList(_list);

    /// <summary>A list answer that brought no list ends the safebox's wait all the same.</summary>
    public void EndStorageListWait() => m_storeStorage.EndListWait();

    public void RemoveGoods(CNetData.CStoreStorageData _data) => m_storeStorage.RemoveGoods(_data);

    public override bool Escape()
    {
        WorldMoveManager.s_Instance.Clear();
        if (m_storeStorage.IsShown)
        {
            m_storeStorage.ClosePopup();
            return true;
        }
        return base.Escape();
    }

    public override void SetVisible(bool blVisible)
    {
        if (blVisible == IsVisible() && blVisible == ACTIVE)
            return;

        base.SetVisible(blVisible);
        var other = CUIManager.HasInstance ? CUIManager.s_Instance.UIPlayerInfo?.m_propOther : null;
        if (blVisible)
        {
            other?.ACTIVE = true;
            other?.SetProperty(EPropertType.MILEAGE);
        }
        else
        {
            other?.ACTIVE = false;
            m_storeStorage.ClosePopup();
            m_CountsWait.Lower();
        }
    }

    /// <summary>The first slot of the grid on show that holds the goods, shown or not.</summary>
    public CUIStoreSlot? FindSlotById(uint _nStoreId) =>
        GridSlots().FirstOrDefault(slot => slot.SlotData?.Index == _nStoreId);

    /// <summary>The first slot of the grid on show that sells a server transfer.</summary>
    public CUIStoreSlot? GetWorldMoveSlot() =>
        GridSlots().FirstOrDefault(slot => slot.SlotData?.Buy_Type == EStoreBuyType.SBT_WORLD_MOVE);

    private IEnumerable<CUIStoreSlot> GridSlots() =>
        m_scrollview?.Content is { } content
            ? content.Node.Children.Select(child => child.Get<CUIStoreSlot>()).OfType<CUIStoreSlot>()
            : [];

    /// <summary>A big card taller than this would only stretch the empty room round its picture.</summary>
    private const float BigCellMostHeight = 480;

    /// <summary>
    /// Two rows of small cells fill their grid's height; one row of big cells fills its own up to their most, and stands
    /// at the top in a taller window.
    /// </summary>
    private void SizeCells()
    {
        SizeCells(m_scrollViewSmall, rows: 2);
        SizeCells(m_scrollViewBig, rows: 1);
    }

    private static void SizeCells(ScrollView view, int rows)
    {
        if (view.Content?.Node.Get<GridLayout>() is not { } grid || view.ViewSize.Y <= 0)
            return;

        float height = view.ViewSize.Y - grid.Padding.Top;
        float cell = rows == 1 ? Math.Min(height, BigCellMostHeight) : (height - grid.Gap.Y) * 0.5f;
        grid.CellSize = new(grid.CellSize.X, cell);
    }

    private void InitCategory()
    {
        foreach (var toggle in m_arToggleCategoty)
        {
            var category = toggle.Node.Require<StoreWindowTab>().tabType;
            bool hasGoods = CGameTable.StoreData.m_dicStoreList.TryGetValue(category, out var goods) && goods.Count > 0;
            toggle.SetActive(hasGoods && (category != EStoreCategory.WorldMove || ProjectSetting.UseWorldServerMove));
            toggle.Changed.Add(isOn =>
            {
                if (!isOn)
                    return;
                SortSoldOut();
                ShowCategory(category);
                m_scrollview?.HorizontalPosition = 0;
            });
        }
    }

    private void Redraw()
    {
        SortSoldOut();
        ShowCategory();
    }
}
