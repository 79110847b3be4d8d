/*
 * Checks the client's store, bank, buy log and storage against hand-built server messages. The
 * constructor loads the sample tables and logs in before each test, because the calls work on the
 * shared CGameTable and CNetData state. A test calls Net or delivers a message, whose fields must
 * stand in the order its handler reads them, then checks that state or the request that reached
 * Server.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class ShopTests : NetTest
{
    public ShopTests()
    {
        SampleTables.Load();
        LogIn();
    }

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void Store_rows_are_sorted_chained_and_found_by_market()
    {
        var store = CGameTable.StoreData;
        Assert.Equal([402u, 401u, 403u], store.m_dicStoreList[EStoreCategory.General].Select(goods => goods.Index));
        Assert.Equal([901u, 902u, 903u], store.DicStepUpItemList[1]);

        var reward = Assert.Single(store.GetValue(401)!.rewardData);
        Assert.Equal(new(1101, 0, 10, 10), Assert.Single(reward.m_fixedItemIndexList));
        Assert.Equal((int)ProjectSetting.MaketType, Net.GetStoreData("diamonds_200")!.MarketType);
    }

    [Fact]
    public void A_purchase_counts_for_the_goods_that_were_bought()
    {
        // The acks carry a result and a count but no goods index, so the index has to come from
        // this request. Result 0 gives 402 its 3; result 1 is a refusal, and its 9 must not be
        // counted.
        Net.cs_store_buy_req(402, 3);
        Deliver(new CNetMsg(SC_STORE_BUY_ACK).Add(0).Add(3));
        Deliver(new CNetMsg(SC_STORE_BUY_ACK).Add(1).Add(9));
        Assert.Equal(3, CGameTable.StoreData.GetValue(402)!.m_nBuyCount);
        Assert.Equal(0, CGameTable.StoreData.GetValue(401)!.m_nBuyCount);
    }

    [Fact]
    public void A_receipt_is_sent_whole_or_not_at_all()
    {
        var before = ProjectSetting.s_eConnectServer;
        ProjectSetting.s_eConnectServer = (ProjectSetting.EServer)2;
        try
        {
            // A product id of 129 characters or an order id of 257 is too long for its field: each
            // call leaves an error and sends nothing. The third fits, and its 1136 bytes add up as
            // 4 + 128×2 + 4 + 180×2 + 256×2, with the token behind its length.
            Net.cs_store_buy_paid_req(0, new string('p', 129), "token", "order");
            Net.cs_store_buy_paid_req(0, "diamonds_200", "token", new string('o', 257));
            Net.cs_store_buy_paid_req(0, "diamonds_200", new string('t', 180), "order");
            Assert.Equal(1136, Expect(Server, CS_STORE_BUY_PAID_REQ).Remaining);
            Assert.Equal(2, TakeErrors().Count);
        }
        finally
        {
            ProjectSetting.s_eConnectServer = before;
        }
    }

    [Fact]
    public void The_buy_log_forgets_ended_periods_and_counts_limited_goods_only()
    {
        var log = new CNetMsg(SC_PLAYER_SHOP_LOG_DAY_ACK).Add(0).Add(20).Add(999);
        log.Add(0L).Add(202).Add(2).Add(1).Add(21);
        log.Add(0L).Add(7).Add(4).Add(1).Add(20);
        log.Add(0L).Add(8).Add(4).Add(5).Add(20);
        Deliver(log);
        // The shop list adds its 3 to the 2 already logged for 202, which makes 5, while 201 gets
        // no entry. Entries 7 and 8 differ only in the value after the count: with 1 the count
        // falls to 0, with 5 it stays 4.
        Deliver(new CNetMsg(SC_NPC_SHOP_BUY_LIST_ACK).Add(0).Add(0L).Add(2).Add(2).Add(201).Add(1).Add(202).Add(3));

        var counts = Data.ShopBuyLog.DicShopBuyLog.Select(entry => (entry.Key, entry.Value.m_nBuyCnt));
        Assert.Equal([(7, 0), (8, 4), (202, 5)], counts.Order());
    }

    [Fact]
    public void Taking_all_stops_at_the_first_refusal()
    {
        // Each MoveNext sends one request, and the next step depends on its ack. Result 1 for
        // entry 2 ends the run, so the third entry is never asked for.
        var taking = Net.ReqStoreStorageTakeAll([new() { m_nSafeBoxUID = 1 }, new() { m_nSafeBoxUID = 2 }, new()]);
        foreach (var (entry, result) in new[] { (1, 0), (2, 1) })
        {
            Assert.True(taking.MoveNext());
            Assert.Equal(entry, Expect(Server, CS_SAFEBOX_GET_REQ).GetInt());
            Deliver(new CNetMsg(SC_SAFEBOX_GET_ACK).Add(result));
        }
        Assert.False(taking.MoveNext());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 50_000)]
    [InlineData(30, 1_000_000)]
    [InlineData(99, 10_000_000)]
    public void The_deposit_limit_follows_the_level(int level, long limit) =>
        Assert.Equal(limit, CGameTable.BankData.GetBankMaxLevelGold(level));
}
