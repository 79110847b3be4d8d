using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A sandbox stops in bounded time, whatever is still under way, and saves the world first.</summary>
public sealed class SandboxShutdownTests : IDisposable
{
    // Room for a stop on a machine busy with other builds (2 s was once all but used up), and still far short of a
    // stop that waits for a held request for good.
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(10);

    // Far more than a stop takes on a busy machine, and far less than the wait of a stop that waits for good.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string _folder = Directory.CreateTempSubdirectory("qel-sandbox-").FullName;
    private readonly List<string> _errors = [];
    private readonly List<string> _notes = [];
    private readonly SandboxLog _log = new();

    public SandboxShutdownTests()
    {
        _log.Failed += _errors.Add;
        _log.Noted += _notes.Add;
    }

    /// <summary>What a client may have left open when the sandbox stops.</summary>
    public enum LeftOpen
    {
        HeldWebRequest,
        IdleWebConnection,
        HalfSentWebRequest,
        HalfSentWebBody,
        SilentGamePeer,
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(LeftOpen.HeldWebRequest)]
    [InlineData(LeftOpen.IdleWebConnection)]
    [InlineData(LeftOpen.HalfSentWebRequest)]
    [InlineData(LeftOpen.HalfSentWebBody)]
    [InlineData(LeftOpen.SilentGamePeer)]
    public async Task Stops_soon_and_saves_with_a_peer_left_open(LeftOpen open)
    {
        var sandbox = new SandboxServer(Options(new Counter()));
        sandbox.World.Saved<Counter.Tally>().Numbers.Add(7);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var raw = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        var cancel = TestContext.Current.CancellationToken;
        var web = new Uri(sandbox.Web.Address);
        Task? held = null;
        switch (open)
        {
            case LeftOpen.HeldWebRequest:
                sandbox.Web.Hold = _ => true;
                held = http.GetStringAsync($"{web}counter/a", cancel);
                Until(sandbox, () => sandbox.Web.HeldCount == 1);
                break;
            case LeftOpen.IdleWebConnection:
                var answered = http.GetStringAsync($"{web}counter/a", cancel);
                Until(sandbox, () => answered.IsCompleted);
                break;
            case LeftOpen.HalfSentWebRequest:
                raw.Connect(IPAddress.Loopback, web.Port);
                raw.Send(Encoding.ASCII.GetBytes("GET /counter/a HTTP/1.1\r\nHost: sandbox\r\n"));
                break;
            case LeftOpen.HalfSentWebBody:
                raw.Connect(IPAddress.Loopback, web.Port);
                raw.Send(
                    Encoding.ASCII.GetBytes(
                        "POST /counter/a HTTP/1.1\r\nHost: sandbox\r\nContent-Length: 4000\r\n"
                            + "Content-Type: application/x-www-form-urlencoded\r\n\r\nn=1"
                    )
                );
                break;
            case LeftOpen.SilentGamePeer:
                raw.Connect(IPAddress.Loopback, sandbox.Listeners[0].Port);
                Until(sandbox, () => sandbox.Connections.Any());
                break;
        }

        var stopping = Stopwatch.StartNew();
        sandbox.Dispose();
        Assert.True(stopping.Elapsed < StopLimit, $"The stop took {stopping.Elapsed.TotalSeconds:0.0} s.");
        Assert.Empty(_errors);
        if (held is not null)
        {
            // Broken off by the sandbox itself, and not left for the server's stop to wait for.
            Assert.Contains("/counter/a: broken off, as the server stops", _notes);
            await Assert.ThrowsAsync<HttpRequestException>(() => held);
        }
        AssertSaved();
    }

    /// <summary>A step that never ends holds neither the stop nor the save.</summary>
    [Fact]
    public void A_stuck_step_is_left_behind_and_the_world_is_saved()
    {
        using var release = new ManualResetEventSlim();
        var stall = new Stall(release);
        var sandbox = new SandboxThread(Options(stall));
        stall.IsArmed = true;
        Assert.True(stall.HasStalled.Wait(Patience), "The step never stalled.");

        var stop = new Thread(sandbox.Dispose);
        stop.Start();
        var hasStopped = stop.Join(Patience);
        // A stop that waits for the step goes on once the step does, and must end before the next test.
        release.Set();
        stop.Join(Patience);
        Assert.True(hasStopped, "The stop waited for the stuck step.");
        Assert.Contains(_errors, error => error.Contains("last step had not ended"));
        AssertSaved();
    }

    /// <summary>
    /// The web server stops on threads of its own. When the machine gives them no turn, the sandbox's stop still ends
    /// at its limit, having saved the world.
    /// </summary>
    [Fact]
    public void A_web_server_whose_threads_get_no_turn_is_left_to_the_end_of_the_process()
    {
        var sandbox = new SandboxServer(Options(new Counter()));
        sandbox.World.Saved<Counter.Tally>().Numbers.Add(7);

        var stop = new Thread(sandbox.Dispose);
        bool hasStopped;
        using (ThreadPoolStarvation.Begin())
        {
            stop.Start();
            hasStopped = stop.Join(Patience);
        }
        // A stop that waits for the pool goes on once the pool does, and must end before the next test.
        stop.Join(Patience);
        Assert.True(hasStopped, "The stop waited for the web server for good.");
        Assert.Contains(_errors, error => error.Contains("web server had not stopped"));
        _errors.Clear();
        AssertSaved();
    }

    private static void Until(SandboxServer sandbox, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (sandbox.Exchange(); !condition(); sandbox.Exchange())
        {
            Assert.True(waited.Elapsed < Patience, "The sandbox never got there.");
            Thread.Sleep(1);
        }
    }

    /// <summary>The next start finds what the stopped sandbox had.</summary>
    private void AssertSaved()
    {
        using var again = new SandboxServer(Options(new Counter()));
        Assert.Equal([7], again.World.Saved<Counter.Tally>().Numbers);
    }

    private SandboxOptions Options(Feature feature) =>
        new(_folder)
        {
            Seed = 1,
            ContentFolder = SandboxRig.ContentFolder,
            StartTime = new DateTimeOffset(2025, 6, 4, 12, 0, 0, ServerClock.RegionOffset),
            Log = _log,
            StopLimit = StopLimit,
            ExtraFeatures = [feature],
        };

    /// <summary>Once armed, changes the world in the step in which its timer next runs, and stalls it there.</summary>
    private sealed class Stall(ManualResetEventSlim release) : Feature
    {
        public volatile bool IsArmed;

        public ManualResetEventSlim HasStalled { get; } = new();

        protected override void SetUp() => Every(0.01, StallOnce);

        private void StallOnce()
        {
            if (!IsArmed || HasStalled.IsSet)
                return;

            Server.World.Saved<Counter.Tally>().Numbers.Add(7);
            HasStalled.Set();
            release.Wait();
        }
    }
}
