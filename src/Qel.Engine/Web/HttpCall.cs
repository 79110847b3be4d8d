using System.Text;

namespace Qel.Engine;

/// <summary>A web request whose outcome appears on the main thread, at the start of a frame. A routine can yield it.</summary>
public sealed class HttpCall : IWaitable, IDisposable
{
    private const int LongestPlainFormValue = 256;
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(60);
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(20) }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static int _inFlight;

    /// <summary>
    /// Cancelled when the limit of silence passes, on the engine's real-time clock, so that a stepped clock trips it too.
    /// Its timer is set on the main thread only, as that clock's timers must be.
    /// </summary>
    private readonly CancellationTokenSource _cancel = new(Timeout.InfiniteTimeSpan, FrameStreams.RealTime);
    private Action<HttpCall>? _whenDone;
    private long _received;
    private long _expected;

    private HttpCall(HttpMethod method, string address, HttpContent? body)
    {
        Address = address;
        Interlocked.Increment(ref _inFlight);
        RestartSilenceLimit();
        _ = Task.Run(() => Exchange(method, body));
    }

    /// <summary>Requests whose outcome has not been posted yet. A stepped clock waits while there are any.</summary>
    public static int InFlight => Volatile.Read(ref _inFlight);

    public string Address { get; }
    public HttpState State { get; private set; } = HttpState.Processing;
    public bool IsDone => State > HttpState.Processing;
    public bool Succeeded => State == HttpState.Finished && StatusCode is >= 200 and < 300;
    public int StatusCode { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Why it did not succeed, once it is done.</summary>
    public string? Error { get; private set; }

    /// <summary>What was thrown when the request could not be made, for the log.</summary>
    public Exception? Failure { get; private set; }

    public long ReceivedBytes => Volatile.Read(ref _received);
    public float Progress => IsDone ? 1f : Maths.InverseLerp(0f, Volatile.Read(ref _expected), ReceivedBytes);

    public static HttpCall Get(string address) => new(HttpMethod.Get, address, null);

    public static HttpCall Post(string address, HttpContent body) => new(HttpMethod.Post, address, body);

    /// <summary>Posts a form: URL-encoded, or multipart when a value is long.</summary>
    public static HttpCall Post(string address, IReadOnlyCollection<KeyValuePair<string, string>> form)
    {
        if (form.All(field => field.Value.Length <= LongestPlainFormValue))
            return Post(address, new FormUrlEncodedContent(form));
        var parts = new MultipartFormDataContent();
        foreach ((string name, string value) in form)
            parts.Add(new StringContent(value), name);
        return Post(address, parts);
    }

    public HttpCall WhenDone(Action<HttpCall> callback)
    {
        if (IsDone)
            Guard.Call(callback, this);
        else
            _whenDone += callback;
        return this;
    }

    /// <summary>Aborts a request that is still under way; its callbacks are not called.</summary>
    public void Dispose()
    {
        if (IsDone)
            return;
        State = HttpState.Aborted;
        Error = "The request was aborted.";
        _cancel.Cancel();
    }

    private async Task Exchange(HttpMethod method, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(method, new Uri(Address, UriKind.Absolute)) { Content = body };
            using HttpResponseMessage answer = await Client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                _cancel.Token
            );
            byte[] bytes = await Receive(answer.Content);
            int status = (int)answer.StatusCode;
            Complete(HttpState.Finished, answer.IsSuccessStatusCode ? null : $"HTTP {status}", status, bytes);
        }
        catch (OperationCanceledException)
        {
            Complete(_cancel.IsCancellationRequested ? HttpState.TimedOut : HttpState.ConnectionTimedOut, "Timed out.");
        }
        catch (Exception failure)
        {
            Complete(HttpState.Error, failure.Message, failure: failure);
        }
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        Volatile.Write(ref _expected, content.Headers.ContentLength ?? 0);
        await using Stream stream = await content.ReadAsStreamAsync(_cancel.Token);
        using var all = new MemoryStream();
        byte[] chunk = new byte[64 * 1024];
        while (await stream.ReadAsync(chunk, _cancel.Token) is > 0 and int count)
        {
            all.Write(chunk, 0, count);
            Volatile.Write(ref _received, all.Length);
            RestartSilenceLimit();
        }
        return all.ToArray();
    }

    private void RestartSilenceLimit() =>
        Frame.Post(() =>
        {
            if (!IsDone)
                _cancel.CancelAfter(SilenceLimit);
        });

    private void Complete(
        HttpState state,
        string? error,
        int status = 0,
        byte[]? bytes = null,
        Exception? failure = null
    )
    {
        Frame.Post(() =>
        {
            if (IsDone)
                return;
            _cancel.CancelAfter(Timeout.InfiniteTimeSpan);
            (State, Error, StatusCode, Bytes, Failure) = (state, error, status, bytes ?? [], failure);
            Guard.Call(_whenDone, this);
        });
        Interlocked.Decrement(ref _inFlight);
    }
}
