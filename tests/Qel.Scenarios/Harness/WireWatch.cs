using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>Waits for bytes in flight, so that between two frames the network takes no time at all.</summary>
internal sealed class WireWatch(SandboxServer server)
{
    private const int TurnsBeforeSleeping = 200;

    // Counted from the last byte that moved, so that a busy machine, which only slows the bytes down, never trips it.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // The sandbox's ends of the client's sockets. A scenario may connect other peers too.
    private readonly HashSet<Connection> _ends = [];
    private readonly HashSet<Connection> _guestEnds = [];

    /// <summary>The session that the client has had last.</summary>
    public Session? Session { get; private set; }

    public GuestProcess? Guest { get; set; }

    public static int QueuedMessages => Traffic.Connectors.Sum(connector => connector.GetMessageCount());

    public void Settle()
    {
        var moved = -1L;
        var lastMove = Stopwatch.GetTimestamp();
        for (var turn = 0; InFlight() is { } traffic; turn++)
        {
            var bytes = BytesMoved();
            if (bytes != moved)
            {
                moved = bytes;
                lastMove = Stopwatch.GetTimestamp();
            }
            else if (Stopwatch.GetElapsedTime(lastMove) > Patience)
                throw new ScenarioFailure($"The network never came to rest: {traffic}.");

            Thread.Sleep(turn < TurnsBeforeSleeping ? 0 : 1);
            server.Exchange();
        }
        Session = _ends.Except(_guestEnds).Select(end => end.Session).LastOrDefault(session => session is not null)
            ?? Session;
    }

    /// <summary>The bytes that either side has sent or taken so far.</summary>
    private long BytesMoved() =>
        Traffic.OfThisClient().Sockets.Sum(socket => socket.Sent + socket.Received)
        + server.Connections.Sum(end => end.BytesSent + end.BytesReceived);

    /// <summary>What is still under way; null when nothing is.</summary>
    private string? InFlight()
    {
        Traffic own = Traffic.OfThisClient();
        Traffic guest = Guest?.ReadTraffic() ?? Traffic.None;
        if (own.WebRequests + guest.WebRequests > server.Web.HeldCount)
            return "a web request is unanswered";

        HashSet<Connection> inUse = [];
        foreach (var socket in own.Sockets.Concat(guest.Sockets))
        {
            if (
                server.Connections.FirstOrDefault(peer => peer.RemotePort == socket.Port && !peer.IsClosed)
                is not { } end
            )
                return "the client's socket has no other end";

            _ends.Add(end);
            inUse.Add(end);
            if (guest.Sockets.Contains(socket))
                _guestEnds.Add(end);
            if (end.BytesReceived != socket.Sent || end.BytesSent != socket.Received)
                return "sent bytes have not arrived";
        }

        _ends.RemoveWhere(end => end.IsClosed);
        return _ends.IsSubsetOf(inUse) ? null : "the sandbox has not seen a socket close";
    }
}
