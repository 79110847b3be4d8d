/*
 * Shows an auction listing in the panel and handles comparing, pricing and buying it.
 * SetItemInfoByAuction stores the listing's index, uid and price, and the later clicks work from
 * those fields. OnClickPrices sends a request that ResItemPriceInfo answers, OnClickCompare
 * redraws the listing beside the worn item, and OnClickBuy passes the purchase limit and a
 * confirmation before Buy sends its request. IsWorldAuction picks between the two kinds of auction
 * request and purchase count.
 */
using static Qel.CGameTable;

namespace Qel;

// A listing of the auction house: its prices, the comparison with what is worn, and the purchase.
public sealed partial class CUIItemInfo
{
    /// <summary>
    /// A bit mask for m_byBelong: a value of 5 has this bit set (5 &amp; 4 = 4), and a value of 3
    /// does not (3 &amp; 4 = 0).
    /// </summary>
    private const byte ScrollCheckFlag = 4;

    public Button? m_btnItemStatsInfo;
    public Button? m_btnAuctionPrice;
    public Button? m_btnCompare;
    public Button? m_btnBuy;

    /// <summary>Holds the market prices (top) and the listing's own (bottom).</summary>
    public SceneObject m_goAuctionPriceInfo;
    public SceneObject m_goAuctionPriceInfoTop;
    public SceneObject m_goAuctionPriceInfoBottom;
    public Label m_txtAuctionRecent;
    public Label m_txtAuctionAverage;
    public Label m_txtAuctionMinPrice;
    public Label m_txtAuctionMaxPrice;
    public Label m_txtAuctionSellPrice;
    public Label m_txtAuctionSeperatePrice;

    private uint m_nItemIndex;
    private long m_lAuctionUID;
    private int m_nAuctionPrice;

    private static bool IsWorldAuction => Data.AuctionType != 0;

    public void SetItemInfoByAuction(CNetData.CAuctionData listing, bool compare)
    {
        // These fields are set before the other overload runs because it does not take them as
        // parameters, although drawing reads the effects and the regrants. The effects are copied
        // into a new list, so the panel does not share the listing's own.
        m_listRandomEffIDs = [.. listing.m_nEffectIDX];
        m_nAuctionPrice = listing.nPrice;
        m_wRegrant = listing.m_wRegrant;
        bool scrollCheck = (listing.m_byBelong & ScrollCheckFlag) != 0;
        SetItemInfoByAuction(
            listing.nItemIndex,
            listing.wItemPower,
            listing.m_bySoulEnchant != 0,
            scrollCheck,
            listing.wCount,
            listing.lAuctionUID,
            compare
        );
    }

    public void SetItemInfoByAuction(
        uint index,
        int level,
        bool soulEnchant,
        bool scrollCheck,
        int count,
        long auctionUid,
        bool compare
    )
    {
        if (CGameTable.ItemData.Find(index) is not { } row)
            return;

        TakeRow(row, level, soulEnchant, scrollCheck);
        EmptySingleIcon().SetIcon(index, EEquipType.ET_None, count, level, soulEnchant, scrollCheck);
        m_lAuctionUID = auctionUid;
        m_nItemIndex = index;
        // A listing is not an owned item, so the uid that ReqLock would send is cleared.
        m_lItemUID = 0;
        // A zero auction uid shows the item without the compare, price and buy buttons.
        ShowAuctionWindowButtons(index, 0, 0, auctionUid != 0);
        ShowItemInfo(level, soulEnchant, compare);
        ShowListingPrice();
        ShowBoardButton(row);
        m_btnRuneManagement?.SetActive(false);
    }

    public void ShowAuctionWindowButtons(uint index, int level, int count, bool showButtons)
    {
        HideButtons();
        if (CGameTable.ItemData.Find(index) is not { } row)
            return;

        m_btnBottom?.ShowBottomButtons(row, ItemData);
        if (!showButtons)
            return;

        // Comparing is offered only if something is worn in the place this item would take.
        m_btnCompare?.SetActive((row is SItemDataSoulStone || row.IsUseClass()) && EquippedInPlaceOf(row) is not null);
        m_btnAuctionPrice?.SetActive(true);
        m_btnBuy?.SetActive(true);
    }

    public void OnCloseAuctionCompareInfo() => ShowListingAgain(compare: false);

    /// <summary>Gives the stats the whole panel, or leaves room for a listing's price.</summary>
    public void SetItemInfoArea()
    {
        // Only the centre panel makes room for a price. The left panel, which shows the worn item
        // during a comparison, gives its stats the whole area.
        bool showsPrice = Windows.IsVisible(UI_UID.Auction) && m_ePosition == EItemInfoPosition.CENTER;
        m_goItemStatsInfo.SetActive(true);
        m_goItemStatsInfo.Rect!.Margin = showsPrice ? m_goAuctionPriceInfoTop.Rect!.Margin : default;
        m_goAuctionPriceInfo.SetActive(showsPrice);
        m_goAuctionPriceInfoTop.SetActive(false);
    }

    /// <param name="answer">The result, and the last, average, lowest and highest price.</param>
    public void ResItemPriceInfo(List<float> answer)
    {
        // The loading circle is cleared before the answer is checked, so a failed request does not
        // leave it turning.
        CLoading.Circle = false;
        // The answer must have exactly five entries and start with 0. [0, 120, 115.5, 90, 150] is
        // shown, while a shorter list or another first number leaves the panel as it is.
        if (answer is not [0, var last, var average, var lowest, var highest])
            return;

        m_btnAuctionPrice?.SetActive(false);
        m_btnItemStatsInfo?.SetActive(true);
        m_goItemStatsInfo.SetActive(false);
        m_goAuctionPriceInfo.SetActive(true);
        m_goAuctionPriceInfoTop.SetActive(true);
        // This has to follow the activation of the price area, since FitHeight keeps the full
        // height while that area is active.
        FitHeight();
        m_txtAuctionRecent.Text = StringHelper.GroupSeparator((int)last);
        m_txtAuctionAverage.Text = StringHelper.GroupSeparatorByAuction(average);
        m_txtAuctionMinPrice.Text = StringHelper.GroupSeparatorByAuction(lowest);
        m_txtAuctionMaxPrice.Text = StringHelper.GroupSeparatorByAuction(highest);
        ShowListingPrice();
    }

    /// <summary>
    /// Copies the uid and price into locals before asking, so that Ok buys the listing the question
    /// was about even if the panel shows another by then.
    /// </summary>
    public void ReqAuctionBuyItem()
    {
        if (m_lAuctionUID == 0)
        {
            Log.Error("There is no auction listing to buy.");
            return;
        }

        (long listing, int price) = (m_lAuctionUID, m_nAuctionPrice);
        string question = CLocalization.GetValue("Text_Buy_Confirm");
        CMessageBox.CostShow(question, CMessageBox.EButtonType.OkCancel, (uint)EPropertType.DIA, price, 0, result =>
        {
            if (result == CMessageBox.EButtonResult.Ok)
                Buy(listing, price);
        });
    }

    private static void Buy(long listing, int price)
    {
        // The balance is checked when the player confirms, so a shortage gives a notice and no
        // request.
        if (Data.m_PropertyData.Dia < price)
        {
            CNotice.Log(CLocalization.GetValue("ERR_NO_CASH"));
            return;
        }

        CLoading.Circle = true;
        if (IsWorldAuction)
            CNetHandler.s_Instance.cs_worldauction_buy_req(listing);
        else
            CNetHandler.s_Instance.cs_auction_buy_req(listing);
    }

    private static CNetData.CItemData? EquippedInPlaceOf(SItemData row) =>
        row is SItemDataSoulStone ? CSoulStoneHelper.GetEquipedStone(row.Equip_Slot) : WornIn(row.Equip_Slot);

    /// <summary>The last auction level has no limit.</summary>
    private static bool HasReachedPurchaseLimit()
    {
        int levels = s_AuctionLevel.Count;
        // Level 0 counts as level 1. With 5 levels, level 3 and a BuyMaxCount of 10, ten purchases
        // reach the limit; at level 5 the count does not matter. A null row makes the comparison
        // false and so sets no limit.
        int level = Math.Max(1, Data.m_nAuctionLevel);
        int bought = IsWorldAuction ? Data.m_nWorldAuctionBuyCount : Data.m_nAuctionBuyCount;
        return level < levels && bought >= s_AuctionLevel.GetValue((uint)level)?.BuyMaxCount;
    }

    /// <summary>
    /// Redraws from the stored fields. The icon's count is read as an argument, before the called
    /// method empties the icon.
    /// </summary>
    private void ShowListingAgain(bool compare) =>
        SetItemInfoByAuction(
            m_nItemIndex,
            m_nItemPower,
            m_blSoulEnchant,
            m_blScrollCheck,
            m_slotItem?.ItemCount ?? 0,
            m_lAuctionUID,
            compare
        );

    private void ShowListingPrice()
    {
        // If the listing is not in the current list, both price texts keep what they had.
        if (Data.m_currAuctionList.Find(each => each.lAuctionUID == m_lAuctionUID) is not { } listing)
            return;

        m_txtAuctionSellPrice.Text = StringHelper.GroupSeparator(listing.nPrice);
        // The cast keeps the fraction: a price of 100 for 3 pieces gives about 33.33 each, where
        // integer division would give 33.
        m_txtAuctionSeperatePrice.Text = StringHelper.GroupSeparatorByAuction((float)listing.nPrice / listing.wCount);
    }

    private void OnClickCompare()
    {
        if (Host?.m_itemInfoLeft is not { } left || m_itemTableData is not { } row)
            return;

        // The button is a toggle, so the left panel's state must be read before it is switched
        // off. An open left panel means the listing is redrawn without a comparison.
        bool compare = !left.ACTIVE;
        left.ACTIVE = false;
        ShowListingAgain(compare);
        if (!compare || EquippedInPlaceOf(row) is not { } worn)
            return;

        // Closing the worn item's panel then redraws the listing without its differences.
        left.FuncClose = OnCloseAuctionCompareInfo;
        left.SetItemInfo(worn);
    }

    private void OnClickStats()
    {
        m_btnAuctionPrice?.SetActive(true);
        m_btnItemStatsInfo?.SetActive(false);
        SetItemInfoArea();
    }

    private void OnClickPrices()
    {
        // The circle turns until ResItemPriceInfo, passed along as the callback, clears it.
        CLoading.Circle = true;
        if (IsWorldAuction)
            CNetHandler.s_Instance.cs_worldauction_market_price_req(m_nItemIndex, m_nItemPower, ResItemPriceInfo);
        else
            CNetHandler.s_Instance.cs_auction_market_price_req(m_nItemIndex, m_nItemPower, ResItemPriceInfo);
    }

    private void OnClickBuy()
    {
        // The purchase limit counts only while the auction point content is switched on.
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION_POINT) && HasReachedPurchaseLimit())
            CNotice.Show(CLocalization.GetValue("msg_err_limitcount_over_buy"), true);
        else
            ReqAuctionBuyItem();
    }
}
