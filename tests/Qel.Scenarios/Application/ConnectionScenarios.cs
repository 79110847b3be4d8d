using static Qel.CNetHandler;

namespace Qel.Scenarios;

public sealed class ConnectionScenarios
{
    [Fact]
    public void A_session_outlives_a_drop_and_a_silent_server_and_hears_of_blocked_contents() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            var net = ResumeFreshSession(game);

            game.Command("/block pet");
            Assert.False(ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_PET));
            game.Command("/skip 90");
            Assert.InRange(GameTimer.GetServerTime() - game.Server.Time.Now, -1, 1);

            game.Command("/drop");
            Assert.False(net.IsLogin());
            game.Until(() => net.NetState == ENetState.Login, seconds: 1.5f);

            game.Command("/silence 5");
            game.Wait(5);
            Assert.False(net.IsLogin());
            game.Until(() => net.NetState == ENetState.Login);
            Assert.Equal("Ann", game.Player.Name);
        });

    /// <summary>Stands in for the sign-in: the client is handed a session that the sandbox opened.</summary>
    private static CNetHandler ResumeFreshSession(Game game)
    {
        var (server, listener) = (game.Server, game.Server.Listeners[0]);
        using var other = new System.Net.Sockets.TcpClient(listener.Host, listener.Port);
        game.Until(() => listener.Connections.Count == 1);

        var account = server.Roster.AccountNamed("ann");
        var session = server.Use<Sessions>().Open(listener.Connections[0], account);
        session.Play(server.Roster.Create(account, "Ann", EPlayerClass.PC_ARCHER));

        var net = CNetHandler.s_Instance;
        (net.m_SessionAccount, net.m_SessionPW) = (account.Name, session.Password);
        net.Connect(listener.Host, listener.Port);
        game.Until(() => net.NetState == ENetState.Login);
        return net;
    }
}
