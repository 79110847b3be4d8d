using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>Waits for bytes in flight, so that between two frames the network takes no time at all.</summary>
internal sealed class WireWatch(SandboxServer server)
{
    private const int TurnsBeforeSleeping = 200;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // The sandbox's ends of the client's sockets. A scenario may connect other peers too.
    private readonly HashSet<Connection> _ends = [];

    /// <summary>The session that the client has had last.</summary>
    public Session? Session { get; private set; }

    public static int QueuedMessages => Connectors().Sum(connector => connector.GetMessageCount());

    public void Settle()
    {
        var started = Stopwatch.GetTimestamp();
        for (var turn = 0; InFlight() is { } traffic; turn++)
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
                throw new ScenarioFailure($"The network never came to rest: {traffic}.");

            Thread.Sleep(turn < TurnsBeforeSleeping ? 0 : 1);
            server.Exchange();
        }
        Session = _ends.Select(end => end.Session).LastOrDefault(session => session is not null) ?? Session;
    }

    private static IEnumerable<CConnector> Connectors() =>
        CNetHandler.HasInstance
            ? new[] { CNetHandler.s_Instance.CurrConnector, CNetHandler.s_Instance.NextConnector }.OfType<CConnector>()
            : [];

    /// <summary>What is still under way; null when nothing is.</summary>
    private string? InFlight()
    {
        if (HttpCall.InFlight > server.Web.HeldCount)
            return "a web request is unanswered";

        HashSet<Connection> inUse = [];
        foreach (var connector in Connectors().Where(connector => connector.TryOn()))
        {
            var port = connector.LocalPort;
            if (server.Connections.FirstOrDefault(peer => peer.RemotePort == port && !peer.IsClosed) is not { } end)
                return "the client's socket has no other end";

            _ends.Add(end);
            inUse.Add(end);
            if (end.BytesReceived != connector.BytesSent || end.BytesSent != connector.BytesReceived)
                return "sent bytes have not arrived";
        }

        _ends.RemoveWhere(end => end.IsClosed);
        return _ends.IsSubsetOf(inUse) ? null : "the sandbox has not seen a socket close";
    }
}
