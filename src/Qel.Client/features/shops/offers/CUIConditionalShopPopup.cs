/*
 * Shows unlocked offers as pages in a list view and sells the goods of the page on show. Callers
 * come in through SetStorePopupAchievementFromIndex for one offer or
 * SetStorePopupAchievementFromList for several; both rebuild the pages, fill in the texts and then
 * open the window. The page index picks the current page, from which the price, the time left and
 * the buy button's state follow. A check on each frame counts the time down and turns buying off
 * when it runs out.
 */
namespace Qel;

/// <summary>
/// The offers that achievements have opened, one page each: the goods, the price, the time left and the purchases
/// left. Its buy button hands the offer's goods to the store's buy popup.
/// </summary>
public sealed partial class CUIConditionalShopPopup : CUIPopup
{
    private const string MenuButton = "Btn_ConditionalShop";

    public CUIListView m_listView;
    public Button m_btnPre;
    public Button m_btnNext;
    public Button m_btnClose;
    public Button m_btnBuy;
    public Label m_txtHoldingTime;
    public Label m_txtBuyCheck;
    public Label m_txtPrice;
    public Image? m_imgPriceType;
    public Transform m_pagination;
    public Toggle m_paginationTg;

    private readonly List<CUIConditionalShopSlot> m_listShopPopupSlot = [];
    private readonly List<Toggle> m_arrPaginationTgs = [];
    private int m_popupIdx;
    /// <summary>
    /// Offers counted for the menu entry. It rises with each page added and falls with each
    /// purchase, while the bought offer's page stays in the list, so it can be lower than the page
    /// count.
    /// </summary>
    private int m_popupCount;
    /// <summary>
    /// Gates both the buy click and the per-frame countdown; change it through SetCanBuy so that
    /// the button's look agrees.
    /// </summary>
    private bool m_isCanBuy = true;

    private CUIConditionalShopSlot? CurrentPage => m_listShopPopupSlot.ElementAtOrDefault(m_popupIdx);

    public override void UIInitial()
    {
        // Both entry methods call this on each showing; without the guard a second run would add
        // the click handlers and the frame subscription again.
        if (IsInitial)
            return;

        UID = UI_UID.ConditionalShopPopup;
        UseEscape = true;
        base.UIInitial();
        m_btnPre.Clicked.Add(OnButton_Prev);
        m_btnNext.Clicked.Add(OnButton_Next);
        m_btnClose.Clicked.Add(Close);
        m_btnBuy.Clicked.Add(() =>
        {
            if (m_isCanBuy)
                ReqBuyGoods();
        });
        // Only a template for the page dots: CreatePagination switches its copies on one by one.
        m_paginationTg.SetActive(false);
        this.EachFrame().Subscribe(_ => UpdateUIInfo());
    }

    public override void Open()
    {
        ShowMenuEntry(true);
        base.Open();
        foreach (var uid in new[] { UI_UID.Attendance, UI_UID.EnchantResult })
        {
            if (CUIManager.s_Instance.GetWindow(uid) is { } window && window.IsVisible())
                window.Node.MoveToLast();
        }

        // The engrave view's effects draw over every popup; they stand back while the offers are open.
        if (CUISoulStoneViewEngrave.TryGetWindow(out var engrave))
            engrave.SetCanvasOvrrideSorting(false);
    }

    public override void Close()
    {
        m_txtHoldingTime.Text = "";
        m_txtBuyCheck.Text = "";
        m_popupIdx = 0;
        if (CUISoulStoneViewEngrave.TryGetWindow(out var engrave))
            engrave.SetCanvasOvrrideSorting(true);
        base.Close();
    }

    public int GetShopPopupCount() => m_listShopPopupSlot.Count;

    public void SetStorePopupAchievementFromIndex(CNetData.CAchieveCompleteData data)
    {
        UIInitial();
        m_btnPre.SetActive(false);
        m_btnNext.SetActive(false);
        ClearInfo();
        // The page has to exist before SetUIInfo, which takes the time left from the current page
        // and turns buying off when there is none.
        SetConditionalShopPopup(data);
        if (data.storePopupData is { } offer)
            SetUIInfo(offer);
        ClearPagination();
        Open();
    }

    public void SetStorePopupAchievementFromList(List<CNetData.CAchieveCompleteData> _storePopupAchievementDataList)
    {
        UIInitial();
        ClearInfo();
        // Pages run in order of the offers' index; entries without an offer sort as 0 and add no
        // page.
        foreach (var data in _storePopupAchievementDataList.OrderBy(data => data.storePopupData?.Index ?? 0))
            SetConditionalShopPopup(data);
        // The index may come from a longer list: 4 with 3 pages becomes 2. The inner Max keeps the
        // upper bound at 0 for an empty list, as Clamp throws when it lies below the lower one.
        m_popupIdx = Math.Clamp(m_popupIdx, 0, Math.Max(0, m_listShopPopupSlot.Count - 1));
        if (CurrentPage?.StorePopupData is { } offer)
            SetUIInfo(offer);
        // The dots come before SetPopup, which switches on the one for the shown page.
        CreatePagination();
        SetPopup(m_popupIdx);
        Open();
    }

    /// <summary>No offer is open any more: the menu's entry goes.</summary>
    public void AchieveEmpty() => ShowMenuEntry(false);

    /// <summary>An offer was bought; the last one takes the menu's entry with it.</summary>
    public void UpdateBuyPopupCount()
    {
        // Read before the count drops: 2 falls to 1 and keeps the entry, 1 falls to 0 and removes
        // it.
        bool wasLast = m_popupCount <= 1;
        m_popupCount = Math.Max(m_popupCount - 1, 0);
        if (wasLast)
            ShowMenuEntry(false);
    }

    public void SetConditionalShopPopup(CNetData.CAchieveCompleteData data)
    {
        if (data.storePopupData is not { } offer)
            return;

        var page = m_listView.AddObject<CUIConditionalShopSlot>();
        page.SetUIInfo(offer, data.tCompleteTime);
        m_listShopPopupSlot.Add(page);
        m_popupCount++;
        page.SetActive(true);
    }

    /// <summary>The texts of the offer on show: price, time left and purchases left.</summary>
    public void SetUIInfo(CGameTable.SStorePopupData storePopupData)
    {
        if (storePopupData.FindMarketGoods() is not { } goods)
        {
            SetCanBuy(false);
            return;
        }

        m_txtPrice.Text = CUIStoreWindow.GetGoodsCostString(goods, 1);
        m_imgPriceType?.SetActive(goods.Use_Money_Type != EPropertType.KRW);
        m_imgPriceType?.Sprite = Propert.ItemIcon(goods.Use_Money_Type);

        var left = CurrentPage?.GetLeftTime() ?? TimeSpan.Zero;
        if (left <= TimeSpan.Zero)
        {
            SetCanBuy(false);
            return;
        }

        m_txtHoldingTime.Text = RemainTime(left);
        // Takes the purchases made and the maximum: at 1 of 3 buying stays on, at 3 of 3 it goes
        // off.
        m_txtBuyCheck.Text = CLocalization.Format("Text_PopupBM_BuyCount", goods.m_nBuyCount, goods.Max_Buy_Count);
        SetCanBuy(goods.m_nBuyCount < goods.Max_Buy_Count);
    }

    /// <summary>Keeps the time left running, and stops the purchase when it is over.</summary>
    public void UpdateUIInfo()
    {
        // With buying off the countdown rests until a SetUIInfo call turns buying on again.
        if (!m_isCanBuy || CurrentPage is not { } page)
            return;

        if (page.IsTimeOver)
            SetCanBuy(false);
        else
            m_txtHoldingTime.Text = RemainTime(page.GetLeftTime());
    }

    /// <summary>The buy button reads as disabled while it does nothing.</summary>
    private void SetCanBuy(bool canBuy)
    {
        m_isCanBuy = canBuy;
        m_btnBuy.Interactable = canBuy;
    }

    public void CreatePagination()
    {
        ClearPagination();
        if (m_listShopPopupSlot.Count < 2)
            return;

        m_btnPre.SetActive(true);
        m_btnNext.SetActive(true);
        for (int i = 0; i < m_listShopPopupSlot.Count; i++)
        {
            var dot = CUIUtile.AddChild(m_pagination, m_paginationTg);
            dot.SetActive(true);
            m_arrPaginationTgs.Add(dot);
        }
    }

    public void SetPopup(int _nIndex)
    {
        m_popupIdx = _nIndex;
        foreach (var page in m_listShopPopupSlot)
            page.SetActive(false);
        if (m_arrPaginationTgs.ElementAtOrDefault(_nIndex) is { } dot)
            dot.IsOn = true;
        if (CurrentPage is not { } current)
            return;

        if (current.StorePopupData is { } offer)
            SetUIInfo(offer);
        current.SetActive(true);
    }

    /// <summary>The pages turn round: after the last comes the first.</summary>
    public void OnButton_Prev() => SetPopup(m_popupIdx + 1 >= m_listShopPopupSlot.Count ? 0 : m_popupIdx + 1);

    /// <summary>
    /// Lowers the index and wraps below 0: with 3 pages, 0 goes to 2 and 2 to 1.
    /// </summary>
    public void OnButton_Next() => SetPopup(m_popupIdx - 1 < 0 ? m_listShopPopupSlot.Count - 1 : m_popupIdx - 1);

    /// <summary>The offer's goods go to the store's buy popup, which makes the purchase.</summary>
    public void ReqBuyGoods()
    {
        if (CurrentPage?.StorePopupData?.FindMarketGoods() is { } goods)
            CUIManager.s_Instance.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup)?.OpenPopup(goods);
    }

    public void ClearInfo()
    {
        m_listView.ReleaseAllObject();
        m_listShopPopupSlot.Clear();
        m_popupCount = 0;
    }

    private void ClearPagination()
    {
        foreach (var dot in m_arrPaginationTgs)
            dot.Node.Destroy();
        m_arrPaginationTgs.Clear();
    }

    /// <summary>
    /// Whole units only: 1 day, 2 hours, 30 minutes and 59 seconds gives 1, 2 and 30, and the last
    /// minute reads 0, 0 and 0 although time is left.
    /// </summary>
    private static string RemainTime(TimeSpan left) =>
        CLocalization.Format("Text_PopupBM_RemainTime", left.Days, left.Hours, left.Minutes);

    /// <summary>
    /// The signal is set even when the main menu window isn't found.
    /// </summary>
    private static void ShowMenuEntry(bool isShown)
    {
        CUIManager.s_Instance.GetWindow<CUIMainMenu>(UI_UID.MainMenu)?.ManualActiveMainMenuButton(MenuButton, isShown);
        UISignal.SetSignal(UISignal.ESignalType.Btn_ConditionalShop, isShown);
    }
}
