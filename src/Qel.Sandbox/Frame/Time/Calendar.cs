/*
 * Compares the clock's day number with the saved LastDay every second and announces a difference.
 * As LastDay is saved, a reset that passed while the sandbox was stopped is announced after the
 * restart. A skip over three resets raises one DayChanged, not three.
 */
namespace Qel.Sandbox;

/// <summary>Announces the daily reset, and lets players and tests jump ahead in time.</summary>
public sealed class Calendar : Feature
{
    private const int MaxSkippedMinutes = 366 * 24 * 60;

    protected internal override void SetUp()
    {
        // Without this, LastDay would be 0 in a new world and the first check would announce a
        // reset.
        Listen<WorldCreated>(_ => World.Saved<ClockState>().LastDay = Time.Day);
        Every(1, CheckDay);
        Command("time", "Shows the server's date and time", (player, _) => player.Tell(Now()));
        Command("skip MINUTES", "Jumps ahead in time", (player, args) =>
        {
            Skip(TimeSpan.FromMinutes(args.Int(0, 1, MaxSkippedMinutes)));
            player.Tell($"It is now {Now()}.");
        });
        Command("day", "Jumps to the next daily reset", (player, _) =>
        {
            // At 04:59:30 this skips 31 seconds, to 05:00:01.
            Skip(Time.NextReset.AddSeconds(1) - Time.Local);
            player.Tell($"It is now {Now()}.");
        });
    }

    private string Now() => $"{Time.Local:dddd yyyy-MM-dd HH:mm}";

    public void Skip(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        // Clients get the new time first, because Time.Skip runs the alarms that have come due
        // before it returns.
        Use<Sessions>().AnnounceTime(Time.Now + (long)span.TotalSeconds);
        Time.Skip(span);
    }

    private void CheckDay()
    {
        var state = World.Saved<ClockState>();
        if (state.LastDay == Time.Day)
            return;

        state.LastDay = Time.Day;
        Raise(new DayChanged());
        Roster.Playing.Send(Success(Protocol.SC_SVR_DAY_CHANGE_ACK).Add(Time.Now));
    }
}
