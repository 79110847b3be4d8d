/*
 * Fills a row of the sales record from a CMyAuctionData and sends the collect request for it.
 * OnUpdateViews binds the button once and replaces the data on each reuse, so Collect acts on the
 * sale shown last and does nothing without one.
 */
namespace Qel;

/// <summary>A sale: its price, what is left after the charge, and when it was made; while unsettled, its collect button.</summary>
public sealed class CUIAuctionRecordSlot : CUIScrollSlotBase
{
    private const int DateStart = 1;
    private const int DateParts = 4;

    public CUIItemSlot m_trSlot;
    public Label m_txtItemName;
    public Label m_txtTradePrice;
    public Label m_txtTakePrice;
    public Label m_txtTradeTime;
    public Button m_btnTake;

    [Transient]
    public CNetData.CMyAuctionData? m_auctionData;

    private bool m_isBound;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (!m_isBound)
        {
            m_isBound = true;
            m_btnTake.Clicked.Add(Collect);
        }

        m_auctionData = item as CNetData.CMyAuctionData;
        if (m_auctionData is not { } sale)
            return;

        AuctionTexts.ShowIcon(m_trSlot, sale);
        m_trSlot.RemoveRaycast();
        m_txtItemName.Text = PostTexts.ItemLine(sale.nItemIndex, sale.wItemPower, sale.m_bySoulEnchant != 0);
        m_txtTradePrice.Text = StringHelper.GroupSeparator(sale.nPrice);
        // Subtracts in long so that the difference cannot overflow an int; a price of 1000 with a
        // charge of 50 shows 950.
        m_txtTakePrice.Text = StringHelper.GroupSeparator((long)sale.nPrice - sale.nCharge);
        m_txtTradeTime.Text = StringHelper.DateFormat(
            GameTimer.ServerTimeToDateTime(sale.m_lExpireTime),
            DateStart,
            DateParts
        );
        // The button depends on which list the records window shows, not on the sale itself; with
        // no window, the comparison is false and the button stays hidden.
        var view = AuctionWindows.Records;
        m_btnTake.SetActive(view?.eListType == CUIAuctionViewRecord.EAuctionCompleteType.ACT_Complete);
    }

    private void Collect()
    {
        if (m_auctionData is { } sale)
            CUIAuctionViewRecord.Collect(sale.lAuctionUID);
    }
}
