/*
 * Keeps the unsettled and settled sales in step with the server and passes changes on to the
 * records view and the signals. The count answer brings only a number, the list answers fill the
 * lists packet by packet, and the notices add or remove single sales and recount. Notices are
 * stored for either auction, but shown only for the selected one.
 */
using static Qel.Protocol;
using static Qel.UISignal;

namespace Qel;

// Sales whose price waits to be collected, and those that are settled.
public partial class CNetHandler
{
    private static void ShowUnsettledChange(AuctionHouse house)
    {
        // The recount comes before the check, so that the count follows the list even in an
        // auction that is not selected.
        house.RecountUnsettled();
        if (!house.IsSelected)
            return;

        SetSignal(ESignalType.Btn_Exchange, house.UnsettledCount > 0);
        AuctionWindows.Records?.RefreshList();
        AuctionWindows.ShowUnsettled(house.UnsettledCount);
    }

    [Handles(SC_AUCTION_CHECK_COUNT_ACK, SC_WORLDAUCTION_CHECK_COUNT_ACK)]
    private void sc_auction_check_count_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var house = HouseOf(rmg);
        house.UnsettledCount = rmg.GetInt();
        // A count of 0 changes no signal here, while a positive one lights them even for the
        // auction that is not selected.
        if (house.UnsettledCount > 0)
        {
            SetSignal(ESignalType.Btn_Auction, true);
            SetSignal(ESignalType.Btn_Exchange, true);
            SetSignal(house.Tab, true);
        }
        if (house.IsSelected)
            AuctionWindows.ShowUnsettled(house.UnsettledCount);
    }

    [Handles(SC_AUCTION_CALCULATE_LIST_ACK, SC_WORLDAUCTION_CALCULATE_LIST_ACK)]
    private void sc_auction_calculate_list_ack(CNetMsg rmg)
    {
        var house = HouseOf(rmg);
        // The player may have switched auctions since asking; such an answer is discarded like a
        // refusal.
        if (Refused(rmg, asToast: false) || !house.IsSelected)
        {
            // The view waits for this answer even when it is of no use any more.
            rmg.SkipRest();
            AuctionWindows.Records?.ResFail();
            return;
        }

        int before = house.Unsettled.Count;
        // A packet before the last only adds its rows, and the view is answered once the list is
        // whole.
        if (!ReadOwnListings(rmg, house.Unsettled))
            return;

        house.RecountUnsettled();
        SetSignal(ESignalType.Btn_Exchange, house.UnsettledCount > 0);
        AuctionWindows.Records?.ResSuccess();
        AuctionWindows.ShowUnsettled(house.Unsettled.Count - before);
    }

    [Handles(SC_AUCTION_CALCULATE_ACK, SC_WORLDAUCTION_CALCULATE_ACK)]
    private void sc_auction_calculate_ack(CNetMsg rmg)
    {
        // The sale stays in the list here; sc_auction_calculate_del_noti removes it.
        var result = EndAuctionWait(rmg);
        AuctionWindows.Records?.ResTake((int)result);
    }

    [Handles(SC_AUCTION_CALCULATE_RECORD_ACK, SC_WORLDAUCTION_CALCULATE_RECORD_ACK)]
    private void sc_auction_calculate_record_ack(CNetMsg rmg)
    {
        // Lowered before the check, so that a refusal does not leave the circle on.
        CLoading.Circle = false;
        if (!Refused(rmg, asToast: false) && ReadOwnListings(rmg, HouseOf(rmg).Settled))
            AuctionWindows.Records?.RefreshList();
    }

    [Handles(SC_AUCTION_CALCULATE_NEW_NOTI, SC_WORLDAUCTION_CALCULATE_NEW_NOTI)]
    private void sc_auction_calculate_new_noti(CNetMsg rmg)
    {
        var house = HouseOf(rmg);
        house.Unsettled.Add(rmg.GetRecord<CNetData.CMyAuctionData>());
        ShowUnsettledChange(house);
    }

    [Handles(SC_AUCTION_CALCULATE_DEL_NOTI, SC_WORLDAUCTION_CALCULATE_DEL_NOTI)]
    private void sc_auction_calculate_del_noti(CNetMsg rmg)
    {
        var house = HouseOf(rmg);
        RemoveListing(house.Unsettled, rmg.GetLong());
        ShowUnsettledChange(house);
    }
}
