using static Qel.Protocol;

namespace Qel.Tests;

public sealed class PurchaseTests : NetTest
{
    private readonly ProjectSetting.EServer _server = ProjectSetting.s_eConnectServer;
    private readonly ProjectSetting.EMaketType _market = ProjectSetting.s_Setting.MaketType;
    private readonly IStoreService _store = Services.Store;
    private readonly FakeStore _fake = new();

    public PurchaseTests()
    {
        SampleTables.Load();
        LogIn();
        ProjectSetting.s_eConnectServer = ProjectSetting.EServer.QA;
        ProjectSetting.s_Setting.MaketType = ProjectSetting.EMaketType.Google;
        Services.Store = _fake;
        CNetData.s_Instance.m_MyPlayer.m_nAccountUID = 777;
        Preferences.SetText("WorldName", "Asia01");
    }

    public override void Dispose()
    {
        ProjectSetting.s_eConnectServer = _server;
        ProjectSetting.s_Setting.MaketType = _market;
        Services.Store = _store;
        base.Dispose();
    }

    [Fact]
    public void Pending_purchases_of_this_account_are_handed_over_one_verdict_at_a_time()
    {
        _fake.AddPending("diamonds_200", "1777/Asia01", "order-1");
        _fake.AddPending("qel_prereg_reward", "777/Asia01", "order-2");
        _fake.AddUnreadable("diamonds_2500");
        _fake.AddPending("starter_bundle", "12/Asia01", "order-3");
        _fake.AddPending("diamonds_1200", "777/Asia01", "order-4");

        StartTheStore();
        Assert.Equal("order-1", OrderOf(Expect(Server, CS_STORE_BUY_PAID_REQ)));

        // The next goes out only once the verdict on the first has consumed it.
        Step(10);
        Assert.False(Server.HasRequest);
        Deliver(new CNetMsg(SC_STORE_BUY_PAID_ACK).Add(0).Add(1));
        Step(2);
        Assert.Equal("order-4", OrderOf(Expect(Server, CS_STORE_BUY_PAID_REQ)));
        Assert.Equal(["diamonds_200", "qel_prereg_reward", "diamonds_2500"], _fake.Consumed);

        // A refusal consumes the purchase without goods; another account's stays with the store.
        Deliver(new CNetMsg(SC_STORE_BUY_PAID_ACK).Add((int)ErrorCode.ERR_RECEIPT_ALREADY_USED).Add(0));
        Step(2);
        Assert.Contains("diamonds_1200", _fake.Consumed);
        Assert.True(_fake.WithId("starter_bundle")!.HasReceipt);
        Assert.False(CIAPManager.s_Instance.m_bFirstConnect);
        TakeErrors();
    }

    [Fact]
    public void A_receipt_the_server_could_not_verify_is_sent_again_every_three_seconds_until_a_verdict()
    {
        StartResendingAnUnverifiedReceipt();
        StepSeconds(10);
        Assert.Equal(3, DrainPaidRequests());

        Deliver(new CNetMsg(SC_STORE_BUY_PAID_ACK).Add(0).Add(1));
        StepSeconds(10);
        Assert.False(Server.HasRequest);
        Assert.Equal(["diamonds_200"], _fake.Consumed);
        TakeErrors();
    }

    [Fact]
    public void A_receipt_sent_again_is_still_awaited_by_a_start_up_run_after_the_first_patience()
    {
        // The re-sends go on past the patience for the first hand-over; the last of them is still awaited.
        StartResendingAnUnverifiedReceipt();
        StepSeconds(40);
        DrainPaidRequests();

        CGlobalIapManager.s_Instance.InitializePurchasing();
        Expect(Server, CS_ACHIEVE_COMPLETE_TIME_LIST_REQ);
        Step(2);
        Assert.False(Server.HasRequest, "The start-up run sent the order being re-sent once more.");
        TakeErrors();
    }

    /// <summary>The purchase's receipt has been handed over once, and the server could not verify it.</summary>
    private void StartResendingAnUnverifiedReceipt()
    {
        _fake.AddPending("diamonds_200", "777/Asia01", "order-1");
        StartTheStore();
        Expect(Server, CS_STORE_BUY_PAID_REQ);

        var iap = CIAPManager.s_Instance;
        iap.m_bReceiptverify = false;
        iap.Run(iap.RetryBuyPurchaseprocess("diamonds_200"));
    }

    /// <summary>Takes the re-sent receipts of the one order, and tells how many there were.</summary>
    private int DrainPaidRequests()
    {
        int resent = 0;
        while (Server.HasRequest)
        {
            Assert.Equal("order-1", OrderOf(Expect(Server, CS_STORE_BUY_PAID_REQ)));
            resent++;
        }
        return resent;
    }

    [Fact]
    public void A_store_that_starts_after_the_patience_check_lowers_only_its_own_share_of_the_busy_circle()
    {
        _fake.StartsLate = true;
        var otherWait = CLoading.HoldCircle();
        CGlobalIapManager.CreateInstance();
        StepSeconds(11);
        Assert.True(CLoading.Circle);

        _fake.FinishStarting();
        Expect(Server, CS_ACHIEVE_COMPLETE_TIME_LIST_REQ);
        Step(2);
        Assert.True(CLoading.Circle, "The late start-up took another wait's share of the busy circle away too.");
        otherWait.Dispose();
        Assert.False(CLoading.Circle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_up_run_again_before_the_first_has_ended_leaves_no_busy_circle_behind(bool startsLate)
    {
        // The second purchase keeps the first start-up check waiting for the verdict on the first.
        _fake.AddPending("diamonds_200", "777/Asia01", "order-1");
        _fake.AddPending("diamonds_1200", "777/Asia01", "order-2");
        _fake.StartsLate = startsLate;
        CGlobalIapManager.CreateInstance();
        Step(2);

        // The first join starts the store again.
        CGlobalIapManager.s_Instance.InitializePurchasing();
        _fake.FinishStarting();
        Step(2);
        Assert.True(CLoading.Circle);

        // Past the patience for each verdict, the check that goes on ends.
        StepSeconds(65);
        Assert.False(CLoading.Circle, "The start-up left its busy circle up.");
        while (Server.HasRequest)
            Server.Receive();
    }

    [Fact]
    public void A_purchase_handed_over_is_not_sent_again_by_a_start_up_run_before_its_verdict()
    {
        _fake.AddPending("diamonds_200", "777/Asia01", "order-1");
        _fake.AddPending("diamonds_1200", "777/Asia01", "order-2");
        StartTheStore();
        Assert.Equal("order-1", OrderOf(Expect(Server, CS_STORE_BUY_PAID_REQ)));

        // The first join starts the store again while the verdict on the first order is on its way.
        CGlobalIapManager.s_Instance.InitializePurchasing();
        Expect(Server, CS_ACHIEVE_COMPLETE_TIME_LIST_REQ);
        Step(2);
        Assert.False(Server.HasRequest, "The second start-up sent the first order again.");

        // The verdict lets the check that goes on take the next purchase.
        Deliver(new CNetMsg(SC_STORE_BUY_PAID_ACK).Add(0).Add(1));
        Step(2);
        Assert.Equal("order-2", OrderOf(Expect(Server, CS_STORE_BUY_PAID_REQ)));
        Assert.False(Server.HasRequest);
        Assert.Equal(["diamonds_200"], _fake.Consumed);
        TakeErrors();
    }

    [Theory]
    [InlineData("1777/Asia01", "Asia01", true)]
    [InlineData("777", "Elsewhere", true)]
    [InlineData("12/Asia01", "Asia01", false)]
    [InlineData("777/Asia02", "Asia01", false)]
    [InlineData("777/Asia02", "", true)]
    public void A_purchase_belongs_to_the_account_and_world_that_its_payload_names(
        string accountId,
        string world,
        bool isOwn
    )
    {
        Preferences.SetText("WorldName", world);
        Assert.Equal(isOwn, CIAPManager.IsOwnPurchase(new AccountId { accountId = accountId }));
    }

    [Fact]
    public void The_payload_names_account_and_world_and_receipts_split_into_whole_chunks()
    {
        Assert.Equal("{\"accountId\":\"512/Asia01\"}", CIAPManager.Payload(512, "Asia01"));
        Assert.Equal([3072, 0], CIAPManager.splitAppleReceiptData(new string('r', 3072)).Select(c => c.Length));
        Assert.Equal([100], CIAPManager.splitAppleReceiptData(new string('r', 100)).Select(c => c.Length));
        Assert.Equal(
            [3072, 3072, 3072, 784],
            CIAPManager.splitAppleReceiptData(new string('r', 10_000)).Select(c => c.Length)
        );
    }

    /// <summary>Starts the store, whose start-up asks for the achievements' times and then walks the pending purchases.</summary>
    private void StartTheStore()
    {
        CGlobalIapManager.CreateInstance();
        Expect(Server, CS_ACHIEVE_COMPLETE_TIME_LIST_REQ);
        Step(2);
    }

    private static string OrderOf(CNetMsg request)
    {
        request.Skip(sizeof(uint));
        request.GetString(CNetData.MAX_MARKET_STORE_ID);
        request.GetString((uint)request.GetInt());
        return request.GetString(CNetData.ORDER_ID_SIZE);
    }
}
