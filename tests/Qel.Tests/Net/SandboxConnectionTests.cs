/*
 * Runs the real client against the sandbox server: it passes the connection check at the first
 * listener, is given a session there and carries it over to the second.
 */
using System.Text.Json.Nodes;
using Qel.Sandbox;
using static Qel.CNetHandler;

namespace Qel.Tests;

public class SandboxConnectionTests : NetTest
{
    [Fact]
    public void The_client_passes_the_sandboxs_check_and_takes_its_session_to_the_second_server()
    {
        using var rig = new SandboxRig();
        var (first, second) = (rig.Server.Listeners[0], rig.Server.Listeners[1]);
        var settings = JsonNode.Parse(File.ReadAllText(rig.Server.ClientSettingsPath))!;
        // Replaces the scripted server's key, which the base class has set, with the one the
        // sandbox wrote for its clients.
        ProjectSetting.SettingData.UnwrapKey = (string)settings["UnwrapKey"]!;
        // Without a password the client stops at Loging, until the session opened below supplies
        // one.
        Net.m_SessionPW = 0;

        Assert.True(Net.Connect(first.Host, first.Port));
        rig.Until(() => Net.Parsing() && Net.NetState == ENetState.Loging);
        Assert.Equal(first.Uid, Net.CurrConnector!.ServerUID);

        var session = rig
            .Server.Use<Sessions>()
            .Open(first.Connections.Single(), rig.Server.Roster.AccountNamed(Account));
        Net.m_SessionPW = session.Password;
        Net.SetServerChanging(second.Uid, second.Host, second.Port);
        rig.Until(() => Net.Parsing() && Net.NetState == ENetState.Login);

        Assert.Equal(second.Uid, Net.CurrConnector.ServerUID);
        // The same session object now belongs to a connection of the second listener.
        Assert.Same(second, session.Connection.Listener);
        Assert.Empty(rig.Errors);
    }
}
