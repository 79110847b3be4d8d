/*
 * Runs the listing panel of the sell tab, from picking an item in the bag to sending it for sale.
 * A click on a bag slot opens the panel and passes the slot to SetItem, which resets count and
 * price; the number pad then edits one of the two at a time through OnChangeValue. Register checks
 * for runes, OpenRegistNoticePopup checks count, slots, price and funds, and ReqItemRegist sends
 * the request once the player confirms. The price is for the whole lot, and the unit price and the
 * fee are worked out from it. BindPanel connects the buttons and is called once from UIInitial.
 */
using System.Collections;
using static Qel.CGameTable;
using static Qel.HudContext;

namespace Qel;

// The listing panel: an item of the bag, its count and price on the number pad, the fee, and the registration.
public sealed partial class CUIAuctionViewSell
{
    /// <summary>
    /// Marks whichever of count and price the number pad is editing.
    /// </summary>
    private static readonly Color EditedColor = new(1, 0.92156863f, 0.015686275f, 1);
    /// <summary>
    /// Serves both for a fee the player can pay and for the value the number pad is not editing.
    /// </summary>
    private static readonly Color Affordable = new(1, 1, 1, 1);

    public SceneObject m_goSellObject;
    public CUINumberPadPopup m_numberPad;
    public Transform m_trSellInven;
    public Transform m_trRight;
    public Label m_txtInvenCount;
    public Label m_txtSellPopupTax;
    public CUIItemSlot m_trItemSlot;
    public Label m_txtItemName;
    public SceneObject m_goItemStats;
    public ParcelItemSummary m_summary;
    public SceneObject m_goLine;
    public Label m_txtItemDesc;
    public SceneObject m_goItemPriceInfo;
    public Label[] m_txtMarketPrices = [];
    public Button m_btnPriceInfo;
    public Button m_btnItemInfo;
    public Button m_btnSearch;
    public Button m_btnItemAmount;
    public Label m_txtAmountValue;
    public Button m_btnSellPrice;
    public Label m_txtSellPriceValue;
    public Label m_txtSeparatePrice;
    public Label m_txtGoldCommision;
    public Image m_imgGoldCommision;
    public List<SceneObject> m_listSelectFx = [];
    public Button m_btnRegist;
    public SceneObject m_goSellNoticePopup;
    public Image m_imgMoney;
    public Label m_txtMoney;
    public Button m_btnRegistConfirm;

    /// <summary>
    /// The bag slot that carries the selection mark; cleared when the panel closes.
    /// </summary>
    public CUIItemSlot? m_lastItemSlot;
    public ENumPadTarget m_eNumpadTarget;
    public int m_nSendAmount;
    /// <summary>
    /// Price of the whole lot, not of one unit.
    /// </summary>
    public int m_nSendCost;
    /// <summary>
    /// Price of one unit, m_nSendCost divided by m_nSendAmount, kept for display.
    /// </summary>
    public float m_fSeperateCost;

    /// <summary>
    /// The slot last given to SetItem, from which ReqItemRegist takes the item's uid. Unlike
    /// m_lastItemSlot it is not cleared when the panel closes.
    /// </summary>
    private CUIItemSlot? m_itemSlot;

    [Transient]
    private CNetData.CItemData? m_itemData;
    private bool m_blOpenSellPopup;

    public enum ENumPadTarget
    {
        NPT_Amount = 0,
        NPT_Cost = 1,
    }

    public bool IsOpenSellPopup => m_blOpenSellPopup;

    private static int LowestPrice => IsWorld ? AuctionData.AuctionMinCash_Inter : AuctionData.AuctionMinCash;
    private static int HighestPrice => IsWorld ? AuctionData.AuctionMaxCash_Inter : AuctionData.AuctionMaxCash;

    /// <summary>A short click on an item of the bag puts it in the panel.</summary>
    public override void OnEventBaseSlotClick(CUISlotBase _slot, bool _blLong, CUISlotBase.EventType _type)
    {
        // Long clicks, slots outside the bag and empty slots are ignored.
        if (
            _blLong
            || _type != CUISlotBase.EventType.EvT_Inventory
            || _slot is not CUIItemSlot { ItemData: { } item } slot
        )
            return;

        // The mark has to come off the old slot before the field is overwritten, or two slots
        // would show as selected.
        m_lastItemSlot.IfAlive?.SetSelect(false);
        m_lastItemSlot = slot;
        // The notice does not stop the item from entering the panel; Register holds it back later.
        if (CGameUtility.HasRuneInEquipment(item))
            CMessageBox.Show(CLocalization.GetValue("Text_RuneItem_notice"));
        SetRegistPopup(true);
        SetItem(slot);
        slot.SetSelect(true);
        // The listing panel names the item beside its picture; a floating name would say it a second time.
        ItemWindows.Manager?.m_ItemNameObj.IfAlive?.SetActive(false);
        Run(EBringIntoSight(slot));
    }

    /// <summary>
    /// A tile picked in the bag's partly hidden last row comes wholly into sight. The first pick moves the bag beside
    /// the new listing, which lays it out anew and takes it back to its top at the frame's end, so the tile is looked at
    /// after that.
    /// </summary>
    private IEnumerator EBringIntoSight(CUIItemSlot slot)
    {
        yield return Wait.NextFrame;
        Ui.LayoutNow();
        // The slot may have gone during the frame waited, so it is looked at again before its
        // place is used.
        if (slot.IfAlive is { } tile)
            Windows.GetorCreateUIInven()?.m_scrollRect.ScrollIntoView(tile.Rect);
    }

    /// <summary>
    /// Gives 0 when no live slot is selected or the slot is empty.
    /// </summary>
    public ulong GetSelectedItemUID() => m_lastItemSlot.IfAlive?.ItemData?.m_item_uid ?? 0;

    public void UpdateItemSlotFromRuneChange()
    {
        // The item is looked up again by its uid; one that is no longer in the bag leaves the
        // picture as it was.
        if (m_itemData is { } item && Data.m_dicInvenItem.TryGetValue(item.m_item_uid, out var current))
            m_trItemSlot.SetItem(current);
    }

    public void SetRegistPopup(bool _blActive)
    {
        // Asking for the present state again does nothing, so picking a second item while the
        // panel is open does not dock the bag anew.
        if (_blActive == m_blOpenSellPopup)
            return;

        m_blOpenSellPopup = _blActive;
        m_goSellObject.SetActive(_blActive);
        // Opening and closing both move the bag, to the place beside the panel or back to the
        // right side.
        var bag = CUIInven.OpenFor(this, _blActive ? m_trSellInven : m_trRight);
        if (!_blActive)
        {
            m_lastItemSlot.IfAlive?.SetSelect(false);
            m_lastItemSlot = null;
        }

        int shown = bag?.GetActiveSlotCount() ?? 0;
        // Used slots over all slots: 30 shown with 20 remaining reads 30/50. Without a bag the
        // used count is 0.
        m_txtInvenCount.Text = $"{shown}/{shown + Data.InventoryRemainingCount}";
        m_txtSellPopupTax.Text = TaxExplanation();
    }

    public void SetItem(CUIItemSlot _slot)
    {
        if (_slot.ItemData is not { } item)
            return;

        (m_itemSlot, m_itemData) = (_slot, item);
        m_trItemSlot.SetItem(item);
        m_trItemSlot.RemoveRaycast();
        ShowItemInfo();
        (m_nSendAmount, m_nSendCost) = (1, LowestPrice);
        // The count starts at 1, so the unit price equals the whole price.
        m_fSeperateCost = LowestPrice;
        ShowFee();
        m_txtAmountValue.Text = "1";
        m_txtSellPriceValue.Text = StringHelper.GroupSeparator(m_nSendCost);
        m_txtSeparatePrice.Text = StringHelper.GroupSeparator(m_fSeperateCost);
        // Comes after the item, count and price are set, because the pad takes its limits and its
        // starting value from them.
        SetNumPadTarget(ENumPadTarget.NPT_Amount);
        m_numberPad.SetHolder(m_nSendAmount);
        m_btnPriceInfo.SetActive(true);
        m_btnItemInfo.SetActive(false);
    }

    public void ShowItemInfo()
    {
        // The buttons and areas are put back before the item is checked, so the price view closes
        // even when there is no item.
        m_btnPriceInfo.SetActive(true);
        m_btnItemInfo.SetActive(false);
        m_goItemStats.SetActive(true);
        m_goItemPriceInfo.SetActive(false);
        if (m_itemData is not { Row: { } row } item)
            return;

        m_txtItemName.Text = PostTexts.ItemLine(row.Index, item.m_cPower, item.IsSoulEnchanted);
        m_summary.Show(row.Index, item.m_cPower, item.m_nEffectIDX, item.m_bSoulEnchant, item.m_cRegrant);
        m_txtItemDesc.Text = CUIItemInfo.DescriptionOf(row);
        // The dividing line is drawn when there is text on both sides of it.
        m_goLine.SetActive(m_summary.m_txtAbility.Text != "" && m_txtItemDesc.Text != "");
    }

    public void ShowItemPriceInfo()
    {
        if (m_itemData is not { } item)
            return;

        // Stays on until ResItemPriceInfo, passed along as the callback, turns it off.
        CLoading.Circle = true;
        if (IsWorld)
            Net.cs_worldauction_market_price_req(item.m_item_index, item.m_cPower, ResItemPriceInfo);
        else
            Net.cs_auction_market_price_req(item.m_item_index, item.m_cPower, ResItemPriceInfo);
    }

    /// <param name="_result">The result, then the last, average, lowest and highest price.</param>
    public void ResItemPriceInfo(List<float> _result)
    {
        // Turned off before the result is checked, so that a refused request does not leave the
        // loading circle showing.
        CLoading.Circle = false;
        // Goes on if the first value is 0 and at least one price follows; otherwise the item view
        // stays.
        if (_result is not [0, var last, ..])
            return;

        m_btnPriceInfo.SetActive(false);
        m_btnItemInfo.SetActive(true);
        m_goItemStats.SetActive(false);
        m_goItemPriceInfo.SetActive(true);
        m_txtMarketPrices[0].Text = StringHelper.GroupSeparator((int)last);
        // Label i takes value i + 1, because value 0 is the result: label 1 shows value 2, the
        // average. The loop ends with the shorter of the two lists, while the line above needs at
        // least one label.
        for (int i = 1; i < m_txtMarketPrices.Length && i + 1 < _result.Count; i++)
            m_txtMarketPrices[i].Text = StringHelper.GroupSeparatorByAuction(_result[i + 1]);
    }

    public void SetNumPadTarget(ENumPadTarget _target)
    {
        // Set first, because OnGetMin, OnGetMax and OnChangeValue read this field when called
        // instead of being told the target.
        m_eNumpadTarget = _target;
        ActiveSelectFx(_target == ENumPadTarget.NPT_Cost ? m_btnSellPrice : m_btnItemAmount);
        var (tooHigh, tooLow) =
            _target == ENumPadTarget.NPT_Cost
                ? ("msg_err_limitcount_over_auction_cost", "msg_err_limitcount_over_cost")
                : ("msg_err_limitcount_over_auction_amount", "msg_err_limitcount_min_amount");
        m_numberPad.AttachObject(
            Node,
            OnGetMin,
            OnGetMax,
            OnChangeValue,
            null,
            CLocalization.GetValue(tooHigh),
            true,
            CLocalization.GetValue(tooLow)
        );
        m_numberPad.SetHolder(_target == ENumPadTarget.NPT_Cost ? m_nSendCost : m_nSendAmount);
        m_txtSellPriceValue.Color = _target == ENumPadTarget.NPT_Cost ? EditedColor : Affordable;
        m_txtAmountValue.Color = _target == ENumPadTarget.NPT_Cost ? Affordable : EditedColor;
    }

    /// <summary>
    /// A highlight belongs to the button that is its direct parent, so moving one deeper in the
    /// tree would keep it dark.
    /// </summary>
    public void ActiveSelectFx(Button button) =>
        m_listSelectFx.ForEach(highlight => highlight.SetActive(highlight.Parent == button.Node));

    /// <summary>
    /// Without an item the count runs from 0 to 0; with one it runs from 1 to the size of the
    /// stack.
    /// </summary>
    public long OnGetMin() =>
        m_eNumpadTarget == ENumPadTarget.NPT_Cost ? LowestPrice
        : m_itemData is null ? 0
        : 1;

    public long OnGetMax() => m_eNumpadTarget == ENumPadTarget.NPT_Cost ? HighestPrice : m_itemData?.m_cCnt ?? 0;

    public void OnChangeValue(long _nValue) => ChangeTargetValue(m_eNumpadTarget, (int)_nValue);

    public void ChangeTargetValue(ENumPadTarget _target, int _nValue)
    {
        if (_target == ENumPadTarget.NPT_Cost)
        {
            m_nSendCost = _nValue;
            m_txtSellPriceValue.Text = StringHelper.GroupSeparator(_nValue);
        }
        else
        {
            m_nSendAmount = _nValue;
            m_txtAmountValue.Text = StringHelper.GroupSeparator(_nValue);
        }
        // Divided as float to keep fractions: a price of 100 for 8 units gives 12.5. A count of 0
        // gives 0 instead of a division by zero.
        m_fSeperateCost = m_nSendAmount == 0 ? 0 : (float)m_nSendCost / m_nSendAmount;
        m_txtSeparatePrice.Text = StringHelper.GroupSeparatorByAuction(m_fSeperateCost);
        ShowFee();
    }

    /// <summary>
    /// The fee in hundredths per unit of price, rounded up to the hundredth and then down to a whole; at least 1.
    /// The products and the ceiling are single precision, as the server works them out.
    /// </summary>
    public static int GetCommisionValue(int _value)
    {
        int constant = IsWorld ? AuctionData.CommissionGoldConstant_Inter : AuctionData.CommissionGoldConstant;
        // With a constant of 2, a price of 175 gives 350 here, and 3.5 is cut to 3 below; a price
        // of 20 gives 40, which is cut to 0 and raised to 1. Regrouping the products could shift
        // the last bit and, through the ceiling, the fee.
        float cents = MathF.Ceiling(constant * 0.01f * _value * 100f);
        return Math.Max(1, (int)(cents / 100.0));
    }

    public void OpenRegistNoticePopup()
    {
        int slots = IsWorld ? AuctionData.SellSlot_Inter : AuctionData.SellSlot;
        int fee = GetCommisionValue(m_nSendCost);
        // The first check that fails shows its notice and ends the chain, and the confirmation
        // opens when all of them pass. Nothing is sent from here.
        if (m_nSendAmount == 0)
            CNotice.Show(CLocalization.GetValue("msg_err_auction_regist_item_count_zero"), true);
        else if (SellList.Count >= slots)
            CNotice.Show(CLocalization.GetValue("msg_err_auction_regist_slot_full"));
        else if (m_nSendCost < LowestPrice)
            CNotice.Show(CLocalization.GetValue("msg_auction_regist_err_lower_than_min_price"));
        else if (!Data.m_PropertyData.PropertyCheck(FeeCurrency, fee))
            CNotice.Show(CLocalization.GetValue("msg_err_auction_regist_not_enough_gold"), true);
        else
        {
            m_imgMoney.Sprite = Propert.Icon(FeeCurrency);
            m_txtMoney.Text = StringHelper.GroupSeparator(fee);
            m_goSellNoticePopup.SetActive(true);
        }
    }

    public void ReqItemRegist()
    {
        // Hidden before sending, because the confirm button checks that this popup is active; a
        // second click then sends nothing.
        m_goSellNoticePopup.SetActive(false);
        // Read from the slot at the moment of sending; a slot that is gone or empty gives 0.
        ulong item = m_itemSlot.IfAlive?.ItemData?.m_item_uid ?? 0;
        if (!IsWorld)
        {
            // Turned on inside the branches that send, so a world auction whose registration is
            // switched off shows no circle.
            CLoading.Circle = true;
            Net.cs_auction_register_req(item, m_nSendAmount, m_nSendCost);
        }
        else if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_WORLD_AUCTION_REGISTER, true))
        {
            CLoading.Circle = true;
            Net.cs_worldauction_register_req(item, m_nSendAmount, m_nSendCost);
        }
    }

    public void ResItemRegist() => SetRegistPopup(false);

    private void BindPanel()
    {
        m_btnItemAmount.Clicked.Add(() => SetNumPadTarget(ENumPadTarget.NPT_Amount));
        m_btnSellPrice.Clicked.Add(() => SetNumPadTarget(ENumPadTarget.NPT_Cost));
        m_btnPriceInfo.Clicked.Add(ShowItemPriceInfo);
        m_btnItemInfo.Clicked.Add(ShowItemInfo);
        m_btnSearch.Clicked.Add(SearchThisItem);
        m_btnRegist.Clicked.Add(() =>
        {
            if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION_REGISTER, true))
                Register();
        });
        m_btnRegistConfirm.Clicked.Add(() =>
        {
            if (
                ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION_REGISTER, true)
                && m_goSellNoticePopup.IsActive
            )
                ReqItemRegist();
        });
    }

    /// <summary>An item that carries runes must lose them first; nothing is listed then.</summary>
    private void Register()
    {
        if (m_itemData is { } item && CGameUtility.HasRuneInEquipment(item))
        {
            // Copied to a local, so the message's callback acts on this item even if another is
            // picked before the player answers.
            ulong uid = item.m_item_uid;
            RuneUIUtility.ShowExportingMessage(() => Net.cs_rune_unequip_all_req(uid), null);
            return;
        }
        OpenRegistNoticePopup();
    }

    private void SearchThisItem()
    {
        if (m_itemData is not { Row: { } row } || AuctionWindows.Existing is not { } window)
            return;

        SetRegistPopup(false);
        window.m_blReqList = false;
        window.SearchItem(row);
    }

    /// <summary>
    /// Colours the fee red when the player cannot pay it. This is display alone;
    /// OpenRegistNoticePopup does the check that blocks.
    /// </summary>
    private void ShowFee()
    {
        int fee = GetCommisionValue(m_nSendCost);
        m_txtGoldCommision.Text = StringHelper.GroupSeparator(fee);
        m_txtGoldCommision.Color = Data.m_PropertyData.PropertyCheck(FeeCurrency, fee) ? Affordable : Palette.PureRed;
        m_imgGoldCommision.Sprite = Propert.Icon(FeeCurrency);
    }

    private string TaxExplanation()
    {
        // The world auction has no domain share: a monarch tax of 3 and a commission of 5 make 8.
        // The total is passed twice because the text takes it as first and last value.
        if (IsWorld)
        {
            float total = m_fMonarchWarTax + Commission;
            return CLocalization.Format("msg_worldauction_tax_explain", total, Commission, m_fMonarchWarTax, total);
        }

        // With a siege tax of 3, a commission of 5 and a domain share of 2 the total is 10. The
        // siege tax is whatever ResTax last stored.
        int domain = DomainTax();
        float all = m_fSiegeWarfareTax + Commission + domain;
        return CLocalization.Format("msg_auction_tax_explain", all, Commission, domain, m_fSiegeWarfareTax, all);
    }
}
