/*
 * Handles the answers about market prices, purchases and the auction level. The price and purchase
 * handlers serve both auctions: HouseOf picks the auction from the message number, and the waiting
 * receiver is taken from there. A successful purchase asks for the level information again, whose
 * answer renews the buying counts in m_Data.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    [Handles(SC_AUCTION_MARKET_PRICE_ACK, SC_WORLDAUCTION_MARKET_PRICE_ACK)]
    private void sc_auction_market_price_ack(CNetMsg rmg)
    {
        var house = HouseOf(rmg);
        var result = rmg.GetResult();
        // The elements are read in the order of the packet, so they must not be rearranged. A
        // refusal reaches the receiver in the same form, with its code first.
        List<float> figures = [(int)result, rmg.GetInt(), rmg.GetFloat(), rmg.GetFloat(), rmg.GetFloat()];

        // The field is emptied before the call, so that a receiver which asks for another price
        // keeps the one it has just registered.
        var receiver = house.m_listAuctionPriceInfoReceiver;
        house.m_listAuctionPriceInfoReceiver = null;
        receiver?.Invoke(figures);
        ReportAuctionFailure(result, rmg);
    }

    [Handles(SC_AUCTION_BUY_ACK, SC_WORLDAUCTION_BUY_ACK)]
    private void sc_auction_buy_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        CLoading.Circle = false;
        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(false, false);

        switch (result)
        {
            case ErrorCode.ERR_SUCCESS:
                cs_auction_level_info_req();
                break;
            case ErrorCode.ERR_ACUTION_BUY_OVER_COUNT:
                CNotice.Show(CLocalization.GetValue("msg_err_limitcount_over_buy"), true);
                break;
            case ErrorCode.ERR_AUCTION_RESTRICTED:
                ShowAuctionBox($"msg_server_error_{(int)result}");
                break;
            default:
                ServerErrorCode(result, rmg.MsgID, false);
                break;
        }
        // The receiver hears of refusals too.
        CallOnce(ref HouseOf(rmg).m_AuctionBuyReceiver, (int)result);
    }

    [Handles(SC_AUCTION_LEVEL_INFO_ACK)]
    private void sc_auction_level_info_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        rmg.Get(out m_Data.m_nAuctionLevel);
        rmg.Get(out m_Data.m_nAuctionBuyCount);
        rmg.Get(out m_Data.m_nWorldAuctionBuyCount);
        AuctionWindows.Browser?.SetAuctionLevelInfo(false);
    }

    private void ReportAuctionFailure(ErrorCode result, CNetMsg rmg)
    {
        if (result != ErrorCode.ERR_SUCCESS)
            ServerErrorCode(result, rmg.MsgID, false);
    }
}
