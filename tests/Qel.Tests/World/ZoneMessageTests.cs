/*
 * Checks the client's zone messages against a test server, in both directions. Some tests call a
 * request method on Net and read what reaches Server; others have Server send an answer and check
 * the request or state that follows from it. The constructor logs in first and sets the current
 * map, so each test starts from the same place. Expect takes requests in the order they were sent,
 * so a later request also shows that nothing else went before it.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class ZoneMessageTests : NetTest
{
    private const uint Field = 1;
    private const uint OtherField = 2;

    public ZoneMessageTests()
    {
        SampleTables.Load();
        LogIn();
        Net.m_CurEnterZoneInfo.m_nMapID = CMapManager.BASE_MAP;
    }

    [Fact]
    public void A_selected_zone_is_entered_and_its_channel_list_ends_with_the_frame()
    {
        Net.EnterZone(Field, 2, Vector3.One);
        Net.EnterZone(Field, 3, Vector3.One);
        Assert.Equal(Field, Expect(Server, CS_ZONE_SELECT_REQ).GetUInt());

        var answer = new CNetMsg(SC_ZONE_SELECT_ACK).Add(0).Add(Field).Add(77L);
        answer.Add(1u).Add("127.0.0.1", 33).Add(Server.Port).Add((byte)0);
        // The list claims int.MaxValue channels but only two follow, so reading has to stop where
        // the frame ends.
        Server.Send(answer.Add(2).Add(int.MaxValue).Add(1).Add(2));

        var enter = Expect(Server, CS_ZONE_ENTER_REQ);
        Assert.Equal((Field, 77L, 2), (enter.GetUInt(), enter.GetLong(), enter.GetInt()));
        Assert.Equal([1, 2], Net.ChannelList);
    }

    [Fact]
    public void A_move_to_another_map_while_one_is_asked_for_is_not_sent()
    {
        // A forced move, say, that comes while the player's own warp is under way.
        Net.EnterZone(Field, 2, Vector3.One);
        Net.EnterZone(OtherField, 0, Vector3.One);
        // Arriving straight after the one zone request, this shows that the move to OtherField was
        // dropped.
        Net.cs_zone_channel_change_req(3);

        Assert.Equal(Field, Expect(Server, CS_ZONE_SELECT_REQ).GetUInt());
        Assert.Equal(3, Expect(Server, CS_ZONE_CHANNEL_CHANGE_REQ).GetInt());
        Assert.Equal(Field, Net.NextMapID);
    }

    [Theory]
    [InlineData(ErrorCode.ERR_NO_LEVEL)]
    [InlineData(ErrorCode.ERR_NO_ITEM_COUNT)]
    public void An_entry_refused_with_a_notice_gives_the_controls_back(ErrorCode refusal)
    {
        Net.EnterZone(Field, 2, Vector3.Zero);
        // Cleared here so that only the handling of the refusal can set it again.
        CGameManager.s_blInGameStart = false;
        Server.Send(new CNetMsg(SC_ZONE_ENTER_ACK).Add((int)refusal));

        DispatchUntil(() => Net.NextMapID == 0);
        Assert.Equal((false, true), (Net.m_bZoneSelect, CGameManager.s_blInGameStart));
    }

    /// <summary>
    /// With ERR_NO_ZONE, map 2 falls back to 4, but 4 itself falls back to 1, so the refused map is
    /// not asked for again.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.ERR_NO_ZONE, 4, 1)]
    [InlineData(ErrorCode.ERR_NO_ZONE, 2, 4)]
    [InlineData(ErrorCode.ERR_OVER_OCCUPY_MEMBER_COUNT, 2, 30003)]
    public void A_refused_completion_falls_back_to_a_town(ErrorCode refusal, int map, int fallback)
    {
        Server.Send(new CNetMsg(SC_ZONE_ENTER_COMPLETE_ACK).Add((int)refusal).Add(map).Add([], 20));
        Assert.Equal(fallback, Expect(Server, CS_ZONE_SELECT_REQ).GetInt());
    }

    [Fact]
    public void An_entry_into_a_map_without_a_row_leads_back_to_town()
    {
        // 8 + 4 + 16 + 4 + 16 + 1 + 24 = 73 bytes, which follow the result and the map number.
        const uint RestOfTheAnswer =
            sizeof(long) + sizeof(int) + 16 + sizeof(uint) + 16 + sizeof(byte) + 6 * sizeof(int);
        Server.Send(new CNetMsg(SC_ZONE_ENTER_ACK).Add(0).Add(9999u).Add([], RestOfTheAnswer));
        Assert.Equal(CMapManager.BASE_MAP, Expect(Server, CS_ZONE_SELECT_REQ).GetUInt());
    }

    [Fact]
    public void A_move_entry_is_read_whole_whatever_its_form()
    {
        var moves = new CNetMsg(SC_ZONE_ACTOR_MOVE_ACK);
        // Each entry is 1 + 1 + 4 + 21 = 27 bytes and a path; a form read too short or too long
        // would spoil the next id.
        foreach (var (form, id) in new (byte, uint)[] { (0, 11), (9, 12), (1, 13) })
            moves.Add(form).Add((byte)2).Add(id).Add([], 21).AddPath([Vector3.UnitX, Vector3.UnitZ]);

        var received = new CNetMsg(moves.GetBuffer(out ushort size), size);
        Assert.Equal([11u, 12u, 13u], received.GetList(1000, msg => new ActorMove(msg).Id));
    }

    [Fact]
    public void A_long_path_is_cut_to_what_the_server_takes()
    {
        Net.cs_zone_actor_target_move_req(1, 7, Vector3.Zero, 0, 6, new Vector3[250]);
        var request = Expect(Server, CS_ZONE_ACTOR_MOVE_REQ);
        // Skips the 26 bytes before the path. Of 250 points 200 arrive, and nothing remaining
        // shows that the rest were not written after them.
        request.Skip(26);
        Assert.Equal((200, 0), (request.GetPath().Length, request.Remaining));
    }
}
