/*
 * Keeps the client's records of domains, their bids and tax rates in step with the server.
 * Requests carry a castle or map index, and the answers write into m_Data before the bid view is
 * told, so the view can rely on the new data. A successful bid updates the local record at once
 * and then asks for the current bids, whose answer fills in the ranking and counts. PlacesInDomain
 * supplies the number of fighting guilds, which limits how many bids are kept.
 */
using static Qel.Protocol;
using Bid = Qel.CNetData.CDomainInfo.SDomainBidRanking;

namespace Qel;

// The domain list, bids and tax rates.
public partial class CNetHandler
{
    public void cs_domain_list_req(uint castleIndex) => Send(FreeSendMsg(CS_DOMAIN_LIST_REQ).Add(castleIndex));

    public void cs_domain_war_bid_req(int domainIndex, long bidGold)
    {
        // With domain bidding switched off, the call returns without sending.
        if (HudContext.IsSwitchedOn(ContentDefine.CONTENT_DOMAIN_BID))
            Send(FreeSendMsg(CS_DOMAIN_WAR_BID_REQ).Add(domainIndex).Add(bidGold));
    }

    public void cs_domain_worldmap_info_req()
    {
        // Emptied before asking, because the answer only adds or replaces entries; a domain
        // missing from it would otherwise linger.
        m_Data.dicDomainMapInfo.Clear();
        Send(CS_DOMAIN_WORLDMAP_INFO_REQ);
    }

    public void cs_domain_bid_cur_info_req(int mapId) => Send(FreeSendMsg(CS_DOMAIN_BID_CUR_INFO_REQ).Add(mapId));

    public void cs_domain_tax_rate_list_req() => Send(CS_DOMAIN_TAX_RATE_LIST_REQ);

    public void cs_domain_current_guild_bid_cnt_req(int mapId) =>
        Send(FreeSendMsg(CS_DOMAIN_CURRENT_GUILD_BID_CNT_REQ).Add(mapId));

    /// <summary>
    /// Reads past the 24 bytes of the body (four ints and a long) and changes no data.
    /// </summary>
    [Handles(SC_GUILD_DOMAIN_BID_ACK)]
    private void sc_guild_domain_bid_ack(CNetMsg rmg) => rmg.Skip(4 * sizeof(int) + sizeof(long));

    [Handles(SC_DOMAIN_LIST_ACK)]
    private void sc_domain_list_ack(CNetMsg rmg)
    {
        // The own bid's domain is stored even when the list is empty. In that case dicDomainInfo
        // keeps what it had.
        var count = rmg.GetInt();
        m_Data.nMyBidDomainIndex = rmg.GetInt();
        if (count < 1)
            return;

        List<CNetData.CDomainInfo> domains = [];
        foreach (var domain in rmg.GetList<CNetData.CDomainInfo>(count))
        {
            // A map without a row in the domain table has no known number of places, so its record
            // is logged and left out.
            if (PlacesInDomain(domain.m_nDomainIndex) is not { } places)
            {
                Log.Info($"The domain list names the unknown map {domain.m_nDomainIndex}.");
                continue;
            }

            domain.m_listDomainBattleRanking =
            [
                .. domain.m_listDomainBattleRanking.Take(places).OrderBy(bid => bid.m_nRanking),
            ];
            domains.Add(domain);
        }

        // The castle key comes from the last domain that was kept, or is 0 if none was. The new
        // list replaces the one stored under that key.
        var castle = (uint)(domains.LastOrDefault()?.m_nCastleIndex ?? 0);
        m_Data.dicDomainInfo[castle] = domains;
        if (WarWindows.Manager?.IsVisible(UI_UID.DomainBattle) == true)
            WarWindows.DomainBids?.SetNetDataDomainInfo(castle);
    }

    [Handles(SC_DOMAIN_WAR_BID_ACK)]
    private void sc_domain_war_bid_ack(CNetMsg rmg)
    {
        // The map comes ahead of the result, so it has to be read before Refused gets the message.
        var map = rmg.GetInt();
        if (Refused(rmg, asToast: false))
            return;

        var (lowestBid, guildGold, endTime, isExtended) = (rmg.GetLong(), rmg.GetLong(), rmg.GetLong(), rmg.GetBool());
        m_Data.nMyBidDomainIndex = map;
        var view = WarWindows.DomainBids;
        long myBid = 0;
        // Only the first record for the map is updated here. With no record, myBid stays 0 and the
        // view is still told of the success.
        if (m_Data.DomainRecords(map).FirstOrDefault() is { } domain)
        {
            domain.m_eMyBidState = CNetData.CDomainInfo.EBidState.E_BidOnGoing;
            domain.m_lEndBidTime = endTime;
            domain.m_bExtensionBidTime = isExtended;
            // The answer does not carry the player's own bid, so it is taken from the view, or is
            // 0 without one.
            myBid = view?.BidCalculateGuildGold ?? 0;
        }

        view?.DomainBattleBidResult(
            CUIDomainBattleView_New.eDomainBidResult.e_DomainBidResult_Success,
            lowestBid,
            guildGold,
            endTime,
            myBid
        );
        // The answer to the bid holds no ranking; this second request brings it, along with the
        // bid counts.
        cs_domain_bid_cur_info_req(map);
    }

    [Handles(SC_DOMAIN_WORLDMAP_INFO_ACK)]
    private void sc_domain_worldmap_info_ack(CNetMsg rmg)
    {
        // Entries are written by index, so a domain named twice keeps its last record. Shown maps
        // are refreshed once the whole list is in.
        foreach (var domain in rmg.GetList<CNetData.CDomainMapInfo>(rmg.GetInt()))
            m_Data.dicDomainMapInfo[domain.m_nDomainIndex] = domain;
        foreach (var map in WarWindows.ShownDomainMaps())
            map.ResDomainMapInfo();
    }

    [Handles(SC_DOMAIN_BID_CUR_INFO_ACK)]
    private void sc_domain_bid_cur_info_ack(CNetMsg rmg)
    {
        var map = rmg.GetInt();
        // Four longs in wire order: own bid, lowest bid, guild gold and end time. The own bid
        // count follows, then the list with its length in front, then the number of bidders.
        var (myBid, lowestBid, guildGold, endTime) = (rmg.GetLong(), rmg.GetLong(), rmg.GetLong(), rmg.GetLong());
        var myBidCount = rmg.GetInt();
        var bids = rmg.GetList(rmg.GetInt(), Bid.Read);
        var bidders = rmg.GetInt();

        // Sorts by rank first and then trims: with 4 places and 7 bids, the 4 lowest rank numbers
        // remain. A map unknown to the table keeps all its bids.
        var top = bids.OrderBy(bid => bid.m_nRanking).Take(PlacesInDomain(map) ?? bids.Count).ToList();
        // A zero-based index into the trimmed list: 0 for first place, -1 if the own guild is not
        // among those kept. With no bids at all it is 0.
        var myPlace = bids.Count == 0 ? 0 : top.FindIndex(bid => bid.m_strGuildName == m_Data.GetGuildName());
        foreach (var domain in m_Data.DomainRecords(map))
        {
            domain.m_lEndBidTime = endTime;
            // The records share this one list object, so a change made through one of them shows
            // in the others.
            domain.m_listDomainBattleRanking = top;
            domain.m_nMyBidGuildRanking = myPlace;
            domain.m_nMyBidGuildCount = myBidCount;
            domain.m_lMyGuildBidGold = myBid;
            domain.m_nCnt = bidders;
        }
        WarWindows.DomainBids?.SetBidInfo(map, myBid, lowestBid, guildGold, endTime, bidders);
    }

    [Handles(SC_DOMAIN_BID_EXTENDTIME_ACK)]
    private void sc_domain_bid_extendtime_ack(CNetMsg rmg)
    {
        // Only the stored end time changes; the view is not called from here.
        var (map, endTime) = (rmg.GetInt(), rmg.GetLong());
        foreach (var domain in m_Data.DomainRecords(map))
            domain.m_lEndBidTime = endTime;
    }

    [Handles(SC_DOMAIN_CURRENT_GUILD_BID_CNT_ACK)]
    private void sc_domain_current_guild_bid_cnt_ack(CNetMsg rmg)
    {
        // Here the result comes first, and the map and bidder count are read only after
        // acceptance.
        if (Refused(rmg, asToast: false))
            return;

        var (map, bidders) = (rmg.GetInt(), rmg.GetInt());
        // The count is passed on only while both the window and its bid view are visible; it is
        // not stored.
        if (
            WarWindows.Manager?.IsVisible(UI_UID.DomainBattle) == true
            && WarWindows.DomainBids is { } view
            && view.IsVisible()
        )
            view.RefreshSelectDomainBidGuildCount(map, bidders);
    }

    [Handles(SC_DOMAIN_TAX_RATE_LIST_ACK)]
    private void sc_domain_tax_rate_list_ack(CNetMsg rmg)
    {
        // An entry is 8 bytes, a map and a rate. Handing the same message to the change handler
        // reads one entry per pass, so a change to that handler's reads affects this list too.
        foreach (var _ in rmg.Entries(rmg.GetInt(), 2 * sizeof(int)))
            sc_domain_tax_rate_change_noti_ack(rmg);
    }

    [Handles(SC_DOMAIN_TAX_RATE_CHANGE_NOTI_ACK)]
    private void sc_domain_tax_rate_change_noti_ack(CNetMsg rmg)
    {
        var (map, rate) = (rmg.GetUInt(), rmg.GetInt());
        // Adds the map or overwrites its former rate.
        m_Data.dicDomainTax[map] = rate;
    }

    /// <summary>How many guilds fight for a domain; null for a map that is none.</summary>
    private static int? PlacesInDomain(int map) =>
        CGameTable.m_mapDataDomain.IsKey((uint)map) && CGameTable.m_mapDataDomain.GetValue((uint)map) is { } row
            ? row.DomainGuildCount
            : null;
}
