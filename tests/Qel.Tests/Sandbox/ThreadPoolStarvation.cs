namespace Qel.Tests;

/// <summary>
/// Keeps every worker of the thread pool busy, and the pool from starting more, as a machine does that gives the
/// process's other threads no turn. Disposing lets the pool go on.
/// </summary>
internal sealed class ThreadPoolStarvation : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ManualResetEventSlim _release = new();
    private readonly int _maxWorkers;
    private readonly int _maxCompletions;

    private ThreadPoolStarvation()
    {
        ThreadPool.GetMaxThreads(out _maxWorkers, out _maxCompletions);
        ThreadPool.GetMinThreads(out var minWorkers, out _);
        var workers = Math.Max(minWorkers, Environment.ProcessorCount);
        if (!ThreadPool.SetMaxThreads(workers, _maxCompletions))
            throw new InvalidOperationException($"The thread pool cannot be held to {workers} workers.");

        // The thread that asks may be one of the workers itself.
        var needed = Thread.CurrentThread.IsThreadPoolThread ? workers - 1 : workers;
        var held = 0;
        for (var worker = 0; worker < workers; worker++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    Interlocked.Increment(ref held);
                    _release.Wait();
                },
                null
            );
        }
        if (!SpinWait.SpinUntil(() => Volatile.Read(ref held) >= needed, Patience))
        {
            Dispose();
            throw new InvalidOperationException("The thread pool's workers were never all held.");
        }
    }

    public static ThreadPoolStarvation Begin() => new();

    public void Dispose()
    {
        _release.Set();
        ThreadPool.SetMaxThreads(_maxWorkers, _maxCompletions);
    }
}
