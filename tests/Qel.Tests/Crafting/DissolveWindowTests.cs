using static Qel.Protocol;

namespace Qel.Tests;

public sealed class DissolveWindowTests : LoggedInTest
{
    public DissolveWindowTests()
    {
        var me = Data.m_MyPlayer;
        (me.m_nAccountUID, me.m_nPlayerUID, me.m_bClass) = (1, 2, (byte)EPlayerClass.PC_WARRIOR);
        (me.m_bLevel, me.m_byInvenMax) = (1, 60);
        // More than the fees in these tests; the test of a short purse lowers it before it opens
        // the window.
        Data.m_PropertyData.Gold = 1_000;
    }

    private static CUIDissolve Open()
    {
        var window = StandInWindows.Manager().GetCreateWindow<CUIDissolve>(UI_UID.Dissolve)!;
        window.Open();
        // A frame of zero length gives the window one update without using up any of its delays.
        Frame.Step(0);
        return window;
    }

    private static CNetData.CItemData Item(ulong uid, uint index, int count = 1) =>
        new()
        {
            m_item_uid = uid,
            m_item_index = index,
            m_cCnt = (short)count,
        };

    /// <summary>
    /// Rows that are switched off are left out, so the count is of what the player would see.
    /// </summary>
    private static List<CUIDissolveItemSlot> Shown(ScrollView list) =>
        [.. list.Content!.Node.Children.Where(row => row.IsActive).Select(row => row.Require<CUIDissolveItemSlot>())];

    [Fact]
    public void A_dissolve_sends_each_stack_once_for_every_unit_and_empties_the_list()
    {
        var window = Open();
        // Only 12 of the stack's 20 units are registered. With the single bow that makes 13 units,
        // at 10 gold each.
        window.AddorUpdateSlot(Item(7, SampleItems.AshwoodBow, 20), false, 12);
        window.AddorUpdateSlot(Item(8, SampleItems.AshwoodBow), false, 1);
        Assert.Equal("13/30", window.m_txtRegistCount!.Text);
        Assert.Equal("130", window.m_txtPrice.Text);

        window.m_btnDissolve.Clicked.Raise();
        Pass(window.m_fLeftEventDelay);
        Assert.True(window.m_goCoverBlock.IsActive);
        Assert.Empty(Shown(window.m_scItems));
        // One tick more than the delay, so that the wait is surely over when the request is looked
        // for.
        Pass(window.m_fRightEventDelay + Clock.FixedDelta);
        var request = Expect(Server, CS_ITEM_DISSOLVE_REQ);

        int count = request.GetInt();
        // The request holds a count and then one uid per unit, so a stack's uid is repeated:
        // twelve times 7, then 8.
        var uids = Enumerable.Range(0, count).Select(_ => request.GetULong()).ToList();
        Assert.Equal([.. Enumerable.Repeat(7ul, 12), 8ul], uids);
        Assert.Empty(window.GetRegistItems());
        Assert.Equal("0/30", window.m_txtRegistCount.Text);
    }

    [Fact]
    public void Closing_the_window_before_the_request_drops_the_dissolve_and_lifts_the_cover()
    {
        var window = Open();
        window.AddorUpdateSlot(Item(7, SampleItems.AshwoodBow), false, 1);
        window.m_btnDissolve.Clicked.Raise();
        Pass(window.m_fLeftEventDelay);

        window.Close();
        // Lets the time of the cancelled request go by while the window is closed. Had it still
        // been sent, the Expect below would find uid 7 first.
        Pass(window.m_fRightEventDelay + Clock.FixedDelta);
        window.Open();
        Frame.Step(0);
        Assert.False(window.m_goCoverBlock.IsActive);
        Assert.Empty(window.GetRegistItems());
        Assert.Equal("0/30", window.m_txtRegistCount!.Text);

        // The next dissolve is the first request that goes out.
        window.AddorUpdateSlot(Item(8, SampleItems.AshwoodBow), false, 1);
        window.m_btnDissolve.Clicked.Raise();
        Pass(window.m_fLeftEventDelay + window.m_fRightEventDelay + Clock.FixedDelta);
        var request = Expect(Server, CS_ITEM_DISSOLVE_REQ);
        Assert.Equal((1, 8ul), (request.GetInt(), request.GetULong()));
    }

    [Fact]
    public void The_same_item_again_takes_its_row_and_is_charged_once()
    {
        var window = Open();
        var bow = Item(7, SampleItems.AshwoodBow, 20);
        window.AddorUpdateSlot(bow, false, 12);
        // The later count replaces the earlier one: 3 units and 30 gold, not 15 and 150.
        window.AddorUpdateSlot(bow, false, 3);

        Assert.Single(Shown(window.m_scItems));
        Assert.Equal("3/30", window.m_txtRegistCount!.Text);
        Assert.Equal("30", window.m_txtPrice.Text);
        window.RemoveSlot(bow, false);
        Assert.Equal("0", window.m_txtPrice.Text);
    }

    [Fact]
    public void Gold_short_of_the_fee_keeps_the_button_shut_and_shows_the_fee_in_red()
    {
        // Below the blade's fee, which is 200 in the server's rule tests.
        Data.m_PropertyData.Gold = 150;
        var window = Open();
        window.AddorUpdateSlot(Item(9, SampleItems.FrostpineBlade), false, 1);

        Assert.False(window.m_btnDissolve.Interactable);
        Assert.Equal(window.m_colorCostDisable, window.m_txtPrice.Color);
    }

    [Fact]
    public void Materials_come_one_first_then_ten_at_a_time()
    {
        var window = Open();
        // Each material has its own uid and a count from 1 to 25, so none can share a row.
        var materials = Enumerable.Range(1, 25).Select(i => Item((ulong)(100 + i), SampleItems.ArcaneDust, i)).ToList();
        var listing = window.ResDissolve(materials);

        List<int> shown = [];
        // Only the pauses are recorded. The call that returns false still adds the last four rows,
        // which is why 25 are shown after 21 was the last number noted.
        while (listing.MoveNext())
            shown.Add(Shown(window.m_scResults).Count);

        Assert.Equal([1, 11, 21], shown);
        Assert.Equal(25, Shown(window.m_scResults).Count);
        Assert.False(window.m_txtResultNotice.Node.IsActive);
    }
}
