/*
 * Runs the listing browser's life cycle, paging, sorting and refresh. UIInitial builds the tree,
 * boxes and handlers once; after that, showing the view selects a first category and hiding it
 * clears the list and the filter. Completed pages arrive in ResAuctionItemList, which sets the
 * controls for the page type, while GoBack feeds it pages from the stack in Data without a
 * request. The rows live in Data.m_currAuctionList, which the scroll view reads through
 * OnGetAuctionItem, so code that changes that list must also give the scroll view its new count.
 */
using System.Collections;
using static Qel.CGameTable;
using static Qel.CNetData.EAuctionListType;
using static Qel.HudContext;
using CAuctionData = Qel.CNetData.CAuctionData;
using EAuctionListType = Qel.CNetData.EAuctionListType;

namespace Qel;

/// <summary>
/// The listing browser: a category tree, a filtered list of item kinds, enchant levels or single listings, and the
/// controls that go one level back, ask for the page again and buy several listings at once.
/// </summary>
public sealed partial class CUIAuctionViewList : CUIGroupView
{
    /// <summary>
    /// How long the refresh button stays locked after a press.
    /// </summary>
    private const float RefreshLockSeconds = 3;
    private static readonly Color BrightArrow = new(1, 1, 1, 1);
    private static readonly Color GreyArrow = new(0.5f, 0.5f, 0.5f, 1);

    public CUIScrollViewBaseUlong m_scrollView;
    public SceneObject m_goGroupSort;
    public Label m_txtGrade;
    public SceneObject m_goDetailSort;
    public Button m_btnSellCost;
    public Button m_btnSeperateCost;
    public SceneObject m_txtNoAuctionItem;
    public Button m_btnBack;
    public Button m_btnListRefresh;
    public SceneObject m_Object_Price;
    public SceneObject m_Object_SellList;
    public Label m_Text_AuctionLevel;
    public Label m_Text_AuctionBuyCount;
    public Button m_btnAcutionLevelHelp;
    public SceneObject m_Object_Help;
    public SceneObject Text_Caution_02;

    /// <summary>
    /// Directions of the two orders. The toggles flip their own flag before sorting, so false here
    /// means that the next press sorts ascending.
    /// </summary>
    public bool SortCostAscend;
    public bool SortSeparateCostAscend;

    private static CUIAuctionWindow? Window => AuctionWindows.Existing;
    private static bool IsWorld => Data.AuctionType != 0;

    public override void UIInitial()
    {
        // A second run would add every drop box entry and click handler again.
        if (IsInitial)
            return;

        base.UIInitial();
        // The scroll view fetches rows by index through this, so it is set before any count is
        // given.
        m_scrollView.OnGetItem = OnGetAuctionItem;
        SetUID((int)CUIAuctionWindow.ETab.List);
        m_txtConditionEnchantArea.Text = "";
        m_pfCategoryMainSlot.SetActive(false);
        m_goConditionWindow.SetActive(false);
        m_scGrade.SetActive(false);
        m_scClass.SetActive(false);
        m_goDetailSort.SetActive(false);
        m_btnBack.SetActive(false);
        m_btnBatchBuy.SetActive(false);
        m_btnBatch_Select.SetActive(false);
        m_textBatchSelect.SetActive(false);
        m_goGroupSort.SetActive(true);
        m_btnGrade.SetActive(true);
        m_btnClass.SetActive(true);
        m_blBatchSelect = false;
        (m_nSelectGrade, m_nSelectJobType) = (NothingRemembered, NothingRemembered);
        if (IsWorld)
            SetCategory_World();
        else
            SetCategory();
        SetDropBox();
        m_conditionDualSlider.onValueChanged = MoveConditionSlider;
        m_Object_Help.SetActive(false);
        // Shows level 1 and no purchases for the time until the level request below is answered.
        SetAuctionLevelInfo(true);
        Net.cs_auction_level_info_req();
        SetViewSellingLevel(ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION_POINT));
        BindControls();
        // Comes last, because hiding a view that counts as visible runs Forget, which needs the
        // tree and the drop boxes from above.
        SetVisible(false);
    }

    public override void SetVisible(bool blVisible)
    {
        // Only a real change passes, so showing a visible view again does not reload its first
        // page.
        if (blVisible == IsVisible())
            return;

        base.SetVisible(blVisible);
        if (blVisible)
            ShowFirstPage();
        else
            Forget();
    }

    public override bool Escape()
    {
        // One press closes one layer: the drop boxes, then the condition window, the name search
        // and the help. True tells the caller that the press was used; the base decides when
        // nothing was open.
        if (CloseOpenDropBox())
            return true;

        if (m_goConditionWindow.IsActive)
            m_goConditionWindow.SetActive(false);
        else if (Windows.GetWindow<CUIAutoComboBox>(UI_UID.AutoComboBox) is { ACTIVE: true } search)
            search.CloseBomboBox();
        else if (m_Object_Help.IsActive)
            m_Object_Help.SetActive(false);
        else
            return base.Escape();
        return true;
    }

    /// <summary>
    /// An index past the end yields null, which can happen while the list and the scroll view's
    /// count differ.
    /// </summary>
    public CBaseScrollItem? OnGetAuctionItem(int _nIndex) => Data.m_currAuctionList.ElementAtOrDefault(_nIndex);

    public double GetCurrScrollPos() => m_scrollView.IsInitialised ? m_scrollView.VerticalPosition : 0;

    public void RefreshList()
    {
        m_scrollView.SetCount(Data.m_currAuctionList.Count);
        m_txtNoAuctionItem.SetActive(Data.m_currAuctionList.Count == 0);
    }

    /// <summary>Resets the last page and the filter; the grade and class the player chose stay.</summary>
    public void ClearData()
    {
        Data.m_eAuctionLastListType = ALT_CATEGORY;
        (Data.m_nAuctionLastMainCategory, Data.m_nAuctionLastSubCategory) = (0, 0);
        Data.m_nAuctionLastItemIndex = 0;
        Data.m_nAuctionLastEnchantLevel = CNetHandler.AnyEnchantLevel;
        // The new filter also forgets the searched item. Grade and class are written into it by
        // the two Select calls below, so it must exist before them.
        Data.m_auctionOption = new() { byEnchantMaxLevel = HighestEnchant };
        m_btnSearchLocation.SetActive(false);
        ResetCondition();

        ClearMarks(m_scGrade);
        int grade = m_nSelectGrade == NothingRemembered ? AllGrades : m_nSelectGrade;
        // False holds back the request, but on the favourites page the rows are still filtered and
        // redrawn.
        SelectGradeDropBox(grade, false);
        // The entry for all grades stands first, so grade 2 is marked at position 3.
        MarkEntry(m_scGrade, grade == AllGrades ? 0 : grade + 1);

        ClearMarks(m_scClass);
        int job = m_nSelectJobType == NothingRemembered ? (int)Data.GetMyPlayerClass() : m_nSelectJobType;
        SelectClassDropBox(job, false);
        MarkEntry(m_scClass, job - 1);
        // Unlocks the button even while the delay from Refresh is still running.
        m_btnListRefresh.Interactable = true;
    }

    /// <summary>Shows a page that the network handler has completed.</summary>
    public void ResAuctionItemList(EAuctionListType _eListType, List<CAuctionData> _list, double _scroll)
    {
        // The counts below come from _list while sorting and drawing use Data.m_currAuctionList,
        // so both must hold the same rows. A search result starts a new history, and the emptied
        // stack hides the back button further down.
        if (m_blItemSearch)
        {
            Data.ClearAuctionStack();
            m_blItemSearch = false;
        }
        m_btnSearchLocation.SetActive(Data.m_auctionOption.nItemIndex != 0);
        ShowHeaders(true);
        m_txtGrade.SetActive(_eListType != ALT_CATEGORY);

        if (_eListType == ALT_LIST)
        {
            m_goGroupSort.SetActive(false);
            m_goDetailSort.SetActive(true);
            (SortCostAscend, SortSeparateCostAscend) = (false, false);
            // Both flags were just set to false, so this call turns the total price to ascending
            // and a listing page opens with the cheapest first.
            SetToggleSellCost();
        }
        else if (Data.m_currListType == ALT_FAVORITE)
            ShowFavouriteControls();
        else
        {
            // Grade and class can be chosen on category pages, not on the enchant levels of one
            // item.
            m_btnGrade.SetActive(_eListType == ALT_CATEGORY);
            m_btnClass.SetActive(_eListType == ALT_CATEGORY);
            m_goGroupSort.SetActive(true);
            m_goDetailSort.SetActive(false);
        }

        m_btnClearSearch.Interactable = IsClearState();
        bool isListing = _eListType == ALT_LIST;
        m_btnBatchBuy.SetActive(isListing && _list.Count > 0);
        m_btnBatch_Select.SetActive(isListing && _list.Count > 0);
        m_textBatchSelect.SetActive(isListing && _list.Count > 0);
        // The chosen rows belong to the page before, so the selection is dropped with it.
        if (isListing)
            ResetBatchBuy();

        m_scrollView.SetListItems(_list.Count);
        // Set after the rows, since the position applies to the new list.
        m_scrollView.VerticalPosition = (float)_scroll;
        m_btnBack.SetActive(Data.m_stackAuctionType.Count > 0);
        m_txtNoAuctionItem.SetActive(_list.Count == 0);
    }

    /// <summary>The line of the buyer's auction level and what is left of today's purchases.</summary>
    public void SetAuctionLevelInfo(bool reset)
    {
        if (reset)
            (Data.m_nAuctionLevel, Data.m_nAuctionBuyCount, Data.m_nWorldAuctionBuyCount) = (1, 0, 0);

        int levels = s_AuctionLevel.Count;
        // The inner Max keeps the bounds valid for an empty table. A level of 0 is read as 1, and
        // one above the table as the highest.
        int level = Math.Clamp(Data.m_nAuctionLevel, 1, Math.Max(1, levels));
        m_Text_AuctionLevel.Text = CLocalization.Format("Text_AuctionSelllGrade", level);
        int bought = IsWorld ? Data.m_nWorldAuctionBuyCount : Data.m_nAuctionBuyCount;
        int most = s_AuctionLevel.GetValue((uint)level)?.BuyMaxCount ?? 0;
        string left =
            level == levels
                ? CLocalization.GetValue("Text_AuctionRemainSellCountMax")
                : StringHelper.GroupSeparator(Math.Max(0, most - bought));
        m_Text_AuctionBuyCount.Text = CLocalization.Format("Text_AuctionRemainSellCount", left);
    }

    public void SetViewSellingLevel(bool on)
    {
        m_Text_AuctionLevel.SetActive(on);
        m_Text_AuctionBuyCount.SetActive(on);
        m_btnAcutionLevelHelp.SetActive(on);
        Text_Caution_02.SetActive(on);
    }

    /// <summary>The pressed order becomes the first and turns about; the other goes back to descending.</summary>
    public void SetToggleSellCost()
    {
        SortCostAscend = !SortCostAscend;
        SortSeparateCostAscend = false;
        ShowArrows(m_btnSellCost, SortCostAscend, m_btnSeperateCost);
        // Equal totals are ordered by unit price, which is descending here: of two listings at
        // 100, the one with 5 pieces (20 each) precedes the one with 10 (10 each). The expiry time
        // settles what is left, soonest first, because List.Sort does not keep the order of equal
        // rows.
        Data.m_currAuctionList.Sort(
            (a, b) =>
            {
                int order = Directed(a.nPrice.CompareTo(b.nPrice), SortCostAscend);
                if (order == 0)
                    order = Directed(UnitPrice(a).CompareTo(UnitPrice(b)), SortSeparateCostAscend);
                return order != 0 ? order : a.m_lExpireTime.CompareTo(b.m_lExpireTime);
            }
        );
        RefreshList();
    }

    public void SetToggleSeparateCost()
    {
        SortSeparateCostAscend = !SortSeparateCostAscend;
        SortCostAscend = false;
        ShowArrows(m_btnSeperateCost, SortSeparateCostAscend, m_btnSellCost);
        // Mirrors the other order: equal unit prices put the higher total first, then the listing
        // that expires sooner.
        Data.m_currAuctionList.Sort(
            (a, b) =>
            {
                int order = Directed(UnitPrice(a).CompareTo(UnitPrice(b)), SortSeparateCostAscend);
                if (order == 0)
                    order = Directed(a.nPrice.CompareTo(b.nPrice), SortCostAscend);
                return order != 0 ? order : a.m_lExpireTime.CompareTo(b.m_lExpireTime);
            }
        );
        RefreshList();
    }

    /// <summary>
    /// A row without pieces counts as 0, which avoids dividing by zero and puts it first in
    /// ascending order.
    /// </summary>
    private static float UnitPrice(CAuctionData row) => row.wCount == 0 ? 0 : (float)row.nPrice / row.wCount;

    private static int Directed(int order, bool ascending) => ascending ? order : -order;

    private static void ShowArrows(Button pressed, bool ascending, Button other)
    {
        var (up, down) = Arrows(pressed);
        up.SetActive(ascending);
        down.SetActive(!ascending);
        Tint(pressed, BrightArrow);
        // The other button shows a grey up arrow, as its flag is now false and its next press will
        // sort ascending.
        var (otherUp, otherDown) = Arrows(other);
        otherUp.SetActive(true);
        otherDown.SetActive(false);
        Tint(other, GreyArrow);
    }

    private static (SceneObject Up, SceneObject Down) Arrows(Button button) =>
        (button.Node.Child("Arrows/0")!, button.Node.Child("Arrows/1")!);

    private static void Tint(Button button, Color colour)
    {
        // Includes the hidden arrow, which would otherwise appear in the old colour when the
        // direction turns.
        foreach (var arrow in button.Node.Child("Arrows")!.FindAllBelow<Graphic>(includeInactive: true))
            arrow.Color = colour;
    }

    private void BindControls()
    {
        m_btnBack.Clicked.Add(GoBack);
        m_btnListRefresh.Clicked.Add(Refresh);
        m_btnSellCost.Clicked.Add(SetToggleSellCost);
        m_btnSeperateCost.Clicked.Add(SetToggleSeparateCost);
        m_btnBatch_Select.Clicked.Add(ToggleBatchSelection);
        m_btnBatchBuy.Clicked.Add(OpenBatchPopup);
        m_btnAcutionLevelHelp.Clicked.Add(() => m_Object_Help.SetActive(!m_Object_Help.IsActive));
        BindSearchControls();
    }

    /// <summary>The favourites, when there are any; else the first category after them.</summary>
    private void ShowFirstPage()
    {
        // A false m_blReqList skips loading for this one showing and is set back, so the next
        // showing loads as usual.
        if (Window is { m_blReqList: false } window)
        {
            window.m_blReqList = true;
            return;
        }
        if (!HasCategorySlots())
            return;

        // Filled here just to learn whether any valid favourite exists; entries with item 0 do not
        // count.
        FillFavourites();
        if (Data.m_currAuctionList.Count > 0)
        {
            ShowHeaders(false);
            Data.m_currListType = ALT_FAVORITE;
            SetSelectCategory(0);
        }
        else
        {
            ShowHeaders(true);
            SetSelectCategory(1);
        }
    }

    private void Forget()
    {
        Windows.GetWindow<CUIAutoComboBox>(UI_UID.AutoComboBox)?.CloseBomboBox();
        m_scrollView.SetCount(0);
        SetScrollPositionMainCategory(0);
        ClearData();
        SetSearchButtonText("");
        // Needed a second time: if the favourites were the current page, ClearData has filtered
        // them again and given the scroll view a new count.
        m_scrollView.SetCount(0);
    }

    private void ShowHeaders(bool isShown)
    {
        m_Object_Price.SetActive(isShown);
        m_Object_SellList.SetActive(isShown);
    }

    private void GoBack()
    {
        if (Data.m_stackAuctionType.Count == 0)
            return;

        ResetBatchBuy();
        ShowHeaders(true);
        // Makes ResAuctionItemList empty the stack when the page being left belongs to a name
        // search. It must be set before that call.
        m_blItemSearch = Data.m_auctionOption.nItemIndex != 0;
        Data.PopAuctionStack(out var type, out var rows, out double scroll);
        if (type == ALT_CATEGORY)
            Data.ClearAuctionStack();

        if (type == ALT_FAVORITE)
        {
            Data.m_currListType = Data.m_eAuctionLastListType = ALT_FAVORITE;
            Data.ClearAuctionStack();
            // Read anew from the options instead of from the stacked rows, so favourites changed
            // in the meantime show correctly.
            FillFavourites();
        }
        else
        {
            Data.m_currListType = Data.m_eAuctionLastListType = type;
            // The list object stays and its content is swapped, so rows must be a different list
            // or the clearing would empty it too.
            Data.m_currAuctionList.Clear();
            Data.m_currAuctionList.AddRange(rows);
        }
        ResAuctionItemList(Data.m_currListType, Data.m_currAuctionList, scroll);
    }

    private void Refresh()
    {
        // Locks the button before any of the branches, so those that send nothing lock it as well.
        Windows.Run(ButtonDelayActive(m_btnListRefresh, RefreshLockSeconds));
        if (Data.m_currListType == ALT_FAVORITE)
        {
            // Favourites need no request. When the last one is gone, the view moves on to the
            // category after them.
            if (COption.GetAuctionFavoriteCount() == 0)
            {
                ShowHeaders(true);
                SetSelectCategory(1);
            }
            return;
        }

        if (Data.m_nAuctionLastMainCategory == 0 && Data.m_nAuctionLastItemIndex != 0)
        {
            // Without a main category the listing was opened from an item, so it is asked for by
            // that item and enchant level, not by category.
            Data.m_eAuctionLastListType = ALT_FAVORITE;
            RequestPage(ALT_LIST, Data.m_nAuctionLastItemIndex, Data.m_nAuctionLastEnchantLevel, false);
        }
        else if (Data.m_auctionOption.nItemIndex != 0)
            ReSearchItem();
        else
            Net.ReqAuctionOptionChange();
    }

    /// <summary>Keeps a button pressed once from being pressed again for a while.</summary>
    private static IEnumerator ButtonDelayActive(Button button, float seconds)
    {
        button.Interactable = false;
        yield return Wait.Seconds(seconds);
        // The button may have been destroyed during the wait, so it is checked before it is
        // unlocked.
        if (button.IfAlive is { } stillThere)
            stillThere.Interactable = true;
    }

    /// <summary>Asks the current auction for a page of the last category.</summary>
    internal void RequestPage(EAuctionListType type, uint item, int enchant, bool byCategory)
    {
        // The category comes from Data, not from the arguments, so callers must store it first.
        // The filter and the present scroll position go along with the request.
        var (main, sub) = (Data.m_nAuctionLastMainCategory, Data.m_nAuctionLastSubCategory);
        double scroll = GetCurrScrollPos();
        if (IsWorld)
            Net.cs_worldauction_list_req(type, main, sub, item, enchant, Data.m_auctionOption, byCategory, scroll);
        else
            Net.cs_auction_list_req(type, main, sub, item, enchant, Data.m_auctionOption, byCategory, scroll);
    }
}
