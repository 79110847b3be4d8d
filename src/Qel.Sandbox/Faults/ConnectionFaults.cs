/*
 * Gives a player commands that break their own connection, a game server or the web server, so
 * that a client's recovery can be tried out. SetUp ties each command to a handler. The handlers
 * for lasting faults set a switch on a connection, a listener or the web server, and an After
 * alarm sets it back when the seconds are up. The others act once and have nothing to undo.
 */
namespace Qel.Sandbox;

/// <summary>Commands that break connections in the ways a client must cope with.</summary>
public sealed class ConnectionFaults : Feature
{
    private const int SessionEndedNotice = 3;
    private const int DefaultSeconds = 20;
    private const int MaxLagSeconds = 60;

    protected internal override void SetUp()
    {
        Command("drop", "Closes your connection", (player, _) => player.Session?.Connection.Drop());
        Command("silence [SECONDS]", "Drops you, and greets no new connection for a while", Silence);
        Command("down SERVER [SECONDS]", "Stops game server 1 or 2 for a while", StopServer);
        Command("webdown [SECONDS]", "Stops the web and download server for a while", StopWeb);
        Command("kick [RESULT]", "Ends your session with a result code", Kick);
        Command("expire", "Sends you back to the login screen", Expire);
        Command("lag SECONDS [FOR]", "Holds each message to you for a while, as a slow line does", Lag);
        Command("twice [FOR]", "Sends you each message twice for a while", Twice);
    }

    private void Lag(Character player, Arguments args)
    {
        if (player.Session?.Connection is not { } connection)
            return;
        connection.Lag = args.Int(0, 0, MaxLagSeconds);
        // The alarm holds this connection, not the player, so it resets the same line even if the
        // player has since come back on another.
        After(args.IntOr(1, DefaultSeconds), () => connection.Lag = 0);
    }

    private void Twice(Character player, Arguments args)
    {
        if (player.Session?.Connection is not { } connection)
            return;
        connection.Copies = 2;
        After(args.IntOr(0, DefaultSeconds), () => connection.Copies = 1);
    }

    private void Silence(Character player, Arguments args)
    {
        After(args.IntOr(0, DefaultSeconds), () => SetSilent(false));
        SetSilent(true);
        // Comes after the listeners fall silent, so that a client that reconnects at once already
        // meets the silence.
        player.Session?.Connection.Drop();
    }

    private void SetSilent(bool isSilent)
    {
        foreach (var listener in Server.Listeners)
            listener.IsSilent = isSilent;
    }

    private void StopServer(Character player, Arguments args)
    {
        // Servers count from 1 for the player and from 0 in the list: "down 2" stops Listeners[1].
        var listener = Server.Listeners[args.Int(0, 1, Server.Listeners.Count) - 1];
        // The seconds are read before the stop, so if reading them fails the server keeps running.
        After(args.IntOr(1, DefaultSeconds), listener.Start);
        listener.Stop();
    }

    private void StopWeb(Character player, Arguments args)
    {
        After(args.IntOr(0, DefaultSeconds), () => Server.Web.Tamper = null);
        Server.Web.Tamper = (_, _) => WebAnswer.Unreachable;
    }

    private void Kick(Character player, Arguments args)
    {
        var reason = args.Count > 0 ? args.Enum<Protocol.ErrorCode>(0) : Protocol.ErrorCode.ERR_DUPL_LOGIN;
        if (player.Session is { } session)
            Use<Sessions>().Kick(session, reason);
    }

    /// <summary>
    /// Only sends the notice; the session is not closed here.
    /// </summary>
    private static void Expire(Character player, Arguments args) =>
        player.Send(new CNetMsg(Protocol.MSG_NOTICE).Add(SessionEndedNotice).Add(0));
}
