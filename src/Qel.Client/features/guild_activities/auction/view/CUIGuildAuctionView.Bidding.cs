/*
 * Sends bids and start prices and handles the number pads in which they are typed. Bid checks how
 * long the player has been in the guild, sends the request and then locks the bid buttons through
 * SetBidExecuteDelayTime until FreeBidButtons judges them afresh. Both pads open through OpenPad
 * and write to m_nNowBidCash, which the middle panel also shows and changes.
 */
using static Qel.CNetData.E_GuildAuctionState;
using static Qel.HudContext;

namespace Qel;

// Bids, the start price, and the number pads that enter them.
public sealed partial class CUIGuildAuctionView
{
    /// <summary>A member bids only after a whole day in the guild.</summary>
    private const long JoinAgeSeconds = 86400;

    private void Bid(int amount)
    {
        long joinedAt = Data.GuildMyData.m_tMyJoinTime;
        // Exactly 86400 seconds of membership is enough. Someone who joined 3600 seconds ago is
        // refused and shown the remaining 82800 seconds, which is 23 hours.
        if (Now - joinedAt <= JoinAgeSeconds - 1)
        {
            string text = string.Format(
                "{0}\n\n{1} : {2}",
                CLocalization.GetValue("msg_Guild_Attendance_delay"),
                CLocalization.GetValue("Text_RemainTime"),
                StringHelper.TimeFormatString(joinedAt - Now + JoinAgeSeconds, false, false)
            );
            CMessageBox.Show(text, CLocalization.GetValue("Text_Guild_Attendance"));
            return;
        }
        Net.cs_guildauction_bid_req(amount, m_lCurrentAuctionID);
        SetBidExecuteDelayTime();
    }

    /// <summary>Both bid buttons rest for two seconds after a bid, whatever answers arrive meanwhile.</summary>
    public void SetBidExecuteDelayTime()
    {
        // Disabling the buttons is not enough, since SetUseBidBtns and RefreshBidInfo may enable
        // them again; both check this end time through IsBidLocked.
        m_lBidExecuteTime = Now + (long)BID_EXECUTE_DELAY_TIME;
        Enable(m_btnRightOffBid, false);
        Enable(m_btnExecuteBid, false);
        After(BID_EXECUTE_DELAY_TIME, FreeBidButtons);
    }

    private void FreeBidButtons()
    {
        m_lBidExecuteTime = 0;
        int ceiling = Rules.Auction_Max_Bidding_Price;
        // Judged by the record selected now, which may have changed during the delay. Bidding must
        // be open and the top bid and both prepared amounts strictly below the ceiling.
        bool mayBid =
            m_dataSelect is { State: e_GuildAuctionState_Start } chosen
            && chosen.m_nBidMAX_Cash < ceiling
            && m_nNowBidCash < ceiling
            && m_nRightNowBidCash < ceiling;
        Enable(m_btnRightOffBid, mayBid && IsAffordable(m_nRightNowBidCash));
        Enable(m_btnExecuteBid, mayBid && IsAffordable(m_nNowBidCash));
    }

    private CUINumberPadPopup? OpenPad(long min, long start, Action<long> confirm)
    {
        // If the window cannot be opened, m_cNumberPad keeps its former value and the caller gets
        // null.
        if (CUIManager.s_Instance.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return null;

        m_cNumberPad = pad;
        pad.AttachTextObject(
            Node,
            CLocalization.GetValue("Text_Bank_Gold_Iocp"),
            () => min,
            () => Rules.Auction_Max_Bidding_Price,
            null,
            confirm,
            CLocalization.GetValue("ERR_GUILD_AUCTION_BID_MAX_MONEY"),
            CLocalization.GetValue("ERR_GUILD_AUCTION_BID_MIN_MONEY")
        );
        pad.SetHolder(start);
        return pad;
    }

    private void OpenBidPad() => OpenPad(m_nRightNowBidCash, m_nNowBidCash, OnBidEntered);

    /// <summary>
    /// Only stores the amount; no request is sent here. A price the player cannot pay falls back to
    /// the least allowed bid. The cast to int relies on the pad keeping the entry within the price
    /// ceiling.
    /// </summary>
    private void OnBidEntered(long price)
    {
        if (!IsAffordable(price))
        {
            CNotice.Show(CLocalization.GetValue("ERR_GUILD_AUCTION_BID_CASH"));
            m_nNowBidCash = m_nRightNowBidCash;
        }
        else
            m_nNowBidCash = (int)price;
        ShowAmount(m_txtExecuteMoney, m_nNowBidCash);
        Enable(m_btnExecuteBid, IsAffordable(m_nNowBidCash));
        m_cNumberPad?.Close();
    }

    /// <summary>
    /// The lowest start price is the basic price plus one for each counted member: 100 with 12
    /// members gives 112.
    /// </summary>
    private void OpenStartPricePad() =>
        OpenPad(Rules.Auction_Basic_Bidding_Price + m_nRaidJoinMemberCount, m_nNowBidCash, OnStartPriceEntered);

    /// <summary>
    /// Unlike OnBidEntered, this sends the price to the server as soon as it is confirmed.
    /// </summary>
    private void OnStartPriceEntered(long price)
    {
        m_nNowBidCash = (int)price;
        m_txtStartAuctionMoney.Text = StringHelper.GroupSeparator(price);
        Net.cs_guildauction_bid_set_starcash_req(m_lCurrentAuctionID, (int)price);
        m_cNumberPad?.Close();
    }
}
