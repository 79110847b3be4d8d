namespace Qel.Engine;

/// <summary>The one source of time. It moves only when a frame is stepped, so tests control it.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stall longer than this slows the game instead of making it jump.</summary>
    private const float MaxDelta = 1f / 3f;

    private static float _frameDelta;

    /// <summary>Game seconds since the start, which follow <see cref="Scale"/>.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Game seconds of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => InFixedStep ? FixedDelta : _frameDelta;

    /// <summary>Unscaled seconds since the start, as of the beginning of this frame.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static float RealDelta { get; private set; }
    public static double PreciseTime { get; private set; }
    public static double PreciseRealTime { get; private set; }
    public static float Scale { get; set; } = 1f;
    public static int FrameNumber { get; private set; }

    /// <summary>The date at real time 0. A test sets it to play at another hour.</summary>
    public static DateTime StartedUtc { get; set; } = DateTime.UtcNow;

    /// <summary>The device's date. Game code reads this instead of <see cref="DateTime.UtcNow"/>.</summary>
    public static DateTime UtcNow => StartedUtc.AddSeconds(PreciseRealTime);

    public static DateTime Now => UtcNow.ToLocalTime();

    internal static bool InFixedStep { get; set; }

    internal static void Advance(float realDelta)
    {
        FrameNumber++;
        RealDelta = realDelta;
        PreciseRealTime += realDelta;
        _frameDelta = MathF.Min(realDelta, MaxDelta) * Scale;
        PreciseTime += _frameDelta;
    }
}
