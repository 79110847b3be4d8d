/*
 * Adapts the engine's Clock and DelayedCalls to TimeProvider, on game time or real time as the
 * flag chooses. The flag selects the timestamps and is handed to each timer, while UtcNow is the
 * same for both.
 */
namespace Qel.Engine;

/// <summary>The stepped clock as a time provider, whose timers fire on the main thread.</summary>
internal sealed class ClockTimeProvider(bool onRealTime) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Clock.UtcNow;

    /// <summary>
    /// Clock seconds become ticks, to match TimestampFrequency: 1.5 seconds reads as 15,000,000.
    /// </summary>
    public override long GetTimestamp() =>
        (long)((onRealTime ? Clock.PreciseRealTime : Clock.PreciseTime) * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ClockTimer(() => callback(state), onRealTime);
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class ClockTimer(Action tick, bool onRealTime) : ITimer
    {
        private DelayedCall? _call;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // The earlier call is dropped first, so a timer has one pending call at most; an
            // infinite due time then leaves it stopped.
            Dispose();
            // Zero and the infinite period, which is negative, both mean no repeat.
            double? interval = period > TimeSpan.Zero ? period.TotalSeconds : null;
            if (dueTime != Timeout.InfiniteTimeSpan)
                _call = DelayedCalls.Add(null, tick, dueTime.TotalSeconds, interval, onRealTime);
            return true;
        }

        public void Dispose() => _call?.Dispose();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
