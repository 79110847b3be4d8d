/*
 * Sends the requests for own listings, unsettled sales and settled sales through SendPaced, which
 * keeps them 1.5 seconds from the last one sent. The time of that last request is shared by both
 * auctions, while m_blCooltimeDone belongs to one auction and is false while its request waits.
 * The list is emptied just before sending, because the packets of the answer append to it.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// Requests for lists keep their distance. One made while another of the same auction waits is dropped.
public partial class CNetHandler
{
    private const float m_AuctionReqWaitTime = 1.5f;

    /// <summary>
    /// The earliest date makes the first wait 0. Later, a request made 0.4 seconds after the last
    /// one waits 1.1, and a clock that was set back cannot stretch the wait beyond 1.5.
    /// </summary>
    private DateTime m_AcutionReqTime = DateTime.MinValue;

    /// <summary>The seconds that the next list request must still wait.</summary>
    public float GetAuctionReqIntervalTime() =>
        Math.Clamp(m_AuctionReqWaitTime - (float)(Clock.Now - m_AcutionReqTime).TotalSeconds, 0, m_AuctionReqWaitTime);

    public void SetAuctionReqTime() => m_AcutionReqTime = Clock.Now;

    public void cs_auction_my_list_req(EAuctionMyListType _eListType) => AskListings(m_ServerAuction, _eListType);

    public void cs_worldauction_my_list_req(EAuctionMyListType _eListType) => AskListings(m_WorldAuction, _eListType);

    public void cs_auction_calculate_list_req() => AskUnsettled(m_ServerAuction);

    public void cs_worldauction_calculate_list_req() => AskUnsettled(m_WorldAuction);

    public void cs_auction_calculate_record_req() => AskSettled(m_ServerAuction, Wait.RealSeconds);

    public void cs_worldauction_calculate_record_req() => AskSettled(m_WorldAuction, Wait.Seconds);

    private void AskListings(AuctionHouse house, EAuctionMyListType type)
    {
        // A dropped request gets no answer, so the view is told of the failure here.
        if (!house.m_blCooltimeDone)
        {
            AuctionWindows.Selling?.ResListFail();
            return;
        }

        Run(SendPaced(house, Wait.Seconds, Ask));

        void Ask()
        {
            house.Listings.Clear();
            Send(FreeSendMsg(house.Id(CS_AUCTION_MY_LIST_REQ)).Add((int)type));
        }
    }

    private void AskUnsettled(AuctionHouse house)
    {
        if (house.m_blCooltimeDone)
            Run(
                SendPaced(house, Wait.Seconds, () => AskAnew(house.Id(CS_AUCTION_CALCULATE_LIST_REQ), house.Unsettled))
            );
        else
            AuctionWindows.Records?.ResFail();
    }

    private void AskSettled(AuctionHouse house, Func<float, Wait> wait)
    {
        // This comes before the circle is raised, because the answer lowers it and a dropped
        // request has none.
        if (!house.m_blCooltimeDone)
            return;

        CLoading.Circle = true;
        Run(SendPaced(house, wait, () => AskAnew(house.Id(CS_AUCTION_CALCULATE_RECORD_REQ), house.Settled)));
    }

    private void AskAnew(int id, List<CMyAuctionData> sales)
    {
        sales.Clear();
        Send(id);
    }

    private IEnumerator SendPaced(AuctionHouse house, Func<float, Wait> wait, Action send)
    {
        house.m_blCooltimeDone = false;
        yield return wait(GetAuctionReqIntervalTime());

        // The flag is restored before sending, so an exception in send cannot block this auction's
        // later requests.
        house.m_blCooltimeDone = true;
        send();
        SetAuctionReqTime();
    }
}
