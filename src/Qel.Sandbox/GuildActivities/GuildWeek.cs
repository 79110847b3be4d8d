namespace Qel.Sandbox;

/// <summary>The guild week, which begins on Monday at 05:00 in the region's time.</summary>
public static class GuildWeek
{
    private const int ResetHour = 5;
    private const int DaysPerWeek = 7;

    /// <summary>The number of the week; day 0 of the calendar was a Monday.</summary>
    public static int Of(ServerClock time) =>
        DateOnly.FromDateTime(time.Local.DateTime.AddHours(-ResetHour)).DayNumber / DaysPerWeek;

    /// <summary>The seconds left until this week ends.</summary>
    public static long SecondsLeft(ServerClock time)
    {
        var nextMonday = DateOnly.FromDayNumber((Of(time) + 1) * DaysPerWeek);
        var end = nextMonday.ToDateTime(new TimeOnly(ResetHour, 0));
        return (long)(end - time.Local.DateTime).TotalSeconds;
    }
}
