using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>The measure of the fed client's own work, which the process's other threads must not stretch.</summary>
public sealed class OwnWorkTests
{
    private static readonly TimeSpan Work = TimeSpan.FromSeconds(0.3);

    // Only a machine that gives the thread almost no processor takes this long for the work.
    private static readonly TimeSpan WallLimit = TimeSpan.FromMinutes(1);

    // Kept, so that the spinning is not compiled away.
    private static long s_spun;

    [Fact]
    public void Another_threads_work_does_not_count()
    {
        var before = OwnWork.OfThisThread();
        var other = new Thread(() => Assert.True(SpinFor(Work)));
        other.Start();
        other.Join();

        Assert.True(OwnWork.OfThisThread() - before < Work / 3);
    }

    [Fact]
    public void A_loop_on_this_thread_counts()
    {
        Assert.True(SpinFor(Work), $"The thread's own work never reached {Work.TotalSeconds} s.");
    }

    /// <summary>Spins until the calling thread has worked this long by its own measure; false at the wall's limit.</summary>
    private static bool SpinFor(TimeSpan work)
    {
        var start = OwnWork.OfThisThread();
        var wall = Stopwatch.StartNew();
        while (OwnWork.OfThisThread() - start < work)
        {
            for (var turn = 0; turn < 100_000; turn++)
                Interlocked.Add(ref s_spun, turn);
            if (wall.Elapsed > WallLimit)
                return false;
        }
        return true;
    }
}
