using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>A net handler that has a session, and a scripted server for it to talk to.</summary>
public abstract class NetTest : EngineTest
{
    protected const string Account = "tester";
    protected const int Password = 4711;

    // Only a test that would otherwise hang ever waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    protected NetTest()
    {
        ProjectSetting.SettingData.UnwrapKey = ScriptedServer.UnwrapKey;
        Net = CNetHandler.s_Instance;
        Net.m_SessionAccount = Account;
        Net.m_SessionPW = Password;
        Frame.Step(0);
    }

    protected CNetHandler Net { get; }

    protected ScriptedServer Server { get; } = new();

    public override void Dispose()
    {
        Net.Clear();
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Waits for the socket threads, while the clock stands still and nothing is dispatched.</summary>
    protected static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>Dispatches what arrives, while the clock stands still.</summary>
    protected void DispatchUntil(Func<bool> condition) => Await(() => condition() || (Net.Parsing() && condition()));

    protected static void Pass(float seconds)
    {
        for (float left = seconds; left > 0; left -= Clock.FixedDelta)
            Frame.Step(Clock.FixedDelta);
    }

    protected CNetMsg Expect(ScriptedServer server, int id)
    {
        DispatchUntil(() => server.HasRequest);
        var request = server.Receive();
        Assert.Equal(id, request.MsgID);
        return request;
    }

    protected void LogIn()
    {
        Assert.True(Net.Connect("127.0.0.1", Server.Port));
        ResumeSession(Server);
    }

    /// <summary>Plays the server's side, from accepting the connection to the state Login.</summary>
    protected void ResumeSession(ScriptedServer server, uint serverUID = 1)
    {
        Await(() => server.HasCaller);
        server.Accept();
        server.SendConnectionCheck();
        var answer = Expect(server, CS_CONNECTION_CHECK_ACK);
        Assert.Equal(
            (3.13f, ScriptedServer.Check1, ScriptedServer.Check2),
            (answer.GetFloat(), answer.GetUInt(), answer.GetULong())
        );

        server.Send(new CNetMsg(SC_CONNECTION_CHECK_OK_ACK).Add(0).Add(serverUID));
        var login = Expect(server, CS_USER_SESSION_LOGIN_REQ);
        Assert.Equal((Account, Password, 0), (login.GetString(50), login.GetInt(), login.Remaining));

        server.Send(new CNetMsg(SC_SVR_DATA_ALL_LOADED_ACK).Add(0));
        DispatchUntil(() => Net.NetState == CNetHandler.ENetState.Login);
    }

    /// <summary>Queues a message as if it had arrived.</summary>
    protected void Queue(CNetMsg msg, CConnector? connector = null) =>
        (connector ?? Net.CurrConnector)!.SetMessage(Net.FreeRecvMsg(msg.GetBuffer(out ushort size), size));

    /// <summary>Handles a message as if it had arrived.</summary>
    protected void Deliver(CNetMsg msg)
    {
        Queue(msg);
        Net.Parsing();
    }

    /// <summary>Takes the queued failure notices out, undispatched, and returns their kinds.</summary>
    protected List<int> TakeNotices()
    {
        var kinds = new List<int>();
        while (Net.CurrConnector!.GetMessage() is { } notice)
        {
            Assert.Equal(MSG_NOTICE, notice.MsgID);
            kinds.Add(notice.GetInt());
        }
        return kinds;
    }
}
