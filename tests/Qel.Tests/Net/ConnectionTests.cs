/*
 * Drives the net handler through connecting, losing the line, resuming, changing servers and
 * giving up, against a scripted server on loopback. Socket threads work on their own: Await waits
 * for them without dispatching, while Pass moves the clock and lets the handler dispatch and run
 * its timers. Most tests log in first, cause a failure, then play the server's side again with
 * ResumeSession. Failures arrive as notices in the connector's queue, where TakeNotices finds them
 * only if no step has dispatched them yet.
 */
using static Qel.CNetHandler;
using static Qel.Protocol;

namespace Qel.Tests;

public class ConnectionTests : NetTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_connection_is_resumed_in_the_same_zone_after_a_second(bool byteByByte)
    {
        Server.ByteByByte = byteByByte;
        LogIn();
        // These values describe the zone the player is in, and the recover request after the
        // reconnect is filled from them.
        Net.m_CurEnterZoneInfo.m_nMapID = 1001;
        Net.m_CurEnterZoneInfo.m_lZoneUID = 55;
        Net.m_CurEnterZoneInfo.m_sCurPos.m_vPos = new Vector3(1, 2, 3);

        DropConnection();
        // 0.9 seconds is still inside the pause before a reconnect and 1.1 is past it, which
        // brackets the one second.
        Pass(0.9f);
        Assert.Equal(ENetState.NotConnected, Net.NetState);
        Pass(0.2f);
        ResumeSession(Server);

        var recover = Expect(Server, CS_ZONE_RECOVER_REQ);
        Assert.Equal((1001u, 55L, -1), (recover.GetUInt(), recover.GetLong(), recover.GetInt()));
        Assert.Equal(
            [new(1, 2, 3), new(1, 2, 3)],
            recover.GetList<CNetData.STZonePos>(2).Select(place => place.m_vPos)
        );
    }

    /// <summary>A request sent just before a cut may be lost on the way, so each reconnect sends it again.</summary>
    [Fact]
    public void A_held_back_request_goes_out_after_each_reconnect_until_it_is_answered()
    {
        LogIn();
        Net.CurrConnector!.NextMsg = new CNetMsg(CS_ZONE_SELECT_REQ).Add(1002);

        for (int cut = 0; cut < 2; cut++)
        {
            DropConnection();
            Pass(1.1f);
            ResumeSession(Server);
            Assert.Equal(1002, Expect(Server, CS_ZONE_SELECT_REQ).GetInt());
            // One copy goes out for each reconnect, not one for every cut so far.
            Assert.False(Server.HasRequest);
        }
        // Nothing has answered the request, so the connector still holds it for the next
        // reconnect.
        Assert.NotNull(Net.CurrConnector.NextMsg);
    }

    [Fact]
    public void A_silent_server_gets_four_attempts_and_five_minutes_later_the_session_is_given_up()
    {
        // The test ends on the login screen, for which an empty scene will do.
        Assets.Add(new AssetFile("Scenes/Login", ".xml", "Login.xml", () => "<Node />"u8.ToArray()));
        LogIn();
        DropConnection();
        Pass(1.1f);

        // The listener still takes the connection, but nobody sends the check, so each attempt
        // stays in Connecting until its time runs out. The 1.1 seconds after it start the next
        // attempt, except after the fourth.
        for (int attempt = 0; attempt < 4; attempt++)
        {
            Assert.Equal(ENetState.Connecting, Net.NetState);
            Pass(CONNECT_WAIT_TIME_OUT);
            Assert.Equal(ENetState.NotConnected, Net.NetState);
            Pass(1.1f);
        }

        Assert.Equal(ENetState.NotConnected, Net.NetState);
        // The session outlives 299 seconds and is gone two seconds later, which brackets the five
        // minutes.
        Pass(299);
        Assert.True(Net.IsLogined());
        Pass(2);
        Assert.False(Net.IsLogined());
    }

    /// <summary>
    /// The length counts the seven-byte header, so 0, 1 and 6 are too small, and 8193 is more than
    /// a frame may hold.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(8193)]
    public void A_frame_of_an_impossible_length_fails_the_connection(int length)
    {
        LogIn();

        // Only six bytes are sent, less than a header, so the length alone has to end the
        // connection without waiting for the rest.
        Server.SendBytes([(byte)length, (byte)(length >> 8), 0, 1, 2, 3]);

        AwaitFailure();
        Assert.Equal([FailId.CurrentConnector], TakeNotices());
    }

    [Fact]
    public void Joined_frames_are_queued_one_by_one_without_the_keep_alives()
    {
        LogIn();
        // The filler brings the frame to the full packet length, so the whole buffer can be sent
        // below without cutting it to size.
        var largest = new CNetMsg(3002).Add([], PGNG.MAX_PACKET_LENGTH - PGNG.PACKET_HEADER_LENGTH);

        Server.SendBytes([
            .. HeaderOnly(3001),
            .. HeaderOnly(SC_SVR_ALIVE_ACK),
            .. largest.GetBuffer(out _),
            .. HeaderOnly(3003),
        ]);

        var connector = Net.CurrConnector!;
        // The reader fills the queue on its own thread and Await dispatches nothing, so the three
        // messages stay there to be counted.
        Await(() => connector.GetMessageCount() >= 3);
        Assert.Equal([3001, 3002, 3003], Enumerable.Range(0, 3).Select(_ => connector.GetMessage()!.MsgID));
    }

    [Fact]
    public void A_refused_first_connect_is_reported_and_not_retried()
    {
        // Without a session password there is no session to resume, so a failure must not start a
        // reconnect. Disposing the server closes the port, and the system refuses the connection.
        Net.m_SessionPW = 0;
        Server.Dispose();

        Assert.True(Net.Connect("127.0.0.1", Server.Port));

        Await(() => !Net.CurrConnector!.TryOn());
        // 10061 is SocketError.ConnectionRefused; here the notice carries the socket's error code
        // as its kind.
        Assert.Equal([10061], TakeNotices());
        Assert.False(Net.IsTryConnection);
    }

    [Theory]
    [InlineData("", 7000)]
    [InlineData("127.0.0.1", 0)]
    [InlineData("127.0.0.1", 70000)]
    [InlineData("0.0.0.0.invalid..", 7000)]
    public void A_connect_to_no_address_does_not_start(string host, int port)
    {
        Assert.False(Net.Connect(host, port));
        Assert.False(Net.IsLoginedCheck());
    }

    [Fact]
    public void Requests_are_dropped_until_the_server_has_confirmed_the_connection()
    {
        Assert.True(Net.Connect("127.0.0.1", Server.Port));
        Await(Net.CurrConnector!.IsConnected);
        // A second connect is turned down while this one is still under way.
        Assert.False(Net.Connect());

        var request = Net.FreeSendMsg(CS_USER_PLAYER_LIST_REQ);
        Net.Send(request);

        Assert.Equal(0, Net.CurrConnector.BytesSent);
        // Getting the same object again shows that the dropped request went back for reuse.
        Assert.Same(request, Net.FreeSendMsg(CS_USER_LOGOUT_REQ));
    }

    [Fact]
    public void A_requested_disconnect_is_no_failure()
    {
        LogIn();

        Assert.True(Net.Disconnect());

        // The state alone looks like a lost line; the empty notices and the unset retry flag tell
        // the two apart.
        Await(() => Net.NetState == ENetState.NotConnected);
        Assert.Empty(TakeNotices());
        Assert.False(Net.IsTryConnection);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_change_enters_the_zone_on_the_new_server(bool byteByByte)
    {
        using var other = new ScriptedServer { ByteByByte = byteByByte };
        int changes = 0;
        Action count = () => changes++;
        Net.AddEventChangeServer(count);
        // Added twice on purpose: the count of one below shows that the same callback is held only
        // once.
        Net.AddEventChangeServer(count);
        LogIn();
        // The entry request takes its map from here, so it has to be set before the change. Once
        // the entry is sent, the next map is back to 0.
        Net.m_NextEnterZoneInfo.m_nMapID = 2001;

        Net.SetServerChanging(2, "127.0.0.1", other.Port);
        Assert.True(Net.ServerChanging);
        Assert.False(Net.IsLogin());
        // The new connection goes through the same handshake, after which the next connector has
        // become the current one.
        ResumeSession(other, serverUID: 2);

        Assert.Equal(2001u, Expect(other, CS_ZONE_ENTER_REQ).GetUInt());
        Assert.Equal((2u, 1, false, 0u), (Net.CurrConnector!.ServerUID, changes, Net.ServerChanging, Net.NextMapID));
        Assert.Null(Net.NextConnector);
    }

    /// <summary>
    /// The new server's line is cut before it answers the entry. The handler has forgotten the zone it came from, so
    /// only the request sent again takes the player anywhere.
    /// </summary>
    [Fact]
    public void A_cut_on_the_new_server_before_it_answers_the_entry_sends_the_entry_again()
    {
        using var other = new ScriptedServer();
        LogIn();
        Net.m_NextEnterZoneInfo.m_nMapID = 2001;
        Net.SetServerChanging(2, "127.0.0.1", other.Port);
        ResumeSession(other, serverUID: 2);
        Expect(other, CS_ZONE_ENTER_REQ);

        other.Drop();
        AwaitFailure();
        Pass(1.1f);
        // The reconnect must reach the second server, so it is that server which plays the
        // handshake again.
        ResumeSession(other, serverUID: 2);

        Assert.Equal(2001u, Expect(other, CS_ZONE_ENTER_REQ).GetUInt());
        Assert.Equal(2u, Net.CurrConnector!.ServerUID);
    }

    [Fact]
    public void A_server_change_that_cannot_start_or_is_not_answered_is_reported_once()
    {
        LogIn();

        // An empty host cannot be connected to, so the failure is reported at once, without any
        // time passing.
        Net.SetServerChanging(2, "", 7000);
        Assert.Equal([FailId.NextConnector], TakeNotices());

        // The server listens but never accepts or answers, so only the timeout can end this
        // change.
        Net.SetServerChanging(2, "127.0.0.1", Server.Port);
        Pass(CONNECT__NEXT_WAIT_TIME_OUT - 0.1f);
        Assert.NotNull(Net.NextConnector);
        // Disabled, the handler leaves the notice in the queue for TakeNotices, while the timeout
        // still takes effect.
        Net.Enabled = false;
        Pass(0.2f);
        Assert.Equal([FailId.NextConnector], TakeNotices());
        Assert.Null(Net.NextConnector);
    }

    [Fact]
    public void The_server_ending_the_session_closes_the_connection_for_good()
    {
        LogIn();

        // The message must go out before the cut. It waits in the queue until Pass dispatches it,
        // and two seconds are more than a reconnect needs, so the missing caller shows that none
        // was tried.
        Server.Send(new CNetMsg(SC_SVR_DISCONNECT_ACK).Add((int)ErrorCode.ERR_DUPL_LOGIN));
        DropConnection();
        Pass(2);

        Assert.False(Net.IsConnector());
        Assert.False(Server.HasCaller);
    }

    private static byte[] HeaderOnly(int id) => new PacketHeader(id, false).GetPacket();

    private void DropConnection()
    {
        Server.Drop();
        AwaitFailure();
    }

    /// <summary>
    /// A requested disconnect ends in the same state without the retry flag, so both are checked.
    /// </summary>
    private void AwaitFailure() => Await(() => Net.IsTryConnection && Net.NetState == ENetState.NotConnected);
}
