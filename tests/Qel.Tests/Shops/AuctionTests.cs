/*
 * Checks the client's side of the auction: how list replies are read, when requests go out, how
 * pages replace each other, and two price rules. Most tests call a request on Net, let game time
 * run with Pass, take the packet with Expect and answer with a hand-built CNetMsg through Deliver.
 * Results are then read from the shared CNetData instance. Browse does that whole round for one
 * page, and Page builds the reply.
 */
using static Qel.CNetData;
using static Qel.CNetData.EAuctionListType;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class AuctionTests : NetTest
{
    private const uint Sword = 10201;
    private const uint Potion = 1001;

    public AuctionTests()
    {
        SampleTables.Load();
        LogIn();
        Data.m_auctionOption = new()
        {
            byGrade = 7,
            byJobType = 1,
            byEnchantMaxLevel = 2,
        };
    }

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void An_own_listing_is_read_into_the_list_of_its_auction()
    {
        // The 60 bytes are little-endian fields in wire order, numbered 1 to 15 so that a swapped
        // or misaligned read shows up; only the state, 2, breaks the run. The widths are 8, 4, 2,
        // 2, 4, 8, 2, five times 4, 1, 1, 4 and 4.
        byte[] listing = Convert.FromHexString(
            "0100000000000000"
                + "02000000"
                + "0300"
                + "0400"
                + "05000000"
                + "0600000000000000"
                + "0700"
                + "08000000090000000A0000000B0000000C000000"
                + "0D"
                + "0E"
                + "02000000"
                + "0F000000"
        );
        Deliver(new CNetMsg(SC_WORLDAUCTION_MY_LIST_ACK).Add(0).Add(1).Add(999).Add(listing, 60));

        // The reply must fill the world auction's list and leave the other sell list alone.
        Assert.Empty(Data.m_currAuctionSellList);
        var read = Assert.Single(Data.m_currWorldAuctionSellList);
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7, 13, 14, 2, 15],
            new long[]
            {
                read.lAuctionUID,
                read.nItemIndex,
                read.wItemPower,
                read.wCount,
                read.nPrice,
                read.m_lExpireTime,
                read.m_wRegrant,
                read.m_bySoulEnchant,
                read.m_byBelong,
                (int)read.nState,
                read.nCharge,
            }
        );
        Assert.Equal([8u, 9u, 10u, 11u, 12u], read.m_nEffectIDX);

        // A server that repeats itself sends the list again; the listing is still there once.
        Deliver(new CNetMsg(SC_WORLDAUCTION_MY_LIST_ACK).Add(0).Add(1).Add(999).Add(listing, 60));
        Assert.Single(Data.m_currWorldAuctionSellList);
    }

    /// <summary>
    /// The first list request leaves at once. The next one waits for more than 1.2 seconds and is
    /// out by 3.2, and the calculate request made while it waits is the one dropped.
    /// </summary>
    [Fact]
    public void List_requests_keep_their_distance_and_a_second_waiting_one_is_dropped()
    {
        Net.cs_auction_calculate_list_req();
        Pass(0.1f);
        Expect(Server, CS_AUCTION_CALCULATE_LIST_REQ);

        Data.m_currAuctionSellList.Add(new());
        Net.cs_auction_my_list_req(EAuctionMyListType.AMLT_SELL);
        Net.cs_auction_calculate_list_req();
        Pass(1.2f);
        Assert.Single(Data.m_currAuctionSellList);
        Pass(2);
        Assert.Equal(1, Expect(Server, CS_AUCTION_MY_LIST_REQ).GetInt());
        Assert.Empty(Data.m_currAuctionSellList);

        // No Pass comes between this request and its Expect, so it is not held back as the list
        // requests are.
        Net.cs_auction_level_info_req();
        Expect(Server, CS_AUCTION_LEVEL_INFO_REQ);
    }

    [Fact]
    public void Pages_are_padded_sorted_and_stacked_once()
    {
        // Every item of the search names that nobody sells gets a row of its own, after those on sale.
        Browse(ALT_CATEGORY, main: 0, item: 0, (Potion, 0), (77, 0));
        // Item 77 is not in the item table: it is reported once and gets no row, so the row count
        // below still equals the number of search names.
        Assert.Contains("77", Assert.Single(TakeErrors()));
        var names = CGameTable.AuctionAutoCompleteData.GetAutoCompleteType(GameDefine.EAutoComplete.AUCTIONTYPE)!;
        Assert.Equal(names.Count, Data.m_currAuctionList.Count);
        Assert.Equal((Potion, 1), (Data.m_currAuctionList[0].nItemIndex, Data.m_currAuctionList[0].wCount));
        Assert.All(Data.m_currAuctionList.Skip(1), row => Assert.Equal(0, row.wCount));

        // An empty reply for main type 2 still gives rows, as the padding adds the weapons nobody
        // sells; the sword is among them with no listing delivered.
        Browse(ALT_CATEGORY, main: 2, item: 0);
        Assert.Contains(Data.m_currAuctionList, row => row.nItemIndex == Sword);
        Assert.All(Data.m_currAuctionList, row =>
            Assert.Equal(GameDefine.EItemType.IT_WEAPON, CGameTable.ItemData.Find(row.nItemIndex)!.Item_Type)
        );

        // The same group is opened twice in a row to show that this adds no second step to the way
        // back.
        Browse(ALT_GROUP, main: 2, item: Sword, (Sword, 1));
        Browse(ALT_GROUP, main: 2, item: Sword, (Sword, 1));
        // The power on sale, 1, comes first, and the padding then adds the missing powers 0 and 2
        // in rising order.
        Assert.Equal([1, 0, 2], Data.m_currAuctionList.Select(row => (int)row.wItemPower));
        Assert.Equal([ALT_CATEGORY], Data.m_stackAuctionType);
    }

    /// <summary>
    /// A page that nobody asked for, or the copy of one that has ended, is read and changes neither the page on show nor
    /// the way back.
    /// </summary>
    [Fact]
    public void A_page_that_nobody_asked_for_changes_nothing()
    {
        Browse(ALT_CATEGORY, main: 0, item: 0);
        Browse(ALT_GROUP, main: 2, item: Sword, (Sword, 1));
        var shown = Data.m_currAuctionList.ToList();

        // The first page is of a level not asked for now; the second repeats the group page that
        // has already ended with its last packet.
        Deliver(Page(ALT_CATEGORY, (Potion, 0)));
        Deliver(Page(ALT_GROUP, (Sword, 1)));

        Assert.Empty(TakeErrors());
        Assert.Equal(shown, Data.m_currAuctionList);
        Assert.Equal([ALT_CATEGORY], Data.m_stackAuctionType);
    }

    /// <summary>A server that repeats itself sends each packet of a page twice; the page lists each row once.</summary>
    [Fact]
    public void A_page_whose_packets_come_twice_lists_each_row_once()
    {
        Net.cs_auction_list_req(ALT_LIST, 2, 0, Sword, 1, Data.m_auctionOption, false, 1);
        Pass(1.6f);
        Expect(Server, CS_AUCTION_LIST_REQ);
        // The sword of power 1 comes four times, twice in each pair of packets. Rows of a page all
        // start with the same long, 1, so that number cannot tell them apart; item and power must.
        // An ALT_LIST page is not padded either, or power 0 would show.
        var first = Page(ALT_LIST, isLast: false, (Sword, 1));
        var last = Page(ALT_LIST, isLast: true, (Sword, 1), (Sword, 2));
        foreach (var packet in (CNetMsg[])[first, first, last, last])
            Deliver(packet);

        Assert.Equal([1, 2], Data.m_currAuctionList.Select(row => (int)row.wItemPower));
    }

    /// <summary>
    /// On a slow line the player asks for the next page before the last has come. The page shown is the one asked for
    /// last, the way back leads to the one shown before both, and the busy circle, which holds the back key and every
    /// click, goes once both have come.
    /// </summary>
    [Fact]
    public void A_page_asked_for_before_the_last_has_come_is_the_one_shown_and_lets_the_circle_go()
    {
        Browse(ALT_CATEGORY, main: 0, item: 0, (Potion, 0));
        var start = Data.m_currAuctionList.ToList();

        Net.cs_auction_list_req(ALT_CATEGORY, 2, 0, 0, 0, Data.m_auctionOption, false, 1);
        Pass(1.6f);
        Net.cs_auction_list_req(ALT_GROUP, 2, 0, Sword, 0, Data.m_auctionOption, false, 1);
        Pass(1.6f);
        Expect(Server, CS_AUCTION_LIST_REQ);
        Expect(Server, CS_AUCTION_LIST_REQ);
        // The answer to the older request comes first. It must neither end the wait, as one page
        // is still due, nor become the step that the way back leads to.
        Deliver(Page(ALT_CATEGORY, (Potion, 0)));
        Assert.True(CLoading.Circle);
        Deliver(Page(ALT_GROUP, (Sword, 1)));

        Assert.False(CLoading.Circle);
        Assert.NotEmpty(Data.m_currAuctionList);
        Assert.All(Data.m_currAuctionList, row => Assert.Equal(Sword, row.nItemIndex));
        Assert.Equal([ALT_CATEGORY], Data.m_stackAuctionType);
        Data.PopAuctionStack(out _, out var back, out _);
        Assert.Equal(start, back);
    }

    /// <summary>
    /// Type 0 is expected to take the whole price and type 1 a tenth, cut to whole gold: 1005 gives
    /// 100.5, so 100. A price of 1 gives 0.1, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 10, 10)]
    [InlineData(0, 1234, 1234)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 1000, 100)]
    [InlineData(1, 1005, 100)]
    public void The_listing_fee_is_the_servers_share_of_the_price_and_at_least_one(int auction, int price, int fee)
    {
        Data.AuctionType = auction;
        Assert.Equal(fee, CUIAuctionViewSell.GetCommisionValue(price));
    }

    /// <summary>
    /// The price is for the whole stack, so it is compared per unit: 100 for 2 is 50, just five
    /// times 10, while 99 for 2 falls short. An average or a count of zero leaves nothing to
    /// compare and is never flagged.
    /// </summary>
    [Theory]
    [InlineData(10f, 2, 100, true)]
    [InlineData(10f, 2, 99, false)]
    [InlineData(0f, 2, 1000, false)]
    [InlineData(10f, 0, 1000, false)]
    public void A_listing_at_five_times_the_average_or_more_is_flagged(
        float average,
        int count,
        int price,
        bool isFlagged
    )
    {
        var row = new CAuctionData
        {
            m_fAvaragePrice = average,
            wCount = (ushort)count,
            nPrice = price,
        };
        Assert.Equal(isFlagged, CUIAuctionListSlot.IsCostly(row));
    }

    /// <summary>
    /// Asks for a page and answers it. The 1.6 seconds let the request out even when another went
    /// just before, and the 29 bytes left in it pin the size of the request body.
    /// </summary>
    private void Browse(EAuctionListType level, int main, uint item, params (uint Item, short Power)[] rows)
    {
        Net.cs_auction_list_req(level, main, 0, item, 0, Data.m_auctionOption, false, 1);
        Pass(1.6f);
        Assert.Equal(29, Expect(Server, CS_AUCTION_LIST_REQ).Remaining);

        Deliver(Page(level, rows));
    }

    private static CNetMsg Page(EAuctionListType level, params (uint Item, short Power)[] rows) =>
        Page(level, isLast: true, rows);

    /// <summary>
    /// Builds one packet of a page; a page may span several, and only the one with the flag 1 ends
    /// it. Each row has a count of 1, which tells it from a padded row with 0, and closes with 36
    /// bytes that these tests do not look at.
    /// </summary>
    private static CNetMsg Page(EAuctionListType level, bool isLast, params (uint Item, short Power)[] rows)
    {
        var page = new CNetMsg(SC_AUCTION_LIST_ACK).Add(0).Add((int)level).Add(0f).Add(isLast ? 1 : 0).Add(rows.Length);
        foreach (var row in rows)
            page.Add(1L).Add(row.Item).Add(row.Power).Add((short)1).Add([], 36);
        return page;
    }
}
