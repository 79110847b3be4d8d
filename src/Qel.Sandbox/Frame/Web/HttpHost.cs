using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Qel.Sandbox;

/// <summary>Speaks HTTP on loopback. It uses the bare server, which starts much faster than a whole web host.</summary>
internal sealed class HttpHost : IHttpApplication<HttpContext>, IDisposable
{
    private static readonly TimeSpan GracePeriod = TimeSpan.FromSeconds(0.5);

    private readonly Func<WebRequest, CancellationToken, Task<WebAnswer>> _answer;
    private readonly KestrelServer _server;
    private readonly SandboxLog _log;
    private readonly TimeSpan _stopLimit;

    public HttpHost(
        int port,
        Func<WebRequest, CancellationToken, Task<WebAnswer>> answer,
        SandboxLog log,
        TimeSpan stopLimit
    )
    {
        (_answer, _log, _stopLimit) = (answer, log, stopLimit);
        var options = new KestrelServerOptions();
        options.Listen(IPAddress.Loopback, port);
        var transport = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()),
            NullLoggerFactory.Instance
        );
        _server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        _server.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        Address = _server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
    }

    public string Address { get; }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var answer = await _answer(await Read(context.Request), context.RequestAborted);
        if (answer.BreaksAfter == 0)
        {
            context.Abort();
            return;
        }

        // The server itself breaks the connection when a body is shorter than announced.
        context.Response.StatusCode = (int)answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body.AsMemory(0, answer.BreaksAfter ?? answer.Body.Length));
    }

    /// <summary>
    /// Stops the server within the stop limit: answers that are being written get a moment to finish before their
    /// connections are cut. The stopping is done on the server's own threads; when a busy machine or a fault keeps
    /// them from it past the limit, that is logged, and the connections close with the process.
    /// </summary>
    public void Dispose()
    {
        var deadline = new CancellationTokenSource(GracePeriod);
        var stopping = _server.StopAsync(deadline.Token);
        if (!stopping.Wait(_stopLimit))
        {
            // The deadline is left as it is: the stop that goes on still watches it.
            _log.Error(
                $"The web server had not stopped after {_stopLimit.TotalSeconds:0} s, and was left to the end of the process."
            );
            return;
        }

        deadline.Dispose();
        // The stop is over, so this only lets go of what the server holds.
        _server.Dispose();
    }

    private static async Task<WebRequest> Read(HttpRequest request)
    {
        var fields = request.Query.ToDictionary(field => field.Key, field => field.Value.ToString());
        if (request.HasFormContentType)
        {
            foreach (var (name, value) in await request.ReadFormAsync())
                fields[name] = value.ToString();
        }
        return new WebRequest(request.Path.Value ?? "/", fields);
    }
}
