namespace Qel.Sandbox;

/// <summary>Hands each request to its feature, and reports where the two sides disagree on a layout.</summary>
internal sealed class Router(SandboxLog log)
{
    private readonly Dictionary<int, Route> _routes = [];

    public Route Add(int id, Access access, Action<Connection, CNetMsg> handler)
    {
        var route = new Route(access, handler);
        return _routes.TryAdd(id, route)
            ? route
            : throw new InvalidOperationException($"Two features answer {MessageNames.FromClient(id)}.");
    }

    public void Dispatch(Connection peer, CNetMsg request)
    {
        log.Request(request.MsgID);
        if (!_routes.TryGetValue(request.MsgID, out var route))
            log.Error($"No feature answers {NameOf(request)}.");
        else if (!Allows(route.Access, peer))
            log.Note($"Ignored {NameOf(request)}: the peer has no {route.Access}.");
        else
            log.Guard(() => Run(route, peer, request));
    }

    private static string NameOf(CNetMsg request) => MessageNames.FromClient(request.MsgID);

    private static bool Allows(Access access, Connection peer) =>
        access switch
        {
            Access.Session => peer.Session is not null,
            Access.Character => peer.Session?.Character is not null,
            _ => true,
        };

    private void Run(Route route, Connection peer, CNetMsg request)
    {
        try
        {
            route.Handler(peer, request);
            if (request.Remaining > 0 && !request.Overran)
                log.Error($"{request.Remaining} bytes of {NameOf(request)} were left unread.");
        }
        catch (Refusal refusal) when (route.RefusalAnswer is not null)
        {
            log.Note($"Refused {NameOf(request)}: {refusal.Code}");
            peer.Send(route.RefusalAnswer(refusal.Code));
        }

        if (request.Overran)
            peer.Reject($"{NameOf(request)} was read past its end");
    }
}
