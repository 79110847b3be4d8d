/*
 * Checks what the client does with the server's answer to a revival request: it asks again after a
 * cooldown refusal, and on success selects a zone only for some kinds of move. Each test delivers
 * a reply built by Revival, then reads what the client sent to Server.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class RevivalMessageTests : NetTest
{
    private const uint Me = 77;
    private const uint Town = 4;

    public RevivalMessageTests()
    {
        SampleTables.Load();
        LogIn();
        Net.m_CurEnterZoneInfo.m_nMapID = 1;
        // Revival writes the same UID into its replies, so they concern this player.
        CNetData.s_Instance.m_MyPlayer.m_nPlayerUID = Me;
    }

    [Fact]
    public void A_revival_asked_for_too_soon_is_asked_for_again_a_second_later()
    {
        Deliver(Revival(ErrorCode.ERR_REVIVE_COOL, zoneMove: 0));
        Pass(0.9f);
        // A marker: a retry sent within the first 0.9 s would reach Expect before it.
        Net.cs_zone_teleport_cost_req(5);
        Assert.Equal(5u, Expect(Server, CS_ZONE_TELEPORT_COST_REQ).GetUInt());

        // Brings the wait to 1.1 s, just past the second.
        Pass(0.2f);
        Assert.Equal(1u, Expect(Server, CS_ZONE_PLAYER_REVIVAL_REQ).GetUInt());
    }

    [Fact]
    public void A_revival_in_town_takes_the_player_there_with_what_the_server_gave_back()
    {
        Deliver(Revival(ErrorCode.ERR_SUCCESS, zoneMove: 1));

        Assert.Equal(Town, Expect(Server, CS_ZONE_SELECT_REQ).GetUInt());
        var me = CNetData.s_Instance.m_MyPlayer;
        Assert.Equal((1234L, 80, 30), (CNetData.s_Instance.m_PropertyData.Gold, me.m_nHP, me.m_nMP));
    }

    [Fact]
    public void A_revival_that_moves_the_player_otherwise_starts_no_change_of_map()
    {
        Deliver(Revival(ErrorCode.ERR_SUCCESS, zoneMove: 2));

        // Sent whatever the index, so it shows that nothing went before it.
        Net.cs_zone_teleport_cost_req(5);
        Assert.Equal(5u, Expect(Server, CS_ZONE_TELEPORT_COST_REQ).GetUInt());
    }

    /// <summary>
    /// Fields go out in wire order, so their sequence and widths matter. Town is written whatever
    /// zoneMove is, so only zoneMove separates the two successful cases.
    /// </summary>
    private static CNetMsg Revival(ErrorCode result, int zoneMove) =>
        new WireBytes()
            .I32((int)result)
            .I32(1)
            .U32(Me)
            .Zeros(8)
            .I64(1234)
            .I32(80)
            .I32(30)
            .I32(zoneMove)
            .U32(Town)
            .I32(0)
            .Message(SC_ZONE_PLAYER_REVIVAL_ACK);
}
