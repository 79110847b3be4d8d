using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Net;

namespace Qel.Sandbox;

/// <summary>The web and download server's routes. Requests wait here until the sandbox's thread answers them.</summary>
public sealed class WebServer : IDisposable
{
    private readonly Dictionary<string, Func<WebRequest, WebAnswer>> _routes = [];
    private readonly ConcurrentQueue<Exchange> _arrived = [];
    private readonly List<Exchange> _waiting = [];
    private readonly SandboxLog _log;
    private readonly HttpHost _host;

    internal WebServer(int port, SandboxLog log, TimeSpan stopLimit)
    {
        _log = log;
        _host = new HttpHost(port, Enqueue, log, stopLimit);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address => _host.Address;

    public int Port => new Uri(_host.Address).Port;

    /// <summary>Lets a fault replace or spoil the answer that a request was about to get.</summary>
    public Func<WebRequest, WebAnswer, WebAnswer>? Tamper { get; set; }

    /// <summary>Requests that this picks stay unanswered for as long as it does, as on a slow line.</summary>
    public Predicate<WebRequest>? Hold { get; set; }

    public int HeldCount => _waiting.Count;

    /// <summary>
    /// No step will answer the requests that still wait, so they are broken off, as by a server that has gone down,
    /// before the server stops: it would wait for them.
    /// </summary>
    public void Dispose()
    {
        Collect();
        foreach (var exchange in _waiting.Where(waiting => !waiting.Answer.Task.IsCompleted))
        {
            _log.Note($"{exchange.Request.Path}: broken off, as the server stops");
            exchange.Answer.TrySetResult(WebAnswer.Unreachable);
        }
        _waiting.Clear();
        _host.Dispose();
    }

    internal void Add(string path, Func<WebRequest, WebAnswer> handler) => _routes.Add(path, handler);

    internal void Pump()
    {
        Collect();
        foreach (var exchange in _waiting.Where(waiting => Hold?.Invoke(waiting.Request) != true))
            exchange.Answer.TrySetResult(AnswerTo(exchange.Request));
        _waiting.RemoveAll(exchange => exchange.Answer.Task.IsCompleted);
    }

    private void Collect()
    {
        while (_arrived.TryDequeue(out var exchange))
            _waiting.Add(exchange);
    }

    private Task<WebAnswer> Enqueue(WebRequest request, CancellationToken abandoned)
    {
        var answer = new TaskCompletionSource<WebAnswer>(TaskCreationOptions.RunContinuationsAsynchronously);
        abandoned.Register(() => answer.TrySetResult(WebAnswer.Unreachable));
        _arrived.Enqueue(new Exchange(request, answer));
        return answer.Task;
    }

    private WebAnswer AnswerTo(WebRequest request)
    {
        var route = _routes
            .Keys.Where(path => FileSystemName.MatchesSimpleExpression(path, request.Path, ignoreCase: false))
            .MaxBy(path => path.Length);

        var answer = WebAnswer.Failure(HttpStatusCode.InternalServerError);
        _log.Guard(() => answer = route is null ? WebAnswer.NotFound : _routes[route](request));
        answer = Tamper?.Invoke(request, answer) ?? answer;
        _log.Note($"{request.Path}: {(answer.BreaksAfter is null ? answer.Status : "broken off")}");
        return answer;
    }

    private sealed record Exchange(WebRequest Request, TaskCompletionSource<WebAnswer> Answer);
}
