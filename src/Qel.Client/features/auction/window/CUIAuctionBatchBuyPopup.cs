/*
 * Runs a batch purchase over the shared list Data.m_batchAuctionList, first in a confirm view and
 * then in a result view of the same popup. Buy checks the money and the daily limit, switches the
 * view and starts a loop: ReqAuctionBuyItem waits and sends, the two Ack callbacks report back,
 * and ResultAuctionBuyItem sends the next listing or ends the run. m_nBuyCount is the place of the
 * current purchase both in the list and in m_Slot_Complete, so the list must keep its order and
 * contents during a run; EndRun clears it afterwards.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Buys the chosen listings one after another, each half a second after the last one was answered and its item came,
/// and shows how each purchase went.
/// </summary>
public sealed class CUIAuctionBatchBuyPopup : Component
{
    private const float BuyDelaySeconds = 0.5f;

    /// <summary>How long a bought item may take to arrive before the run goes on without it.</summary>
    private const float ItemPatienceSeconds = 5;
    private static readonly Color Affordable = new(1, 1, 1, 1);

    public SceneObject m_Group_Confirm;
    public SceneObject m_Group_Complete;
    public Label m_Text_Title;
    public Button m_btnClose;
    public Label m_Text_ItemCount_Confirm;
    public CUIAuctionBatchBuySlot[] m_Slot_Confirm = [];
    public Label[] m_Text_PriceInfo_Comfirm = [];
    public Label m_Text_TotalPrice_Confirm;
    public Button m_btnBuy_Confirm;
    public Button m_BtnCancel_Confirm;
    public Label m_Text_ItemCount_Complete;
    public CUIAuctionBatchBuySlot[] m_Slot_Complete = [];
    public Label m_Text_TotalPrice_Complete;
    public Button m_btnComplete;

    public int m_nBuyCount;
    public int m_nMaxBuyCount = 3;
    public int m_nTotalSuccessPrice;
    public bool m_blShopping;
    public bool m_blBuyReceive;
    public bool m_blItemReceive;

    /// <summary>
    /// Reads the shared list afresh, and Total below sums it anew at each read, so a changed
    /// selection counts at once in CanPay and in the shown total.
    /// </summary>
    private static List<CNetData.CAuctionData> Selection => Data.m_batchAuctionList;
    private static int Total => Selection.Sum(listing => listing.nPrice);
    private static bool IsWorld => Data.AuctionType != 0;

    public void SetOpen_Comfirm()
    {
        m_blShopping = false;
        SetActive(true);
        m_Group_Confirm.SetActive(true);
        m_Group_Complete.SetActive(false);
        // A slot past the allowed count or past the end of the selection gets null and hides
        // itself: with a maximum of 3 and two listings, slots 0 and 1 show and the rest go.
        for (int i = 0; i < m_Slot_Confirm.Length; i++)
            m_Slot_Confirm[i].SetData_Confirm(i < m_nMaxBuyCount ? Selection.ElementAtOrDefault(i) : null);

        m_Text_TotalPrice_Confirm.Text = StringHelper.Diminution(Total);
        m_Text_TotalPrice_Confirm.Color = CanPay() ? Affordable : Palette.PureRed;
        m_Text_ItemCount_Confirm.Text = CountText("Text_AuctionBatchSelect");
        foreach (var price in m_Text_PriceInfo_Comfirm)
            price.Text = "0";
        m_Text_Title.Text = CGameTable.ItemData.Find(Selection.FirstOrDefault()?.nItemIndex ?? 0)?.Name ?? "";
        if (Selection.FirstOrDefault() is not { } first)
            return;

        // One request covers the whole popup, since it asks only for the first listing's item and
        // level; the circle stays until ResItemPriceInfo answers.
        CLoading.Circle = true;
        if (IsWorld)
            Net.cs_worldauction_market_price_req(first.nItemIndex, first.wItemPower, ResItemPriceInfo);
        else
            Net.cs_auction_market_price_req(first.nItemIndex, first.wItemPower, ResItemPriceInfo);
    }

    public void SetOpen_Complete()
    {
        m_Group_Confirm.SetActive(false);
        m_Group_Complete.SetActive(true);
        m_nTotalSuccessPrice = 0;
        // Fills the slots in selection order, so that AckAuctionBuyReceive can find the slot of a
        // purchase by m_nBuyCount alone.
        for (int i = 0; i < m_Slot_Complete.Length; i++)
            m_Slot_Complete[i].SetData_Complete(Selection.ElementAtOrDefault(i));
        m_Text_TotalPrice_Complete.Text = StringHelper.Diminution(0);
        m_Text_ItemCount_Complete.Text = CountText("Text_AuctionBatchBuyResult");
        // Both ways out of the result view stay hidden until ResultAuctionBuyItem has finished the
        // last listing, because closing clears the list that the run still reads.
        m_btnClose.SetActive(false);
        m_btnComplete.SetActive(false);
    }

    public void SetClosePopup()
    {
        SetActive(false);
        m_Group_Confirm.SetActive(false);
        m_Group_Complete.SetActive(false);
    }

    public bool GetShoppingState() => m_blShopping;

    /// <param name="_result">The result, then the last, average, lowest and highest price.</param>
    public void ResItemPriceInfo(List<float> _result)
    {
        CLoading.Circle = false;
        // Matches only a list of exactly five values that starts with 0; a failed result or
        // another length leaves the labels at the "0" that SetOpen_Comfirm wrote.
        if (_result is not [0, _, var average, var lowest, var highest])
            return;

        float[] prices = [average, lowest, highest];
        // The labels must be laid out in the order average, lowest, highest; the loop stops at the
        // shorter of the two arrays.
        for (int i = 0; i < m_Text_PriceInfo_Comfirm.Length && i < prices.Length; i++)
            m_Text_PriceInfo_Comfirm[i].Text = StringHelper.GroupSeparatorByAuction(prices[i]);
    }

    public void ReqAuctionBuyItem(float _fDelayTime, long _lAuctionUID)
    {
        if (_lAuctionUID == 0)
        {
            Log.Error("A batch purchase met a listing without a number.");
            return;
        }
        Run(DelayBuyRequest(_fDelayTime, _lAuctionUID));
    }

    public IEnumerator DelayBuyRequest(float _fDelayTime, long _lAuctionUID)
    {
        // The flags are cleared after the wait and before the request goes out, so both callbacks
        // of this purchase start from false.
        yield return Wait.Seconds(_fDelayTime);
        (m_blBuyReceive, m_blItemReceive) = (false, false);
        CLoading.Circle = true;
        if (IsWorld)
            Net.cs_worldauction_buy_req(_lAuctionUID, AckAuctionBuyReceive, AckAuctionItemReceive);
        else
            Net.cs_auction_buy_req(_lAuctionUID, AckAuctionBuyReceive, AckAuctionItemReceive);
    }

    public void AckAuctionBuyReceive(int _Ret)
    {
        // A refused purchase brings no item, so the item counts as received at once and the run
        // can move on without waiting for it.
        if (_Ret != 0)
            m_blItemReceive = true;
        else
        {
            // The price must be added before ResultAuctionBuyItem raises m_nBuyCount, or it would
            // be the next listing's. With prices 100, 200 and 300 and the second refused, the
            // total ends at 400.
            m_nTotalSuccessPrice += Selection.ElementAtOrDefault(m_nBuyCount)?.nPrice ?? 0;
            // The timer is given the current index, so that it can tell later whether the run is
            // still at this purchase.
            Run(StopWaitingForItem(m_nBuyCount));
        }

        m_Text_TotalPrice_Complete.Text = StringHelper.Diminution(m_nTotalSuccessPrice);
        m_Slot_Complete.ElementAtOrDefault(m_nBuyCount)?.Result_Complete(_Ret);
        m_blBuyReceive = true;
        ResultAuctionBuyItem();
    }

    public void AckAuctionItemReceive(int _Ret)
    {
        m_blItemReceive = true;
        ResultAuctionBuyItem();
    }

    /// <summary>Moves on once both the answer and the item are in.</summary>
    public void ResultAuctionBuyItem()
    {
        // The answer and the item may come in either order: the first callback returns here, the
        // second goes on.
        if (!m_blBuyReceive || !m_blItemReceive)
            return;

        (m_blBuyReceive, m_blItemReceive) = (false, false);
        // With three listings the count goes 0, 1, 2; on reaching 3 it equals the list's length
        // and the run ends.
        m_nBuyCount++;
        if (m_nBuyCount < Selection.Count)
        {
            ReqAuctionBuyItem(BuyDelaySeconds, Selection[m_nBuyCount].lAuctionUID);
            return;
        }

        m_blShopping = false;
        m_btnClose.SetActive(true);
        m_btnComplete.SetActive(true);
    }

    /// <summary>The item handlers tell of the bought item; should it never come, the run does not stop for it.</summary>
    private IEnumerator StopWaitingForItem(int purchase)
    {
        yield return Wait.Seconds(ItemPatienceSeconds);
        // By now the item may have come and the run moved on, so the timer acts only if the same
        // purchase is still current, answered and short of its item.
        if (m_blShopping && m_nBuyCount == purchase && m_blBuyReceive && !m_blItemReceive)
            AckAuctionItemReceive(0);
    }

    protected override void OnCreate()
    {
        m_btnBuy_Confirm.Clicked.Add(Buy);
        m_BtnCancel_Confirm.Clicked.Add(SetClosePopup);
        m_btnClose.Clicked.Add(Close);
        m_btnComplete.Clicked.Add(Finish);
    }

    private static bool CanPay() => Data.m_PropertyData.PropertyCheck(EPropertType.DIA, Total);

    private string CountText(string key)
    {
        const string Highlight = "<color=#00FFFF> {0} </color>";
        return CLocalization.Format(
            key,
            string.Format(Highlight, Selection.Count),
            string.Format(Highlight, m_nMaxBuyCount)
        );
    }

    private void Buy()
    {
        // The money is tested again on the click, against the total at that moment; a run in
        // progress or an empty selection also stops here, which keeps Selection[0] below in range.
        if (!CanPay() || m_blShopping || Selection.Count == 0)
            return;

        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION_POINT) && IsOverDailyLimit())
        {
            CNotice.Show(CLocalization.GetValue("msg_err_limitcount_over_buy"), true);
            return;
        }

        m_blShopping = true;
        m_nBuyCount = 0;
        SetOpen_Complete();
        ReqAuctionBuyItem(BuyDelaySeconds, Selection[0].lAuctionUID);
    }

    /// <summary>Only the first purchase is tested; the top level has no limit.</summary>
    private static bool IsOverDailyLimit()
    {
        int levels = CGameTable.s_AuctionLevel.Count;
        // The inner Max keeps the upper bound at 1 or more, as Clamp throws when the upper bound
        // is below the lower one, which an empty level table would cause. A level of 0 is read as
        // 1.
        int level = Math.Clamp(Data.m_nAuctionLevel, 1, Math.Max(1, levels));
        int bought = IsWorld ? Data.m_nWorldAuctionBuyCount : Data.m_nAuctionBuyCount;
        int most = CGameTable.s_AuctionLevel.GetValue((uint)level)?.BuyMaxCount ?? 0;
        // With a maximum of 20 and 20 bought, 0 is below 1 and the purchase is refused; with 19
        // bought it goes through. A level without a row counts as a maximum of 0.
        return most - bought < 1 && level != levels;
    }

    private void Close()
    {
        // Must be read before SetClosePopup switches the group off. Closing from the confirm view
        // skips EndRun, so the selection is kept.
        if (m_Group_Complete.IsActive)
            EndRun();
        SetClosePopup();
    }

    private void Finish()
    {
        SetClosePopup();
        EndRun();
    }

    private void EndRun()
    {
        Node.FindAbove<CUIAuctionViewList>()?.ResetBatchBuy();
        m_nBuyCount = 0;
        Selection.Clear();
    }
}
