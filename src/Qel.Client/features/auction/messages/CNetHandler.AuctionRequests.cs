/*
 * Builds and sends the auction requests that need no pacing, for the server auction and the world
 * auction. m_ServerAuction and m_WorldAuction keep the state of each, and house.Id gives the
 * number that a request has in the given house. Where a caller wants the answer, its receiver is
 * stored before sending, and the handler of the answer finds the house again through HouseOf.
 */
using static Qel.Protocol;

namespace Qel;

// The auction requests that are sent at once.
public partial class CNetHandler
{
    private readonly AuctionHouse m_ServerAuction = new(isWorld: false);
    private readonly AuctionHouse m_WorldAuction = new(isWorld: true);

    /// <summary>
    /// One request serves both auctions, since its answer carries both buying counts.
    /// </summary>
    public void cs_auction_level_info_req() => Send(CS_AUCTION_LEVEL_INFO_REQ);

    public void cs_auction_check_count_req() => Send(CS_AUCTION_CHECK_COUNT_REQ);

    public void cs_worldauction_check_count_req() => Send(CS_WORLDAUCTION_CHECK_COUNT_REQ);

    /// <summary>
    /// The values are written in the order item, count, payment, and the world auction's request
    /// has the same layout.
    /// </summary>
    public void cs_auction_register_req(ulong _lItemUID, int _nItemCount, int _nPayment) =>
        Send(FreeSendMsg(CS_AUCTION_REGISTER_REQ).Add(_lItemUID).Add(_nItemCount).Add(_nPayment));

    public void cs_worldauction_register_req(ulong _lItemUID, int _nItemCount, int _nPayment) =>
        Send(FreeSendMsg(CS_WORLDAUCTION_REGISTER_REQ).Add(_lItemUID).Add(_nItemCount).Add(_nPayment));

    /// <summary>
    /// No circle is raised here, though the answer lowers it; raising it is left to the caller.
    /// </summary>
    public void cs_auction_re_register_req(long _lAuctionUID) => SendListing(CS_AUCTION_RE_REGISTER_REQ, _lAuctionUID);

    public void cs_worldauction_re_register_req(long _lAuctionUID) =>
        SendListing(CS_WORLDAUCTION_RE_REGISTER_REQ, _lAuctionUID);

    /// <summary>Takes an unsold item back.</summary>
    public void cs_auction_ingather_req(long _lAuctionUID) => SendListing(CS_AUCTION_INGATHER_REQ, _lAuctionUID);

    public void cs_worldauction_ingather_req(long _lAuctionUID) =>
        SendListing(CS_WORLDAUCTION_INGATHER_REQ, _lAuctionUID);

    public void cs_auction_cancel_req(long _lAuctionUID) => SendListing(CS_AUCTION_CANCEL_REQ, _lAuctionUID);

    public void cs_worldauction_cancel_req(long _lAuctionUID) => SendListing(CS_WORLDAUCTION_CANCEL_REQ, _lAuctionUID);

    /// <summary>Collects the price of one sale.</summary>
    public void cs_acution_calculate_req(long _lAuctionUID) => CollectSale(m_ServerAuction, _lAuctionUID);

    public void cs_worldacution_calculate_req(long _lAuctionUID) => CollectSale(m_WorldAuction, _lAuctionUID);

    /// <summary>
    /// The receiver gets five figures: the result code, a whole number and three fractions. Each
    /// auction holds one receiver, so a second request made before the answer replaces the first
    /// one's.
    /// </summary>
    public void cs_auction_market_price_req(uint _nItemIndex, int _nPower, Action<List<float>> _result) =>
        AskMarketPrice(m_ServerAuction, _nItemIndex, _nPower, _result);

    public void cs_worldauction_market_price_req(uint _nItemIndex, int _nPower, Action<List<float>> _result) =>
        AskMarketPrice(m_WorldAuction, _nItemIndex, _nPower, _result);

    public void cs_auction_buy_req(long _lAuctionUID) => SendListing(CS_AUCTION_BUY_REQ, _lAuctionUID);

    public void cs_worldauction_buy_req(long _lAuctionUID) => SendListing(CS_WORLDAUCTION_BUY_REQ, _lAuctionUID);

    /// <summary>The first receiver hears the result, the second that the item has arrived.</summary>
    public void cs_auction_buy_req(long _lAuctionUID, Action<int> _result1, Action<int> _result2)
    {
        // Both receivers must be in place before the request leaves. The one for the result
        // belongs to the house, the one for the item to this class.
        m_ServerAuction.m_AuctionBuyReceiver = _result1;
        m_AuctionItemReceiver = _result2;
        cs_auction_buy_req(_lAuctionUID);
    }

    public void cs_worldauction_buy_req(long _lAuctionUID, Action<int> _result1, Action<int> _result2)
    {
        m_WorldAuction.m_AuctionBuyReceiver = _result1;
        m_WorldAuctionItemReceiver = _result2;
        cs_worldauction_buy_req(_lAuctionUID);
    }

    /// <summary>
    /// The split rests on the numbering: the world auction's messages start at
    /// CS_WORLDAUCTION_CHECK_COUNT_REQ, and the server auction's must lie below it. A message
    /// numbered otherwise would change the wrong auction's state.
    /// </summary>
    private AuctionHouse HouseOf(CNetMsg answer) =>
        answer.MsgID >= CS_WORLDAUCTION_CHECK_COUNT_REQ ? m_WorldAuction : m_ServerAuction;

    private void SendListing(int id, long listing) => Send(FreeSendMsg(id).Add(listing));

    /// <summary>
    /// Raises the circle that EndAuctionWait lowers when the answer comes, refused or not.
    /// </summary>
    private void CollectSale(AuctionHouse house, long listing)
    {
        CLoading.Circle = true;
        SendListing(house.Id(CS_AUCTION_CALCULATE_REQ), listing);
    }

    private void AskMarketPrice(AuctionHouse house, uint item, int power, Action<List<float>> receiver)
    {
        house.m_listAuctionPriceInfoReceiver = receiver;
        Send(FreeSendMsg(house.Id(CS_AUCTION_MARKET_PRICE_REQ)).Add(item).Add(power));
    }
}
