using static Qel.Protocol;

namespace Qel.Tests;

public sealed class WarpAnswerTests : NetTest
{
    private const uint FieldWarp = 2;
    private const uint FieldMap = 2;

    public WarpAnswerTests()
    {
        SampleTables.Load();
        LogIn();
        Net.m_CurEnterZoneInfo.m_nMapID = CMapManager.BASE_MAP;
    }

    [Theory]
    [InlineData(SC_ZONE_WARP_COST_ACK)]
    [InlineData(SC_ZONE_FREE_WARP_COST_ACK)]
    [InlineData(SC_ZONE_COLOSSEUM_WARP_COST_ACK)]
    [InlineData(SC_ZONE_SIEGEWARFARE_WARP_COST_ACK)]
    public void A_paid_warp_to_another_map_enters_it(int answer)
    {
        Deliver(Answer(answer, ErrorCode.ERR_SUCCESS));

        Assert.Equal(FieldMap, Expect(Server, CS_ZONE_SELECT_REQ).GetUInt());
    }

    [Theory]
    [InlineData(SC_ZONE_WARP_COST_ACK, ErrorCode.ERR_NO_ITEM_COUNT)]
    [InlineData(SC_ZONE_FREE_WARP_COST_ACK, ErrorCode.ERR_NO_ITEM_COUNT)]
    [InlineData(SC_ZONE_TELEPORT_COST_ACK, ErrorCode.ERR_SUCCESS)]
    public void A_refused_warp_or_a_teleport_within_the_map_starts_no_change_of_map(int answer, ErrorCode result)
    {
        Deliver(Answer(answer, result));

        // Sent whatever the index, so it shows that nothing went before it.
        Assert.True(Net.cs_zone_teleport_cost_req(FieldWarp));
        Assert.Equal(FieldWarp, Expect(Server, CS_ZONE_TELEPORT_COST_REQ).GetUInt());
    }

    /// <summary>A second tap on a slow line asks for the journey again; only the answer lets it be paid for again.</summary>
    [Fact]
    public void A_warp_awaiting_its_answer_is_not_asked_for_again()
    {
        Assert.True(Net.cs_zone_free_warp_cost_req(FieldWarp, 7));
        Assert.True(Net.cs_zone_free_warp_cost_req(FieldWarp, 7));
        // A teleport is always sent, so it shows what went before it.
        Net.cs_zone_teleport_cost_req(FieldWarp);
        Assert.Equal(FieldWarp, Expect(Server, CS_ZONE_FREE_WARP_COST_REQ).GetUInt());
        Expect(Server, CS_ZONE_TELEPORT_COST_REQ);

        Deliver(Answer(SC_ZONE_FREE_WARP_COST_ACK, ErrorCode.ERR_NO_ITEM_COUNT));
        Assert.True(Net.cs_zone_free_warp_cost_req(FieldWarp, 7));
        Assert.Equal(FieldWarp, Expect(Server, CS_ZONE_FREE_WARP_COST_REQ).GetUInt());
    }

    /// <summary>While the player goes to a map, a warp there is on its way already, and one elsewhere would wait.</summary>
    [Theory]
    [InlineData(FieldMap, true)]
    [InlineData(CMapManager.SECOND_BASE_MAP, false)]
    public void No_warp_is_paid_for_during_a_change_of_map(uint goingTo, bool isOnTheWay)
    {
        Net.EnterZone(goingTo, 0, Vector3.One);
        Expect(Server, CS_ZONE_SELECT_REQ);

        Assert.Equal(isOnTheWay, Net.cs_zone_free_warp_cost_req(FieldWarp, 7));
        Net.cs_zone_teleport_cost_req(FieldWarp);
        Expect(Server, CS_ZONE_TELEPORT_COST_REQ);
    }

    private static CNetMsg Answer(int id, ErrorCode result) =>
        new CNetMsg(id).Add((int)result).Add(FieldWarp).Add(0u).Add(0u);
}
