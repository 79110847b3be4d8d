/*
 * Shows the player's own listings with a state filter, and lets them be taken back or put up again
 * after they expire. Opening the tab closes the listing panel, starts loading the list, resets the
 * filter and asks for the tax; the answers arrive through the Res methods. AuctionSteps learns of
 * list and withdrawal answers through delegates that read m_blResList and m_nTake. The listings
 * themselves sit in the shared Data, one list for each auction type, and OnDestroy empties both.
 * The filter works on the list already held, with ShowProperties giving the row count and
 * OnGetSellItem the rows.
 */
using System.Collections;
using static Qel.CGameTable;
using static Qel.CNetData;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The player's own listings in the current auction, with a state filter; they can be cancelled, taken back and put
/// up again. The listing panel puts an item of the bag up for sale.
/// </summary>
public sealed partial class CUIAuctionViewSell : CUIGroupView, IDocksTheBag
{
    /// <summary>
    /// The commission rate is kept in tenths of a percent: 25 means 2.5 percent.
    /// </summary>
    private const int TenthsPerPercent = 10;
    /// <summary>
    /// The domain rate is kept in thousandths of a percent: 3000 means 3 percent.
    /// </summary>
    private const int DomainTaxDivisor = 1000;

    /// <summary>The filter entries' labels, in the order of the filter's values.</summary>
    private static readonly string[] FilterKeys =
    [
        "Text_Auction_FilterAll",
        "Text_Auction_FilterSelling",
        "Text_Auction_FilterExpired",
    ];

    public Label m_txtCurrTax;
    public SceneObject m_goEmptyCover;
    public List<SceneObject> m_goNoticeHideList = [];
    public CUIScrollViewBaseUint m_scrollView;
    public Label m_txtSellCount;
    public Label m_txtExpiredCount;
    public Button m_btnWithdrawAll;
    public Button m_btnStateFilter;
    public SceneObject m_scStateDropdown;
    public SceneObject m_goLevelLimitCover;
    public Label m_txtSellerLevelHint;
    public Label m_txtGuide;
    public SceneObject m_goSellReRegistNoticePopup;
    public Image m_imgReRegistMoney;
    public Label m_txtReRegistMoney;
    public Button m_btnReRegistConfirm;

    public EAuctionMyListType m_eListType;
    public bool m_blResList;
    public float m_fSiegeWarfareTax;
    public float m_fMonarchWarTax;
    public bool m_blGetTaxInfo;
    /// <summary>
    /// Answer to the latest withdrawal; -1 stands for no answer yet, and EWithdrawAll hands over a
    /// delegate that restores it.
    /// </summary>
    public int m_nTake = -1;
    /// <summary>
    /// The listing that the open confirmation is about; 0 means none has been chosen.
    /// </summary>
    public long m_lReregistAuctionUID;

    private CUIDropBoxSlot? m_selectButton;

    private static bool IsWorld => Data.AuctionType != 0;
    private static List<CMyAuctionData> SellList =>
        IsWorld ? Data.m_currWorldAuctionSellList : Data.m_currAuctionSellList;
    /// <summary>
    /// The cast comes before the division, which keeps the tenths; in whole numbers 25 would become
    /// 2.
    /// </summary>
    private static float Commission =>
        (float)(IsWorld ? AuctionData.SellCommission_rate_Inter : AuctionData.SellCommission_rate) / TenthsPerPercent;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        // Starts as not loaded, so ESetList passes false on until ResListSuccess has run.
        Data.IsAuctionSellListSet = false;
        m_scrollView.OnGetItem = OnGetSellItem;
        SetUID((int)CUIAuctionWindow.ETab.Sell);
        m_btnStateFilter.Clicked.Add(ToggleStateFilter);
        // Hidden entries are included because the dropdown may be closed at this time. They are
        // numbered as found, and SelectAuctionSellType turns an entry's SlotIndex into both a
        // label and a filter value, so their order must match FilterKeys.
        var entries = m_scStateDropdown.FindAllBelow<CUIDropBoxSlot>(includeInactive: true).ToList();
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            entry.SetSlot(i, "", _ => SelectAuctionSellType(entry));
        }
        // EWithdrawAll picks out the expired listings at the click and works from that copy, so
        // changes to SellList during the run do not disturb it.
        m_btnWithdrawAll.Clicked.Add(() => Run(EWithdrawAll()));
        m_btnReRegistConfirm.Clicked.Add(() =>
        {
            // ReqReregist hides the popup, so a second click finds it inactive and does nothing.
            if (
                ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION_REGISTER, true)
                && m_goSellReRegistNoticePopup.IsActive
            )
                ReqReregist();
        });
        BindPanel();
        SetVisible(false);
    }

    public override void SetVisible(bool blVisible)
    {
        if (blVisible == IsVisible())
            return;

        base.SetVisible(blVisible);
        if (!blVisible)
        {
            m_lastItemSlot.IfAlive?.SetSelect(false);
            CUIInven.CloseInventory(this);
            return;
        }

        // SetRegistPopup returns early when the state does not change. Setting the flag to open
        // first forces the close to run in full, which also docks the bag on the right.
        m_blOpenSellPopup = true;
        SetRegistPopup(false);
        // Wipes the explanation that SetRegistPopup has just written, since the tax has not been
        // asked for yet.
        m_txtSellPopupTax.Text = "";
        // Shows 0 until ResTax or ResTax_World brings the rate.
        m_txtCurrTax.Text = CLocalization.Format("Text_SiegeTax", 0);
        Windows.Run(ESetList());
        m_blGetTaxInfo = false;
        // Each opening puts the filter back to its first entry.
        if (m_scStateDropdown.FindAllBelow<CUIDropBoxSlot>(includeInactive: true).FirstOrDefault() is { } all)
            SelectAuctionSellType(all);
        if (IsWorld)
        {
            ReqTax_World();
            m_txtGuide.Text = CLocalization.Format("Text_AuctionRegistrationInfo_Inter", AuctionData.SellSlot_Inter);
        }
        else
        {
            ReqTax();
            m_txtGuide.Text = CLocalization.GetValue("Text_AuctionRegistrationInfo");
        }
        int sellerLevel = IsWorld ? AuctionData.SellerMinLevel_Inter : AuctionData.SellerMinLevel;
        // With a minimum level of 20, a player of level 19 sees the lock and one of level 20 does
        // not.
        m_goLevelLimitCover.SetActive(Data.GetMyPlayerLevel() < sellerLevel);
        m_txtSellerLevelHint.Text = CLocalization.Format("Text_Auction_SellerLevelHint", sellerLevel);
        m_goSellNoticePopup.SetActive(false);
        m_goSellReRegistNoticePopup.SetActive(false);
    }

    public override bool Escape()
    {
        // One call closes one layer, the confirmations before the panel beneath them; with none
        // open the base class decides.
        if (m_goSellNoticePopup.IsActive)
            m_goSellNoticePopup.SetActive(false);
        else if (m_goSellReRegistNoticePopup.IsActive)
            m_goSellReRegistNoticePopup.SetActive(false);
        else if (IsOpenSellPopup)
            SetRegistPopup(false);
        else
            return base.Escape();
        return true;
    }

    protected override void OnDestroy()
    {
        // The flag and the lists are shared and outlive this view. They are reset together, or an
        // emptied list would still count as loaded.
        Data.IsAuctionSellListSet = false;
        Data.m_currAuctionSellList.Clear();
        Data.m_currWorldAuctionSellList.Clear();
        base.OnDestroy();
    }

    public void ReqList()
    {
        // Cleared before sending, so that an earlier answer does not end the new wait.
        m_blResList = false;
        if (IsWorld)
            Net.cs_worldauction_my_list_req(m_eListType);
        else
            Net.cs_auction_my_list_req(m_eListType);
    }

    public void ResListSuccess()
    {
        Data.IsAuctionSellListSet = true;
        m_blResList = true;
    }

    /// <summary>
    /// Ends the wait but leaves IsAuctionSellListSet alone, so the list does not count as loaded.
    /// </summary>
    public void ResListFail() => m_blResList = true;

    public void RefreshList() => ShowProperties(true);

    public void ReqTax() => Net.cs_guild_siegewarfare_tax_req();

    public void ReqTax_World() => Net.cs_monarch_war_tax_rate_req();

    public void ResTax(float _fTax)
    {
        m_fSiegeWarfareTax = _fTax;
        m_blGetTaxInfo = true;
        // Adds the three shares: a domain share of 2, a commission of 5 and a siege tax of 3 show
        // as 10.
        m_txtCurrTax.Text = CLocalization.Format("Text_SiegeTax", DomainTax() + Commission + _fTax);
    }

    public void ResTax_World(float _fTax)
    {
        m_fMonarchWarTax = _fTax;
        m_blGetTaxInfo = true;
        m_txtCurrTax.Text = CLocalization.Format("Text_SiegeTax", Commission + _fTax);
    }

    public void ResTake(int _nRet) => m_nTake = _nRet;

    /// <summary>
    /// The index counts within the filtered rows, not within SellList, and the filter is run anew
    /// for every row asked for. An index past the end gives null.
    /// </summary>
    public CBaseScrollItem? OnGetSellItem(int _nIndex) =>
        m_eListType switch
        {
            EAuctionMyListType.AMLT_SELL => SellList
                .Where(each =>
                    each.nState is EAuctionState.AUCTION_STATE_WAIT or EAuctionState.AUCTION_STATE_REGISTERED
                )
                .ElementAtOrDefault(_nIndex),
            EAuctionMyListType.AMLT_FAIL => SellList
                .Where(each => each.nState == EAuctionState.AUCTION_STATE_TIMEOUT)
                .ElementAtOrDefault(_nIndex),
            _ => SellList.ElementAtOrDefault(_nIndex),
        };

    public void ShowProperties(bool _blShow)
    {
        // The argument settles the cover while the scroll view is not ready; after that the last
        // line decides again from the filtered count.
        ShowEmptyCover(!_blShow);
        if (!m_scrollView.IsInitialised)
            return;

        int expired = SellList.Count(each => each.nState == EAuctionState.AUCTION_STATE_TIMEOUT);
        // With 10 listings of which 3 have expired, the filters show 10, 7 and 3.
        int shown = m_eListType switch
        {
            EAuctionMyListType.AMLT_SELL => SellList.Count - expired,
            EAuctionMyListType.AMLT_FAIL => expired,
            _ => SellList.Count,
        };
        m_scrollView.SetCount(shown);
        m_txtSellCount.Text = $"{shown}/{(IsWorld ? AuctionData.SellSlot_Inter : AuctionData.SellSlot)}";
        m_txtExpiredCount.Text = StringHelper.GroupSeparator(expired);
        // Depends on the expired count whatever the filter, so everything expired can be withdrawn
        // from any of its views.
        m_btnWithdrawAll.Interactable = expired > 0;
        ShowEmptyCover(shown == 0);
    }

    /// <summary>
    /// The footer's guide goes while the empty cover shows, or it would repeat the cover's hint. Under the seller
    /// level's lock the empty cover goes too, or its words would show through beside the lock's.
    /// </summary>
    private void ShowEmptyCover(bool isEmpty)
    {
        m_goEmptyCover.SetActive(isEmpty && !m_goLevelLimitCover.IsActive);
        // These parts follow the empty state alone, so they stay hidden for an empty list even
        // when the lock keeps the cover away.
        m_goNoticeHideList.ForEach(part => part.SetActive(!isEmpty));
    }

    public void ToggleStateFilter()
    {
        // Flipped first; the two markers below read the new state.
        m_scStateDropdown.SetActive(!m_scStateDropdown.IsActive);
        m_btnStateFilter.Node.Child("Closed")!.SetActive(!m_scStateDropdown.IsActive);
        m_btnStateFilter.Node.Child("Open")!.SetActive(m_scStateDropdown.IsActive);
    }

    public void SelectAuctionSellType(CUIDropBoxSlot entry)
    {
        // The old mark is cleared before the new one is set, so picking the same entry again
        // leaves it marked.
        m_selectButton?.ClearSelect();
        entry.SetSelect();
        m_selectButton = entry;
        m_btnStateFilter.Node.Child("Closed")!.SetActive(true);
        m_btnStateFilter.Node.Child("Open")!.SetActive(false);
        m_btnStateFilter.Node.Child("Text")!.Get<Label>()!.Text = CLocalization.GetValue(FilterKeys[entry.SlotIndex]);
        m_eListType = (EAuctionMyListType)entry.SlotIndex;
        // Redraws from the list in hand; a filter change sends no request.
        ShowProperties(SellList.Count > 0);
        m_scStateDropdown.SetActive(false);
    }

    /// <summary>Asks to put an expired listing up again, once its price and the fee allow it.</summary>
    public void OpenReRegistNoticePopup(long _lAuctionUID, int _nPrice)
    {
        int lowest = IsWorld ? AuctionData.AuctionMinCash_Inter : AuctionData.AuctionMinCash;
        if (_nPrice < lowest)
        {
            CNotice.Show(CLocalization.GetValue("msg_auction_regist_err_lower_than_min_price"));
            return;
        }

        int fee = GetCommisionValue(_nPrice);
        if (!Data.m_PropertyData.PropertyCheck(FeeCurrency, fee))
        {
            CNotice.Show(CLocalization.GetValue("msg_err_auction_regist_not_enough_gold"), true);
            return;
        }

        // Stored after both checks have passed, for ReqReregist to use once the player confirms.
        m_lReregistAuctionUID = _lAuctionUID;
        m_imgReRegistMoney.Sprite = Propert.Icon(FeeCurrency);
        m_txtReRegistMoney.Text = StringHelper.GroupSeparator(fee);
        m_goSellReRegistNoticePopup.SetActive(true);
    }

    public void ReqReregist()
    {
        if (m_lReregistAuctionUID == 0)
        {
            Log.Error("There is no listing to put up again.");
            return;
        }

        CLoading.Circle = true;
        m_goSellReRegistNoticePopup.SetActive(false);
        if (IsWorld)
            Net.cs_worldauction_re_register_req(m_lReregistAuctionUID);
        else
            Net.cs_auction_re_register_req(m_lReregistAuctionUID);
    }

    /// <summary>The domain's share of the tax, in whole percent, when domains take one.</summary>
    private static int DomainTax()
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DOMAIN_TAX))
            return 0;
        // Whole division drops the fraction, so a rate of 2500 gives 2; a missing table entry
        // gives 0.
        return TaxData.IsKey(AUCTION_TAX_KEY) ? TaxData.GetValue(AUCTION_TAX_KEY).DefaultRate / DomainTaxDivisor : 0;
    }

    /// <summary>
    /// Used for showing the fee as well as for checking funds, so the two name the same currency.
    /// </summary>
    private static EPropertType FeeCurrency => IsWorld ? EPropertType.HONOR_COIN : EPropertType.GOLD;

    private IEnumerator ESetList() =>
        AuctionSteps.LoadList(
            Data.IsAuctionSellListSet,
            ReqList,
            () => m_blResList,
            m_scrollView,
            () => ShowProperties(SellList.Count > 0)
        );

    /// <summary>Takes back each expired listing in turn, and stops at the first refusal.</summary>
    private IEnumerator EWithdrawAll() =>
        AuctionSteps.EachInTurn(
            [.. SellList.Where(each => each.nState == EAuctionState.AUCTION_STATE_TIMEOUT)],
            Withdraw,
            () => m_nTake,
            () => m_nTake = -1
        );

    /// <summary>Takes one expired listing of the current auction back.</summary>
    internal static void Withdraw(long listing)
    {
        CLoading.Circle = true;
        if (IsWorld)
            Net.cs_worldauction_ingather_req(listing);
        else
            Net.cs_auction_ingather_req(listing);
    }
}
