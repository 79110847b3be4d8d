/*
 * Sends domain lists and bid updates through the message handler and checks the records kept under
 * each castle in `dicDomainInfo`. A domain can be listed under several castles, each with its own
 * record, so the tests look at which messages reach all of them and which only the first. The
 * helpers write the fields in the order the handler reads them.
 */
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>The domain list and the current bids keep the castle lists as the bidding stands.</summary>
public sealed class DomainMessageTests : LoggedInTest
{
    private const int AmberMarch = 11101;
    private const int HollowBarrow = 11103;
    private const uint Aldmoor = 10199;

    private static CNetMsg Domain(CNetMsg msg, int map, int castle, params (int Rank, long Gold, string Guild)[] bids)
    {
        // Each domain starts with its map and castle, and its bid count is written twice, before
        // and after the bids.
        msg.Add(map).Add(castle).Add(0).Add(0).Add(1).Add(0).Add(0).Add(1).Add(false);
        foreach (long amount in new long[7])
            msg.Add(amount);
        msg.Add("", 12).Add(bids.Length);
        foreach (var (rank, gold, guild) in bids)
            msg.Add(rank).Add(gold).Add(guild, 12);
        return msg.Add(bids.Length);
    }

    private void ReceiveList(int myBid, params Func<CNetMsg, CNetMsg>[] domains)
    {
        var msg = new CNetMsg(SC_DOMAIN_LIST_ACK).Add(domains.Length).Add(myBid);
        foreach (var domain in domains)
            domain(msg);
        Receive(msg);
    }

    private void ReceiveBids(int map, params (int Rank, long Gold, string Guild)[] bids)
    {
        var msg = new CNetMsg(SC_DOMAIN_BID_CUR_INFO_ACK).Add(map).Add(5_000L).Add(5_001L).Add(9_000L).Add(777L);
        msg.Add(2).Add(bids.Length);
        foreach (var (rank, gold, guild) in bids)
            msg.Add(rank).Add(gold).Add(guild, 12);
        Receive(msg.Add(bids.Length));
    }

    [Fact]
    public void A_list_keeps_the_known_domains_with_their_best_places_in_order()
    {
        // The march takes four guilds: the fifth bid is dropped, then the rest are put in order.
        ReceiveList(
            HollowBarrow,
            msg =>
                Domain(msg, AmberMarch, (int)Aldmoor, (5, 1, "E"), (3, 3, "C"), (1, 5, "A"), (4, 2, "D"), (2, 4, "B")),
            msg => Domain(msg, 4, (int)Aldmoor)
        );
        Assert.Equal(HollowBarrow, Data.nMyBidDomainIndex);
        var march = Assert.Single(Data.dicDomainInfo[Aldmoor]);
        // The bids arrive ranked 5, 3, 1, 4, 2. The cut comes before the sort, so rank 2 is lost
        // though it beats three of those kept.
        Assert.Equal([1, 3, 4, 5], march.m_listDomainBattleRanking.Select(bid => bid.m_nRanking));

        // An empty list changes only the domain bid for.
        ReceiveList(0);
        Assert.Equal(0, Data.nMyBidDomainIndex);
        Assert.Single(Data.dicDomainInfo[Aldmoor]);

        // A list of unknown maps only is kept empty, under no castle.
        ReceiveList(0, msg => Domain(msg, 4, (int)Aldmoor));
        Assert.Empty(Data.dicDomainInfo[0]);
    }

    [Fact]
    public void The_current_bids_reach_every_castle_that_lists_the_domain_and_place_the_own_guild()
    {
        Data.m_GuildMyData.m_GuildName = "Moonveil";
        ReceiveList(0, msg => Domain(msg, AmberMarch, (int)Aldmoor));
        ReceiveList(0, msg => Domain(msg, AmberMarch, 10299));

        ReceiveBids(AmberMarch, (2, 400, "Moonveil"), (1, 500, "Ironwood"));
        // The records are fetched once and read again after later messages, so updates must change
        // them in place and not replace them.
        var (first, second) = (Data.dicDomainInfo[Aldmoor][0], Data.dicDomainInfo[10299][0]);
        Assert.Same(first.m_listDomainBattleRanking, second.m_listDomainBattleRanking);
        // The place counts from zero, so rank 2 reads as 1 even though that bid came first in the
        // message.
        Assert.Equal(1, first.m_nMyBidGuildRanking);
        // The end time is the message's fourth long and the own bid its first; the guild count is
        // the 2 sent ahead of the list length.
        Assert.Equal((777L, 5_000L, 2), (second.m_lEndBidTime, second.m_lMyGuildBidGold, second.m_nMyBidGuildCount));

        ReceiveBids(AmberMarch, (1, 500, "Ironwood"));
        // Bids without the own guild give -1, but no bids at all give 0.
        Assert.Equal(-1, first.m_nMyBidGuildRanking);
        ReceiveBids(AmberMarch);
        Assert.Equal(0, second.m_nMyBidGuildRanking);

        // A prolonged end moves the end but not the flag; a bid marks only the first castle's record.
        Receive(new CNetMsg(SC_DOMAIN_BID_EXTENDTIME_ACK).Add(AmberMarch).Add(900L));
        Assert.Equal((900L, false), (second.m_lEndBidTime, second.m_bExtensionBidTime));
        Receive(new CNetMsg(SC_DOMAIN_WAR_BID_ACK).Add(AmberMarch).Add(0).Add(1L).Add(2L).Add(950L).Add(true));
        Assert.Equal((950L, true), (first.m_lEndBidTime, first.m_bExtensionBidTime));
        Assert.Equal(900L, second.m_lEndBidTime);
    }
}
