/*
 * Tests what the sandbox server does around its features: framing, sessions, entry stages, web
 * routes, ports and saving, with Counter as the feature that answers. Peers send requests, and
 * Step, Until or waiting for an answer moves the server on. The server's logged errors gather in
 * _rig.Errors, which several tests compare in full. Tests that dispose or restart the server start
 * it again with the options and the folder of the same rig.
 */
using System.Net;
using System.Net.Sockets;
using Qel.Sandbox;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxFrameTests : IDisposable
{
    private readonly SandboxRig _rig = new(() => new Counter());

    private List<string> Heard => _rig.Server.Use<Counter>().Heard;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AnswersSplitAndJoinedFramesAndKeepsStateOverARestart()
    {
        var peer = _rig.Play("Ann");
        // One frame arrives a byte at a time, with a step after each, so the server has to gather
        // it; the next send holds two frames that it has to part.
        foreach (var piece in peer.Encipher(Adding(2)))
        {
            peer.SendBytes([piece]);
            _rig.Server.Step(0);
        }
        peer.SendBytes([.. peer.Encipher(Adding(-1)), .. peer.Encipher(Adding(3))]);

        Assert.Equal(2, SumFrom(peer));
        Assert.Equal(ERR_MIS_PW, peer.Expect(Counter.AddAnswer).GetResult());
        // The refused -1 added nothing: 2 + 3 = 5.
        Assert.Equal(5, SumFrom(peer));
        Assert.Empty(peer.Character.LossyState());

        // The second restart saves state that nobody has asked for since the first.
        _rig.Restart();
        _rig.Restart();
        peer = _rig.Play("Ann");
        peer.Send(Adding(4));
        Assert.Equal(9, SumFrom(peer));
        Assert.Empty(_rig.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(8193)]
    public void ABadFrameLengthDropsOnlyItsSender(ushort length)
    {
        var (bad, good) = (_rig.Play("Bad"), _rig.Play("Good"));
        // The length goes out unenciphered with a single byte behind it, so the connection must
        // close on the length itself and not on a full frame.
        bad.SendBytes([.. BitConverter.GetBytes(length), 1]);
        _rig.Until(() => bad.ServerSide.IsClosed);

        good.Send(Adding(1));
        Assert.Equal(1, SumFrom(good));
    }

    [Fact]
    public void ReportsRequestsThatDoNotMatchTheirHandler()
    {
        var peer = _rig.Play("Ann");
        peer.Send(new CNetMsg(98765));
        // The handler reads one number, so the added flag is left over; the request after it has
        // no number to read at all.
        peer.Send(Adding(1).Add(true));
        peer.Send(new CNetMsg(Counter.AddRequest));
        _rig.Until(() => peer.ServerSide.IsClosed);

        Assert.Collection(
            _rig.Errors,
            error => Assert.Contains("No feature answers", error),
            error => Assert.Contains("left unread", error),
            error => Assert.Contains("past its end", error)
        );
    }

    [Fact]
    public void ASessionIsResumedOnTheOtherServerOnlyWithItsPassword()
    {
        var first = _rig.Play("Ann");
        var session = first.ServerSide.Session!;
        first.Dispose();
        _rig.Until(() => first.ServerSide.IsClosed);
        // One second past the grace, so the dropped connection counts as a logout, and the session
        // is resumed only after that.
        _rig.Server.Step(Sessions.GraceSeconds + 1);
        Assert.Equal(["in", "out"], Heard);

        var second = _rig.Connect(listener: 1);
        Assert.Equal(ERR_NO_ACCOUNT, Resume(second, "Bob", session.Password));
        // Flipping one bit gives a password that is sure to differ.
        Assert.Equal(ERR_DUPL_LOGIN, Resume(second, "Ann", session.Password ^ 1));
        Assert.Null(second.ServerSide.Session);

        Assert.Equal(ERR_SUCCESS, Resume(second, "Ann", session.Password));
        second.Expect(Protocol.SC_SVR_DATA_ALL_LOADED_ACK);
        Assert.Equal("Ann", second.Character.Name);

        // A second login under the same name puts the first connection out, and "out" is heard
        // before the new "in".
        _rig.Play("Ann");
        Assert.Equal(ERR_DUPL_LOGIN, second.Expect(Protocol.SC_SVR_DISCONNECT_ACK).GetResult());
        Assert.Equal(["in", "out", "in", "out", "in"], Heard);
    }

    [Fact]
    public void PushesInStageOrderAndRunsChatCommands()
    {
        var peer = _rig.Play("Ann");
        _rig.Server.Events.Raise(new EnteringWorld(peer.Character));
        peer.Send(new CNetMsg(Protocol.CS_CHAT_NOTI).Add((byte)4).Add("/day", Widths.Chat));
        // Waiting for the day change makes sure that /day has run before Heard is read.
        peer.Expect(Protocol.SC_SVR_DAY_CHANGE_ACK);

        Assert.Equal(["in", "items", "slots", "day"], Heard);
        Assert.Equal("06-05 05:00", _rig.Server.Time.Local.ToString("MM-dd HH:mm"));
        // A jump in time says where it landed, so that a player who typed it sees it worked.
        Assert.EndsWith("-06-05 05:00.", TimeTold(peer));
        // Run directly, so the mistake and the refusal below come as exceptions. From 05:00, 90
        // minutes lead to 06:30.
        _rig.Server.Commands.Run(peer.Character, "/skip 90");
        Assert.EndsWith("-06-05 06:30.", TimeTold(peer));
        var mistake = Assert.Throws<CommandException>(() => _rig.Server.Commands.Run(peer.Character, "/skip soon"));
        Assert.Equal("Usage: /skip MINUTES", mistake.Message);
        // A refusal reads as the player would read it in the game, not as its code.
        var refusal = Assert.Throws<CommandException>(() => _rig.Server.Commands.Run(peer.Character, "/raidclear"));
        Assert.Equal("Refused: There is no such guild.", refusal.Message);
    }

    /// <summary>The next line that tells the time, past the town's talk that the chat carries too.</summary>
    private static string TimeTold(TestPeer peer)
    {
        while (true)
        {
            var line = peer.ExpectChatLine();
            if (line.StartsWith("It is now ", StringComparison.Ordinal))
                return line;
        }
    }

    [Fact]
    public async Task ServesWebRoutesAndCanCutAnAnswerShort()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var address = _rig.Server.Web.Address + "/counter/a";
        var cancel = TestContext.Current.CancellationToken;

        // The request is left pending, since the server answers while Until runs it; awaiting it
        // at once would leave nobody to do so.
        var posted = http.PostAsync(address, new FormUrlEncodedContent([new("n", "7")]), cancel);
        _rig.Until(() => posted.IsCompleted);
        // The a is the file name in the path and the 7 is the posted field.
        Assert.Equal("a7", await (await posted).Content.ReadAsStringAsync(cancel));

        // The whole answer would be a12345, so two bytes leave it short and the client's read
        // fails.
        _rig.Server.Web.Tamper = (_, answer) => answer with { BreaksAfter = 2 };
        var cut = http.GetStringAsync(address + "?n=12345", cancel);
        _rig.Until(() => cut.IsCompleted);
        await Assert.ThrowsAsync<HttpRequestException>(() => cut);
    }

    [Fact]
    public void KeepsItsFolderToItself()
    {
        Assert.Throws<DataFolderInUseException>(() => new SandboxServer(new SandboxOptions(_rig.Folder)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(_rig.Server.ClientSettingsPath)
            );
    }

    /// <summary>A client that still runs finds the servers again after a restart, unless another took a port meanwhile.</summary>
    [Fact]
    public void StartsAgainOnTheSamePortsOrOnFreeOnes()
    {
        var options = _rig.Server.Options;
        var (first, web, second) = Ports(_rig.Server);
        _rig.Restart();
        Assert.Equal((first, web, second), Ports(_rig.Server));

        // Frees the ports, so that the web port alone can be taken while the other two stay
        // available.
        _rig.Server.Dispose();
        var taken = new TcpListener(IPAddress.Loopback, web);
        taken.Start();
        try
        {
            using var again = new SandboxServer(options);
            Assert.Equal((first, second), (again.Listeners[0].Port, again.Listeners[1].Port));
            Assert.NotEqual(web, again.Web.Port);
        }
        finally
        {
            taken.Stop();
        }
    }

    private static (int First, int Web, int Second) Ports(SandboxServer server) =>
        (server.Listeners[0].Port, server.Web.Port, server.Listeners[1].Port);

    /// <summary>The faults of a slow line and of a server that repeats itself, which scenarios play on.</summary>
    [Fact]
    public void HoldsAnswersForItsLagInTheirOrderAndSendsEachOfItsCopies()
    {
        var peer = _rig.Play("Ann");
        peer.ServerSide.Lag = 2;
        var sent = peer.ServerSide.BytesSent;
        peer.Send(Adding(2));
        peer.Send(Adding(3));
        // Both requests are handled by now, so unsent bytes below are due to the lag and not to
        // waiting requests.
        _rig.Until(() => peer.Character.Saved<Counter.Tally>().Numbers.Count == 2);
        _rig.Server.Step(1.5);
        Assert.Equal(sent, peer.ServerSide.BytesSent);

        // 1.5 + 1 = 2.5 passes the lag of 2, and the answers come in the order of their requests.
        _rig.Server.Step(1);
        Assert.Equal((2, 5), (SumFrom(peer), SumFrom(peer)));

        (peer.ServerSide.Lag, peer.ServerSide.Copies) = (0, 2);
        // The number is added once, 5 + 1 = 6, and the answer is sent twice.
        peer.Send(Adding(1));
        Assert.Equal((6, 6), (SumFrom(peer), SumFrom(peer)));
    }

    /// <summary>The file is kept for its owner to mend, and the message says which it is.</summary>
    [Theory]
    [InlineData("world.json")]
    [InlineData("keys.json")]
    public void ADamagedFileStopsTheStartAndIsLeftAsItWas(string name)
    {
        var options = _rig.Server.Options;
        // The server must be gone first: it would hold the folder, and the next start would fail
        // for that reason instead of for the file.
        _rig.Server.Dispose();
        var path = Path.Combine(_rig.Folder, name);
        var damaged = File.ReadAllText(path)[..10];
        File.WriteAllText(path, damaged);

        var failure = Assert.Throws<IOException>(() => new SandboxServer(options));
        Assert.Contains(path, failure.Message);
        Assert.Equal(damaged, File.ReadAllText(path));
    }

    /// <summary>
    /// A full disk or a folder that cannot be written stops no step: the world plays on in memory, the log says so once,
    /// and the world is saved again once it can be.
    /// </summary>
    [Fact]
    public void AWorldThatCannotBeSavedPlaysOnAndIsSavedOnceItCanBe()
    {
        // Writes a world without Ann, against which the file is compared after the failed saves.
        _rig.Server.Save();
        var peer = _rig.Play("Ann");
        var world = Path.Combine(_rig.Folder, "world.json");
        // A folder in the draft's place makes every write fail, even for root.
        var draft = Directory.CreateDirectory(world + ".new");
        var before = File.ReadAllText(world);

        _rig.Server.Step(31);
        peer.Send(Adding(2));
        Assert.Equal(2, SumFrom(peer));
        _rig.Server.Step(31);
        _rig.Server.Dispose();
        Assert.NotNull(_rig.Server.SaveFailure);
        Assert.Equal(before, File.ReadAllText(world));
        // The steps and the disposal all ran with the draft blocked, yet the failure is logged
        // once.
        Assert.Single(_rig.Errors, error => error.Contains("could not be saved"));

        draft.Delete();
        // A disposed server can still save, and now that the folder is gone the file takes the
        // world with Ann in it.
        _rig.Server.Save();
        Assert.Null(_rig.Server.SaveFailure);
        Assert.Contains("\"Ann\"", File.ReadAllText(world));
        Assert.Single(_rig.Errors);
    }

    private static CNetMsg Adding(int number) => new CNetMsg(Counter.AddRequest).Add(number);

    /// <summary>
    /// Reads the result ahead of the sum, as they stand in the answer.
    /// </summary>
    private static int SumFrom(TestPeer peer)
    {
        var answer = peer.Expect(Counter.AddAnswer);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        return answer.GetInt();
    }

    private static Protocol.ErrorCode Resume(TestPeer peer, string account, int password)
    {
        peer.Send(new CNetMsg(Protocol.CS_USER_SESSION_LOGIN_REQ).Add(account, Widths.Account).Add(password));
        return peer.Expect(Protocol.SC_USER_SESSION_LOGIN_ACK).GetResult();
    }
}
