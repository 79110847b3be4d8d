/*
 * Sends the guild auction's requests and applies the server's messages to the auction list in
 * m_Data. The request methods only send; local state changes when a message comes back. A handler
 * reads its fields in message order, finds the item by auction UID, updates it, and has the list
 * sorted and the view redrawn. Data is kept up to date without a view too, since the calls to it
 * are skipped when there is none.
 */
using static Qel.CNetData;
using static Qel.CNetData.E_GuildAuctionState;
using static Qel.Protocol;

namespace Qel;

// The sale of a guild's loot among its members.
public partial class CNetHandler
{
    /// <summary>
    /// Null while there is no guild window, so callers have to allow for that.
    /// </summary>
    private static CUIGuildAuctionView? GuildAuctionView => GuildWindows.Window?.Auction;

    public void cs_guildauction_list_req() => Send(CS_GUILDAUCTION_LIST_REQ);

    public void cs_guildauction_log_list_req(byte _bySearchType) =>
        Send(FreeSendMsg(CS_GUILDAUCTION_LOG_LIST_REQ).Add(_bySearchType));

    public void cs_guildauction_bid_set_starcash_req(long _lGuildAuctionUID, int _nStartBidCash) =>
        Send(FreeSendMsg(CS_GUILDAUCTION_BID_SET_STARCASH_REQ).Add(_lGuildAuctionUID).Add(_nStartBidCash));

    public void cs_guildauction_bid_start_req(long _lGuildAuctionUID) =>
        Send(FreeSendMsg(CS_GUILDAUCTION_BID_START_REQ).Add(_lGuildAuctionUID));

    /// <summary>
    /// The amount goes before the UID here, the other way round from the starting bid request.
    /// </summary>
    public void cs_guildauction_bid_req(int _nBidCash, long _lGuildAuctionUID) =>
        Send(FreeSendMsg(CS_GUILDAUCTION_BID_REQ).Add(_nBidCash).Add(_lGuildAuctionUID));

    public void cs_guildauction_take_passin_item_req(long _lGuildAuctionID) =>
        Send(FreeSendMsg(CS_GUILDAUCTION_TAKE_PASSIN_ITEM_REQ).Add(_lGuildAuctionID));

    public void cs_guildauction_ing_req() => Send(CS_GUILDAUCTION_ING_REQ);

    /// <summary>
    /// Null when the list does not hold the auction, for instance before it was first loaded.
    /// </summary>
    private GuildAuctionInfo? FindGuildAuction(long uid) =>
        m_Data.ListGuildAuctionInfo.Find(item => item.m_lAuctionUID == uid);

    /// <summary>
    /// Null for an index missing from the item table; callers put in an empty text or leave out the
    /// notice.
    /// </summary>
    private static string? AuctionedItemName(int index) => CGameTable.ItemData.GetValue((uint)index)?.Name;

    private static void ShowGuildAuctionButton(bool show) => GuildWindows.QuickMenu?.ShowGuildAuctionAlram(show);

    private static void LightGuildAuctionRecord() =>
        UISignal.SetSignal(UISignal.ESignalType.Tap_GuildAuctionRecord, true);

    /// <summary>
    /// Sorts first, because the view is then filled from the sorted list.
    /// </summary>
    private void RelistGuildAuctions()
    {
        m_Data.SortGuildAucitonList();
        GuildAuctionView?.SetData();
    }

    [Handles(SC_GUILDAUCTION_LIST_ACK)]
    private void sc_guildauction_list_ack(CNetMsg rmg)
    {
        // The count is read first and tells how many records follow; they replace the whole list.
        m_Data.ListGuildAuctionInfo.Refill(rmg.GetList<GuildAuctionInfo>(rmg.GetInt()));
        ShowGuildAuctionButton(m_Data.IsBeingGuildAuction());
        RelistGuildAuctions();
    }

    [Handles(SC_GUILDAUCTION_LOG_LIST_ACK)]
    private void sc_guildauction_log_list_ack(CNetMsg rmg)
    {
        var (result, count) = (rmg.GetResult(), rmg.GetInt());
        // A cooldown is not handled as a refusal: the stored log stays, and the popup is refreshed
        // with the flag set.
        bool isCoolingDown = result == ErrorCode.ERR_GUILD_AUCTION_LOG_COOL;
        if (!isCoolingDown && !IsGuildRefusal(result, rmg))
        {
            // Which search this answers is taken from the view's static GuildAuctionSearchReqType,
            // and only a search for all entries also updates the copy.
            m_Data.ListGuildAuctionLog.Refill(rmg.GetList<GuildAuctionLog>(count));
            if (CUIGuildAuctionView.GuildAuctionSearchReqType == E_GuildAuctionLog.e_GuildAuctionLog_Search_All)
                m_Data.ListGuildAuctionLogTemp.Refill(m_Data.ListGuildAuctionLog);
        }
        GuildAuctionView?.RefreshAuctionRecordPopup(isCoolingDown);
    }

    [Handles(SC_GUILDAUCTION_READY_ACK)]
    private void sc_guildAuction_ready_ack(CNetMsg rmg)
    {
        // The UID is not used, as the whole list is asked for again.
        rmg.Skip(sizeof(long));
        cs_guildauction_list_req();
    }

    [Handles(SC_GUILDAUCTION_BID_SET_STARCASH_ACK)]
    private void sc_guildauction_bid_set_starcash_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The bid stands before the UID in this message, so it has to be read first.
        int startingBid = rmg.GetInt();
        if (FindGuildAuction(rmg.GetLong()) is not { } item)
            return;

        // The starting bid plays no part in the sort, so refreshing this one item is enough.
        item.m_nStartBidCash = startingBid;
        GuildAuctionView?.RefreshBidStartCash(item);
    }

    [Handles(SC_GUILDAUCTION_BID_START_ACK)]
    private void sc_guildauction_bid_start_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Tuple elements are evaluated from left to right, so their order here is the order of the
        // fields in the message.
        var (uid, time, startingBid, state) = (rmg.GetLong(), rmg.GetLong(), rmg.GetInt(), rmg.GetByte());
        // The notice and the button come before the lookup, so they appear even for an auction the
        // list does not hold.
        CNotice.Show(CLocalization.GetValue("Text_GuildAuctionStartMsg"));
        ShowGuildAuctionButton(true);
        if (FindGuildAuction(uid) is not { } item)
            return;

        (item.m_tRegistTime, item.m_nStartBidCash, item.m_byState) = (time, startingBid, state);
        // State and time both decide the item's place, so the list is sorted anew.
        RelistGuildAuctions();
    }

    [Handles(SC_GUILDAUCTION_BID_ACK)]
    private void sc_guildauction_bid_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Bidder, class, name and amount come before the UID, so they are read even if the item
        // turns out to be unknown.
        var (bidder, bidderClass, name, bid) = (
            rmg.GetInt(),
            rmg.GetInt(),
            rmg.GetString(MAX_GUILD_NAME_SIZE),
            rmg.GetInt()
        );
        if (FindGuildAuction(rmg.GetLong()) is not { } item)
            return;

        (item.m_nPlayerID, item.m_nBidMAX_PlayerClass) = (bidder, bidderClass);
        (item.m_strBidMAX_PlayerName, item.m_nBidMAX_Cash) = (name, bid);
        m_Data.SortGuildAucitonList();
        // Only the player's own bid is noted as m_nMyBidCash and announced; bids of others change
        // just the highest bid.
        if ((uint)bidder == m_Data.MyPlayerID)
        {
            item.m_nMyBidCash = bid;
            CNotice.Show(
                CLocalization.Format(
                    "Text_GuildAuctionExecuteBid",
                    AuctionedItemName(item.m_nItemIdx) ?? "",
                    StringHelper.GroupSeparator(bid)
                )
            );
        }
        if (GuildAuctionView is not { } view)
            return;

        if (item.State != e_GuildAuctionState_Start)
        {
            item.State = e_GuildAuctionState_Start;
            view.SetData();
        }
        view.RefreshBidInfo(item);
    }

    [Handles(SC_GUILDAUCTION_BID_END_ACK)]
    private void sc_guildauction_bid_end_ack(CNetMsg rmg)
    {
        // The name comes from the index in the message and not from the item, so the result can be
        // announced for an auction missing from the list.
        var (item, itemName) = (FindGuildAuction(rmg.GetLong()), AuctionedItemName(rmg.GetInt()));
        // The second number is the winner and the fourth the price. The discarded ones must still
        // be read to move on to the next field.
        var (_, winner, _, price) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        var (_, winnerName) = (rmg.GetByte(), rmg.GetString(MAX_GUILD_NAME_SIZE));
        if (item is not null)
        {
            (item.m_nPlayerID, item.m_strBidMAX_PlayerName, item.m_nBidMAX_Cash) = (winner, winnerName, price);
            item.State = e_GuildAuctionState_End;
        }
        m_Data.SortGuildAucitonList();
        if (item is not null)
            GuildWindows.Shown?.Auction?.CurrentSetBidEndInfo(item);

        // With an own bid of 500 and another winner the player is told he lost. Without a bid, or
        // if he won, the notice names the winner; an unknown item counts as no bid.
        bool wasOutbid = item is { m_nMyBidCash: >= 1 } && (uint)winner != m_Data.MyPlayerID;
        if (itemName is not null)
            CNotice.Show(
                wasOutbid
                    ? CLocalization.Format("msg_GuildAuctionMyBidFail", itemName)
                    : CLocalization.Format("msg_SuccessGuildAuction", winnerName, itemName)
            );
        ShowGuildAuctionButton(false);
        LightGuildAuctionRecord();
    }

    [Handles(SC_GUILDAUCTION_TAKE_PASSIN_ITEM_ACK)]
    private void sc_guildauction_take_passin_item_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Past this number the message goes on like a delete message, so the delete handler can
        // read the rest.
        rmg.Skip(sizeof(int));
        sc_guildauction_delete_ack(rmg);
    }

    [Handles(SC_GUILDAUCTION_DELETE_ACK)]
    private void sc_guildauction_delete_ack(CNetMsg rmg)
    {
        if (FindGuildAuction(rmg.GetLong()) is { } item)
        {
            // Marked before it is removed, so anything still holding the object sees it as
            // deleted.
            item.State = e_GuildAuctionState_Delete;
            m_Data.ListGuildAuctionInfo.Remove(item);
            RelistGuildAuctions();
        }
        // Lit even when the item was not in the list.
        LightGuildAuctionRecord();
    }

    [Handles(SC_GUILDAUCTION_PASSIN_ACK)]
    private void sc_guildauction_passin_ack(CNetMsg rmg)
    {
        // An auction missing here means the list is out of date, so it is loaded again and no
        // notice is shown.
        if (FindGuildAuction(rmg.GetLong()) is not { } item)
        {
            cs_guildauction_list_req();
            return;
        }

        ShowGuildAuctionButton(false);
        // Set before relisting, because the new state moves the item to the last group of the
        // sort.
        item.State = e_GuildAuctionState_Passin;
        RelistGuildAuctions();
        CNotice.Show(CLocalization.Format("msg_GuildAuctionResultPassin", AuctionedItemName(item.m_nItemIdx) ?? ""));
    }

    [Handles(SC_GUILDAUCTION_REGIST_ITEM_ACK)]
    private void sc_guildauction_regist_item_ack(CNetMsg rmg)
    {
        // The index follows the result and names the item; with any other result nothing is shown.
        var (result, index) = (rmg.GetResult(), rmg.GetInt());
        if (result == ErrorCode.ERR_SUCCESS)
            CNotice.Show(CLocalization.Format("Text_GuildAuctionRegistItem", AuctionedItemName(index) ?? ""));
    }

    /// <summary>
    /// The flag in the message alone sets the button; the auction list is neither read nor changed.
    /// </summary>
    [Handles(SC_GUILDAUCTION_ING_ACK)]
    private void sc_guildauction_ing_ack(CNetMsg rmg) => ShowGuildAuctionButton(rmg.GetBool());
}
