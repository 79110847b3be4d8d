using System.Diagnostics;

namespace Qel.Sandbox;

/// <summary>Steps a sandbox in real time on a thread of its own, and shuts it down when disposed.</summary>
public sealed class SandboxThread : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(10);

    private readonly ManualResetEventSlim _stop = new();
    private readonly SandboxServer _server;
    private readonly Thread _thread;

    public SandboxThread(SandboxOptions options)
    {
        _server = new SandboxServer(options);
        _thread = new Thread(Run) { Name = "Sandbox", IsBackground = true };
        _thread.Start();
    }

    public string ClientSettingsPath => _server.ClientSettingsPath;

    /// <inheritdoc cref="SandboxServer.SaveFailure"/>
    public string? SaveFailure => _server.SaveFailure;

    /// <summary>
    /// Waits for the last step, within the stop limit, and saves. A step that has not ended by then is stuck, and the
    /// world is saved without waiting for it.
    /// </summary>
    public void Dispose()
    {
        _stop.Set();
        var limit = _server.Options.StopLimit;
        if (!_thread.Join(limit))
            _server.Log.Error(
                $"The sandbox's last step had not ended after {limit.TotalSeconds:0} s, and was left behind."
            );
        _server.Dispose();
    }

    private void Run()
    {
        var last = Stopwatch.GetTimestamp();
        while (!_stop.Wait(Pause))
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now);
            _server.Log.Guard(() => _server.Step(elapsed.TotalSeconds));
            last = now;
        }
    }
}
