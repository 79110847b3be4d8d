namespace Qel;

/// <summary>The co-operative mission week, which ends on Monday at 05:00 in the region's time.</summary>
public static class GuildMissionWeek
{
    private const int ResetHour = 5;
    private const int DaysPerWeek = 7;

    public static TimeSpan TimeLeft(DateTime now)
    {
        int daysAhead;
        if (now.DayOfWeek == DayOfWeek.Monday)
            daysAhead = now.Hour < ResetHour ? 0 : DaysPerWeek;
        else
            daysAhead = (8 - (int)now.DayOfWeek) % DaysPerWeek;
        return now.Date.AddDays(daysAhead).AddHours(ResetHour) - now;
    }

    /// <summary>Days, hours and minutes, each with its unit.</summary>
    public static string Text(TimeSpan left) =>
        string.Format(
            "{0}{1} {2}{3} {4}{5}",
            left.Days,
            CLocalization.GetValue("sys_day"),
            left.Hours,
            CLocalization.GetValue("sys_time"),
            left.Minutes,
            CLocalization.GetValue("sys_minute")
        );
}
