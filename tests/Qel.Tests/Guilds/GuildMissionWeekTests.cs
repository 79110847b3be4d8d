namespace Qel.Tests;

public sealed class GuildMissionWeekTests
{
    [Theory]
    [InlineData("2026-12-28 04:30", 0, 0, 30)] // a Monday before the reset
    [InlineData("2026-12-28 05:00", 7, 0, 0)] // a Monday at the reset
    [InlineData("2027-01-03 23:00", 0, 6, 0)] // a Sunday night
    [InlineData("2026-12-30 12:15", 4, 16, 45)] // a Wednesday
    public void The_week_ends_on_the_next_Monday_at_five(string now, int days, int hours, int minutes) =>
        Assert.Equal(
            new TimeSpan(days, hours, minutes, 0),
            GuildMissionWeek.TimeLeft(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture))
        );
}
