/*
 * Takes a snapshot of the client's web requests in flight and of the port and byte counts of each
 * connector that passes TryOn, which WireWatch compares with the sandbox's ends to tell whether
 * anything is still under way.
 */
namespace Qel.Scenarios;

/// <summary>What one client has put on the network and taken from it.</summary>
internal sealed record Traffic(int WebRequests, SocketTraffic[] Sockets)
{
    public static readonly Traffic None = new(0, []);

    /// <summary>
    /// OfType drops a connector that is null, and without a net handler the sequence is empty.
    /// </summary>
    public static IEnumerable<CConnector> Connectors =>
        CNetHandler.HasInstance
            ? new[] { CNetHandler.s_Instance.CurrConnector, CNetHandler.s_Instance.NextConnector }.OfType<CConnector>()
            : [];

    public static Traffic OfThisClient() =>
        new(
            HttpCall.InFlight,
            [
                .. Connectors
                    .Where(connector => connector.TryOn())
                    .Select(connector => new SocketTraffic(
                        connector.LocalPort,
                        connector.BytesSent,
                        connector.BytesReceived
                    )),
            ]
        );
}
