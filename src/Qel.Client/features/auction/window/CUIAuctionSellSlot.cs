/*
 * Draws one row of the player's own listings and acts on its buttons. A redraw enters through
 * OnUpdateViews, which hooks up the buttons, hides them, stores the listing and lets SetListSlot
 * fill the texts and bring back the buttons that the state allows. The click handlers read the
 * stored listing at the moment of the click, so a row given another listing acts on the new one.
 * Cancelling sends its request from here, while the other two actions are handed on with the
 * listing's id.
 */
using static Qel.CNetData;
using static Qel.HudContext;

namespace Qel;

/// <summary>One of the player's listings: waiting or on sale, which may be cancelled, or expired, to take back or put up again.</summary>
public sealed class CUIAuctionSellSlot : CUIScrollSlotBase
{
    public CUIItemSlot m_trItemSlot;
    public Label m_txtItemName;
    public Label m_txtItemState;
    public Image m_imgCost;
    public Label m_txtTotalCost;
    public Label m_txtSeparateCost;
    public Button m_btnReRegist;
    public Button m_btnWithdraw;
    public Button m_btnCancel;

    [Transient]
    public CMyAuctionData? m_auctionData;

    private bool m_isBound;

    private static bool IsWorld => Data.AuctionType != 0;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        Bind();
        // SetListSlot only turns buttons on, so those left from the former listing must go first.
        // An item that is null or of another type leaves all three hidden.
        m_btnReRegist.SetActive(false);
        m_btnWithdraw.SetActive(false);
        m_btnCancel.SetActive(false);
        m_auctionData = item as CMyAuctionData;
        if (m_auctionData is not null)
            SetListSlot(m_auctionData);
    }

    public void SetListSlot(CMyAuctionData listing)
    {
        AuctionTexts.ShowIcon(m_trItemSlot, listing);
        m_trItemSlot.RemoveRaycast();
        m_txtItemName.Text = PostTexts.ItemLine(listing.nItemIndex, listing.wItemPower, listing.m_bySoulEnchant != 0);
        m_imgCost.Sprite = Propert.ItemIcon(EPropertType.DIA);
        m_txtTotalCost.Text = StringHelper.GroupSeparator(listing.nPrice);
        // The lower bound of 1 avoids a division by zero: a price of 300 gives 100 each for 3
        // pieces, and 300 for a count of 0.
        m_txtSeparateCost.Text = AuctionTexts.EachPrice((float)listing.nPrice / Math.Max(1, (int)listing.wCount));

        switch (listing.nState)
        {
            case EAuctionState.AUCTION_STATE_WAIT:
                m_txtItemState.Text = CLocalization.GetValue("Text_SellWaiting");
                ShowCancel("Text_AuctionRegistCancel");
                break;
            case EAuctionState.AUCTION_STATE_REGISTERED:
                m_txtItemState.Text = AuctionTexts.TimeLeft(listing.m_lExpireTime);
                ShowCancel("Text_SellCancel");
                break;
            case EAuctionState.AUCTION_STATE_TIMEOUT:
                m_txtItemState.Text = CLocalization.GetValue("Text_SellEnd");
                // An item missing from the table yields null, which is not true, so the button
                // stays hidden.
                m_btnReRegist.SetActive(CGameTable.ItemData.Find(listing.nItemIndex)?.Auction_Check == true);
                m_btnWithdraw.SetActive(true);
                break;
            default:
                Log.Error($"A sold listing {listing.lAuctionUID} is among the listings on sale.");
                break;
        }
    }

    private void ShowCancel(string labelKey)
    {
        m_btnCancel.SetActive(true);
        m_btnCancel.Node.Child("Text")!.Get<Label>()!.Text = CLocalization.GetValue(labelKey);
    }

    private void Bind()
    {
        // Clicked.Add appends, so binding at each redraw would make one click send several
        // requests.
        if (m_isBound)
            return;

        m_isBound = true;
        m_btnCancel.Clicked.Add(Cancel);
        m_btnWithdraw.Clicked.Add(Withdraw);
        m_btnReRegist.Clicked.Add(PutUpAgain);
    }

    private void Cancel()
    {
        if (m_auctionData is not { } listing)
        {
            Log.Error("A listing row without a listing was cancelled.");
            return;
        }
        // Set before the request leaves; nothing in this class turns it off.
        CLoading.Circle = true;
        if (IsWorld)
            Net.cs_worldauction_cancel_req(listing.lAuctionUID);
        else
            Net.cs_auction_cancel_req(listing.lAuctionUID);
    }

    private void Withdraw()
    {
        if (m_auctionData is not { } listing)
        {
            Log.Error("A listing row without a listing was taken back.");
            return;
        }
        CUIAuctionViewSell.Withdraw(listing.lAuctionUID);
    }

    private void PutUpAgain()
    {
        if (m_auctionData is not { } listing)
        {
            Log.Error("A listing row without a listing was put up again.");
            return;
        }
        // The expired listing's price goes along to the popup; without a selling window nothing
        // happens.
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION_REGISTER, true))
            AuctionWindows.Selling?.OpenReRegistNoticePopup(listing.lAuctionUID, listing.nPrice);
    }
}
