using System.Collections;
using static Qel.CGameTable;
using static Qel.HudContext;
using static Qel.UISignal;

namespace Qel;

/// <summary>
/// The auction house: the listing browser, the player's own listings and the settlement, each on a tab, for the
/// server auction or the world auction.
/// </summary>
public sealed partial class CUIAuctionWindow : CUIGroupWindow
{
    public UIToggle m_tglListSearch;
    public UIToggle m_tglSell;
    public UIToggle m_tglRecord;
    public Toggle m_tglAuction_Server;
    public Toggle m_tglAuction_World;
    public SceneObject? m_Object_BG_Server;
    public SceneObject? m_Object_BG_World;
    public SceneObject m_goTakeAlart;

    /// <summary>The registration fee's currency: gold here, honour coins at the world auction.</summary>
    public PropertyComponent m_propFee;
    public CUIAuctionViewList m_viewList;
    public CUIAuctionViewSell m_viewSell;
    public CUIAuctionViewRecord m_viewRecord;

    /// <summary>Whether the browser makes its own first choice when it is next shown.</summary>
    public bool m_blReqList = true;

    /// <summary>An item is being put in the listing panel from outside; switching auctions leaves the browser be.</summary>
    public bool m_blOpenRegistWindow;

    public enum ETab
    {
        None = 0,
        List = 1,
        Sell = 2,
        Record = 3,
    }

    private static bool IsWorld => Data.AuctionType != 0;

    /// <summary>Whether the auction house may be opened here and now. Each refusal says why.</summary>
    public static bool OpenPossibleCheck()
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION, true))
            return false;

        string? refusal =
            OccupyWarHelper.IsOnTheOccupyWarIn() ? "Msg_OccupyWar_MoveFail"
            : InMonarchWar ? "ERR_IN_MONARCH_WAR"
            : Map is { IsDeathTowerMap: true } or { IsCrossWorldMap: true } ? "Text_InCrossworld_Error_1"
            : null;
        if (refusal is not null)
        {
            CNotice.Show(CLocalization.GetValue(refusal));
            return false;
        }

        // The world auction's own level is tested when the window opens.
        if (IsWorld || Data.GetMyPlayerLevel() >= AuctionData.OpenLevel)
            return true;

        RefuseBelowOpenLevel();
        return false;
    }

    /// <summary>Turns a player away from the server auction, naming the level at which it opens for him.</summary>
    private static void RefuseBelowOpenLevel() =>
        CNotice.Show(CLocalization.Format("msg_err_auction_open_level_low", AuctionData.OpenLevel), true);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Auction;
        UseEscape = true;
        base.UIInitial();
        SetView((int)ETab.List, m_viewList);
        SetView((int)ETab.Sell, m_viewSell);
        SetView((int)ETab.Record, m_viewRecord);
        m_tglAuction_Server.IsOn = true;
        Data.AuctionType = 0;
        ShowBackground();
        m_blOpenRegistWindow = false;
        m_tglAuction_Server.Changed.Add(isOn =>
        {
            if (isOn)
                ChangeAuctionType(0);
        });
        m_tglAuction_World.Changed.Add(isOn =>
        {
            if (isOn)
                ChangeAuctionType(1);
        });

        // Hidden outright: a window that its level gate turns away must not stay on the screen.
        base.SetVisible(false);
    }

    public void Open(bool _blReqList)
    {
        m_blReqList = _blReqList;
        Open();
    }

    /// <summary>Opens only for a player of the current auction's level.</summary>
    public override void Open()
    {
        if (!HasOpenLevel())
            return;

        base.Open();
    }

    public override void SetVisible(bool blVisible)
    {
        if (blVisible != IsVisible())
        {
            base.SetVisible(blVisible);
            if (blVisible)
            {
                m_viewList.ClearData();
                m_goTakeAlart.SetActive(Data.AuctionAlartCount > 0);
            }
        }
        // Shown, the counters follow the auction in view, which may be the world's; hidden, the purse shows gold again.
        ChangeVisibleProperty(blVisible ? Data.AuctionType : 0);
    }

    /// <summary>
    /// The fee counters show honour coins for any type but 0, else gold: the window's own, and the HUD's purse that
    /// shows again when the window closes.
    /// </summary>
    public void ChangeVisibleProperty(int _nType)
    {
        var fee = _nType != 0 ? EPropertType.HONOR_COIN : EPropertType.GOLD;
        m_propFee.SetProperty(fee);
        ItemWindows.PlayerInfo?.m_propGold.SetProperty(fee);
    }

    /// <summary>A batch purchase keeps the back key; an open batch popup takes it first.</summary>
    public override bool Escape()
    {
        if (GetBatchShoppingState())
            return true;

        if (GetBatchPopupState())
        {
            m_viewList.CloseBatchPopup();
            return true;
        }
        return base.Escape();
    }

    public bool GetBatchShoppingState() => GetView<CUIAuctionViewList>((int)ETab.List)?.GetBatchShoppingState() == true;

    public bool GetBatchPopupState() => GetView<CUIAuctionViewList>((int)ETab.List)?.GetBatchPopupState() == true;

    public void SetAlart(int _nAuctionAlartCount) => m_goTakeAlart.SetActive(_nAuctionAlartCount > 0);

    public void ChangeAuctionType(int _type)
    {
        if (!ACTIVE)
            return;

        if (_type == 1 && !ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_WORLD_AUCTION, true))
        {
            m_tglAuction_Server.IsOn = true;
            return;
        }
        if (_type == Data.AuctionType)
            return;

        Data.AuctionType = _type;
        if (!HasOpenLevel())
        {
            // Turning the server toggle back on switches back through this same method.
            if (_type == 1)
                m_tglAuction_Server.IsOn = true;
            return;
        }

        ShowBackground();
        ChangeVisibleProperty(_type);
        ForgetOwnLists();
        Net.cs_auction_level_info_req();
        ShowSignals();
        if (m_blOpenRegistWindow)
            return;

        ShowBrowserAgain();
        GetView<CUIAuctionViewSell>((int)ETab.Sell)?.ShowProperties(true);
    }

    public void SearchItem(uint _nItemIndex)
    {
        if (ItemData.Find(_nItemIndex) is { } row)
            SearchItem(row);
    }

    /// <summary>Runs on the window manager, so that it goes on while this window is still hidden.</summary>
    public void SearchItem(SItemData _itemTableData) => Windows.Run(ESearchItem(_itemTableData));

    public IEnumerator ESearchItem(SItemData _itemTableData)
    {
        m_tglListSearch.IsOn = true;
        yield return null;

        Windows.OpenGroupWindow(UI_UID.Auction, (int)ETab.List);
        GetView<CUIAuctionViewList>((int)ETab.List)?.SetSearchAuctionList(_itemTableData.Index, _itemTableData.Name);
    }

    /// <summary>Opens the listing panel of the sell tab with an item of the bag, for the given auction.</summary>
    public void OpenRegistWindow(ulong _litemUID, int _auctionType)
    {
        m_blOpenRegistWindow = true;
        var toggle = _auctionType != 0 ? m_tglAuction_World : m_tglAuction_Server;
        toggle.IsOn = true;
        Data.AuctionType = _auctionType;
        ShowBackground();
        Run(EOpenRegistWindow(_litemUID));
    }

    public void OpenCurCategoryList(int _nMainCategoryIdx, int _nSubCategoryIdx)
    {
        m_blReqList = false;
        Open();
        if (!ACTIVE)
            return;

        if (GetView<CUIAuctionViewList>((int)ETab.List) is not { } browser)
            return;

        OpenView((int)ETab.List);
        m_blReqList = true;
        if (browser.GetMainCategorySlot(_nMainCategoryIdx) is not { } slot)
            return;

        slot.OnClickCategory();
        Run(EScrollToCategory(browser, slot, _nSubCategoryIdx));
    }

    private IEnumerator EOpenRegistWindow(ulong itemUid)
    {
        m_tglSell.IsOn = true;
        m_blOpenRegistWindow = false;
        int sellerLevel = IsWorld ? AuctionData.SellerMinLevel_Inter : AuctionData.SellerMinLevel;
        if (Data.GetMyPlayerLevel() < sellerLevel)
            yield break;

        yield return Wait.EndOfFrame;
        var slot = ItemWindows.Inventory?.FindItemSlot(itemUid);
        if (slot is null || GetView<CUIAuctionViewSell>((int)ETab.Sell) is not { } seller)
            yield break;

        yield return Wait.Until(() => seller.m_blGetTaxInfo || !seller.IsVisible());
        if (!seller.IsVisible())
            yield break;

        seller.SetRegistPopup(true);
        seller.SetItem(slot);
        slot.SetSelect(true);
        seller.m_lastItemSlot = slot;
    }

    private IEnumerator EScrollToCategory(CUIAuctionViewList browser, CUIAuctionCategoryMainSlot slot, int sub)
    {
        yield return null;
        browser.SetScrollPositionMainCategory(slot);
        if (slot.HasSubCategorys)
            slot.GetSubCategory(sub)?.OnClickCategory();
    }

    private bool HasOpenLevel()
    {
        int level = Data.GetMyPlayerLevel();
        if (IsWorld && level < AuctionData.Open_Level_Inter)
        {
            CNotice.Show(CLocalization.Format("msg_InterAuction_Disable_Level", AuctionData.Open_Level_Inter), true);
            return false;
        }
        if (!IsWorld && level < AuctionData.OpenLevel)
        {
            RefuseBelowOpenLevel();
            return false;
        }
        return true;
    }

    private void ShowBackground()
    {
        m_Object_BG_Server?.SetActive(!IsWorld);
        m_Object_BG_World?.SetActive(IsWorld);
    }

    /// <summary>Each tab loads its lists again for the auction now shown.</summary>
    private static void ForgetOwnLists()
    {
        Data.IsAuctionSellListSet = false;
        Data.m_currAuctionSellList.Clear();
        Data.m_currWorldAuctionSellList.Clear();
        Data.IsAuctionRecordListSet = false;
        Data.m_currAuctionRecordList.Clear();
        Data.m_currWorldAuctionRecordList.Clear();
        Data.m_currAuctionCompleteList.Clear();
        Data.m_currWorldAuctionCompleteList.Clear();
    }

    private static void ShowSignals()
    {
        int current = IsWorld ? Data.WorldAuctionAlartCount : Data.AuctionAlartCount;
        SetSignal(ESignalType.Btn_Auction, Data.AuctionAlartCount > 0 || Data.WorldAuctionAlartCount > 0);
        SetSignal(ESignalType.Btn_Exchange, current > 0);
        SetSignal(ESignalType.Tap_Auction_Server, Data.AuctionAlartCount > 0);
        SetSignal(ESignalType.Tap_Auction_World, Data.WorldAuctionAlartCount > 0);
    }

    /// <summary>The browser starts over on the new auction: its search again, else the favourites or a category.</summary>
    private void ShowBrowserAgain()
    {
        if (!m_tglListSearch.IsOn)
            m_tglListSearch.IsOn = true;
        if (GetView<CUIAuctionViewList>((int)ETab.List) is not { } browser)
            return;

        if (IsWorld)
            browser.SetCategory_World();
        else
            browser.SetCategory();

        if (Data.m_auctionOption.nItemIndex != 0)
            browser.ReSearchItem();
        else if (COption.GetAuctionFavoriteCount() < 1)
        {
            browser.ResetSelectCategory(1);
            browser.SetSelectCategory(1);
        }
        else
        {
            browser.OnClickItemCategory(0, 0);
            browser.ResetSelectCategory(0);
            browser.SetSelectMainCategory();
        }
    }
}
