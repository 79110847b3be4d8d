using static Qel.Protocol;

namespace Qel;

// The player's own listings. Only lists and notices change them, never the answer to a single request.
public partial class CNetHandler
{
    /// <summary>
    /// Appends one packet of a list, and tells whether it was the last. A listing that the list holds already comes
    /// from a packet that a server sent again, and is left out.
    /// </summary>
    private static bool ReadOwnListings(CNetMsg rmg, List<CNetData.CMyAuctionData> list)
    {
        bool isLast = rmg.GetInt() == 1;
        AppendPart(list, rmg.GetList<CNetData.CMyAuctionData>(rmg.GetInt()), row => row.lAuctionUID);
        return isLast;
    }

    private static bool RemoveListing<T>(List<T> list, long listing)
        where T : CNetData.CAuctionData => list.Find(row => row.lAuctionUID == listing) is { } row && list.Remove(row);

    [Handles(SC_AUCTION_MY_LIST_ACK, SC_WORLDAUCTION_MY_LIST_ACK)]
    private void sc_auction_my_list_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            AuctionWindows.Selling?.ResListFail();
        else if (ReadOwnListings(rmg, HouseOf(rmg).Listings))
            AuctionWindows.Selling?.ResListSuccess();
    }

    [Handles(SC_AUCTION_REGISTER_ACK, SC_WORLDAUCTION_REGISTER_ACK)]
    private void sc_auction_register_ack(CNetMsg rmg)
    {
        // The listing raised the circle once, in either auction, and this answer lowers it once, whether or not the
        // sell view is still there to close its panel.
        var result = rmg.GetResult();
        CLoading.Circle = false;

        ulong item = AuctionWindows.Selling?.GetSelectedItemUID() ?? 0;
        AuctionWindows.Selling?.ResItemRegist();
        if (result == ErrorCode.ERR_UNEQUIP_RUNE)
            RuneUIUtility.ShowExportingMessage(() => cs_rune_unequip_all_req(item), null);
        else
            ReportAuctionFailure(result, rmg);
    }

    [Handles(SC_AUCTION_RE_REGISTER_ACK, SC_WORLDAUCTION_RE_REGISTER_ACK)]
    private void sc_auction_re_register_ack(CNetMsg rmg) => EndAuctionWait(rmg);

    [Handles(SC_AUCTION_CANCEL_ACK, SC_WORLDAUCTION_CANCEL_ACK)]
    private void sc_auction_cancel_ack(CNetMsg rmg) => EndAuctionWait(rmg);

    [Handles(SC_AUCTION_INGATHER_ACK, SC_WORLDAUCTION_INGATHER_ACK)]
    private void sc_auction_ingather_ack(CNetMsg rmg)
    {
        var result = EndAuctionWait(rmg);
        AuctionWindows.Selling?.ResTake((int)result);
    }

    private ErrorCode EndAuctionWait(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        CLoading.Circle = false;
        ReportAuctionFailure(result, rmg);
        return result;
    }

    [Handles(SC_AUCTION_NEW_NOTI, SC_WORLDAUCTION_NEW_NOTI)]
    private void sc_auction_new_noti(CNetMsg rmg)
    {
        HouseOf(rmg).Listings.Add(rmg.GetRecord<CNetData.CMyAuctionData>());
        AuctionWindows.Selling?.RefreshList();
    }

    [Handles(SC_AUCTION_CHANGE_STATE_NOTI, SC_WORLDAUCTION_CHANGE_STATE_NOTI)]
    private void sc_auction_change_state_noti(CNetMsg rmg)
    {
        var (listing, state, endTime) = (rmg.GetLong(), (CNetData.EAuctionState)rmg.GetInt(), rmg.GetLong());
        if (HouseOf(rmg).Listings.Find(row => row.lAuctionUID == listing) is { } own)
            (own.nState, own.m_lExpireTime) = (state, endTime);
        if (AuctionWindows.IsShown)
            AuctionWindows.Selling?.RefreshList();
    }

    [Handles(SC_AUCTION_DEL_NOTI, SC_WORLDAUCTION_DEL_NOTI)]
    private void sc_auction_del_noti(CNetMsg rmg)
    {
        long listing = rmg.GetLong();
        if (RemoveListing(m_Data.m_currAuctionList, listing) && AuctionWindows.IsShown)
            AuctionWindows.Browser?.RefreshList();
        if (RemoveListing(HouseOf(rmg).Listings, listing) && AuctionWindows.IsShown)
            AuctionWindows.Selling?.RefreshList();
    }
}
