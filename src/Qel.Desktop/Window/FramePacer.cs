using System.Diagnostics;
using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>Holds frames to a rate and measures the time between them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    /// <summary>When the present frame began, in this pacer's seconds.</summary>
    public double FrameStart => _frameStart;

    private double Now => _clock.Elapsed.TotalSeconds;

    public float SecondsSince(double start) => (float)(Now - start);

    /// <summary>Whether the next frame is due already, so that it would start without waiting.</summary>
    public bool IsNextDue(int framesPerSecond) => _due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0) <= Now;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // A late frame starts at once, and the time it lost is not made up with a burst of others.
        double now = Now;
        _due = Math.Max(_due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);

        // Even a wait of nothing gives the processor away, to the renderer's threads while they finish a frame.
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * 1e9));

        double previous = _frameStart;
        _frameStart = Now;
        return (float)(_frameStart - previous);
    }
}
