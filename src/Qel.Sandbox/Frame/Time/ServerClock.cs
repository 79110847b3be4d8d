namespace Qel.Sandbox;

/// <summary>The sandbox's time. It moves only when it is stepped or skipped.</summary>
public sealed class ServerClock
{
    /// <summary>The time zone of the region that the sandbox plays.</summary>
    public static readonly TimeSpan RegionOffset = TimeSpan.FromHours(8);

    private static readonly TimeSpan DailyReset = TimeSpan.FromHours(5);

    // Alarms that are due together run in the order in which they were set.
    private readonly PriorityQueue<Alarm, (double Due, long Number)> _alarms = new();
    private readonly DateTimeOffset _start;
    private readonly ClockState _state;
    private readonly SandboxLog _log;
    private long _alarmCount;

    internal ServerClock(DateTimeOffset start, ClockState state, SandboxLog log)
    {
        _start = start.AddSeconds(state.SkippedSeconds).ToOffset(RegionOffset);
        _state = state;
        _log = log;
    }

    /// <summary>Seconds since this run began, for movement and cool-downs. Never save it.</summary>
    public double Seconds { get; private set; }

    /// <summary>Unix seconds, as messages carry them.</summary>
    public long Now => Local.ToUnixTimeSeconds();

    /// <summary>The region's wall clock.</summary>
    public DateTimeOffset Local => _start.AddSeconds(Seconds);

    /// <summary>A number that grows by one at each daily reset. Save it beside a daily count.</summary>
    public int Day => DateOnly.FromDateTime(Local.DateTime - DailyReset).DayNumber;

    public DateTimeOffset NextReset =>
        new(DateOnly.FromDayNumber(Day + 1), TimeOnly.FromTimeSpan(DailyReset), RegionOffset);

    public Alarm After(double seconds, Action action) => Set(new Alarm(action, interval: null), Seconds + seconds);

    public Alarm Every(double seconds, Action tick)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return Set(new Alarm(tick, seconds), Seconds + seconds);
    }

    /// <summary>Jumps ahead for good. A repeating alarm runs once, however many turns it missed.</summary>
    internal void Skip(TimeSpan span)
    {
        _state.SkippedSeconds += span.TotalSeconds;
        Advance(span.TotalSeconds);
    }

    internal void Advance(double seconds)
    {
        Seconds += seconds;
        var setBefore = _alarmCount;
        while (_alarms.TryPeek(out var alarm, out var turn) && turn.Due <= Seconds && turn.Number < setBefore)
        {
            _alarms.Dequeue();
            if (alarm.IsCancelled)
                continue;

            if (alarm.Interval is { } interval)
                Set(alarm, turn.Due + interval > Seconds ? turn.Due + interval : Seconds + interval);
            _log.Guard(alarm.Action);
        }
    }

    private Alarm Set(Alarm alarm, double due)
    {
        _alarms.Enqueue(alarm, (Math.Max(due, Seconds), _alarmCount++));
        return alarm;
    }
}
