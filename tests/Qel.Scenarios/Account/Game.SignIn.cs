namespace Qel.Scenarios;

public sealed partial class Game
{
    public void SignIn(string name)
    {
        ReachLogin();
        var listener = Server.Listeners[0];
        using var other = new System.Net.Sockets.TcpClient(listener.Host, listener.Port);
        Until(() => listener.Connections.Count == 1);
        var account = Server.Roster.AccountNamed(name);
        var session = Server.Use<Sessions>().Open(listener.Connections[0], account);
        var net = CNetHandler.s_Instance;
        (net.m_SessionAccount, net.m_SessionPW) = (account.Name, session.Password);
        net.Connect(listener.Host, listener.Port);
        Until(() => net.NetState == CNetHandler.ENetState.Login);
        net.cs_user_player_list_req();
    }
}
