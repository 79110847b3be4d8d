using System.Diagnostics;
using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>Holds frames to a rate and measures the time between them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart;
    private double due;

    public float SecondsIntoFrame => (float)(Now - frameStart);

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // A late frame starts at once, and the time it lost is not made up with a burst of others.
        double now = Now;
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        SDL_DelayNS((ulong)((due - now) * 1e9));

        double previous = frameStart;
        frameStart = Now;
        return (float)(frameStart - previous);
    }
}
