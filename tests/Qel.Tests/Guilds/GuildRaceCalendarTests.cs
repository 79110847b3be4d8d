/*
 * Checks the rows of GuildRaceCalendar against each other: that they follow on without gap or
 * overlap, that racing rows have a sensible length, and that the rows they refer to for the end of
 * a month or season fit. Starts are built here from the row's columns, while ends, periods and
 * lookups by date come from the calendar itself.
 */
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>The sample race calendar, which a world must be able to play at any date for years to come.</summary>
public sealed class GuildRaceCalendarTests
{
    /// <summary>
    /// Seconds are set to 0 because the columns go down to the minute only.
    /// </summary>
    private static DateTime StartOf(Qel.Content.TableRow row) =>
        new(
            row.Int("Start_Year"),
            row.Int("Start_Month"),
            row.Int("Start_Day"),
            row.Int("Start_Hour"),
            row.Int("Start_Minute"),
            0
        );

    [Fact]
    public void Each_row_starts_the_minute_after_the_last_one_ends_and_the_calendar_runs_past_2035()
    {
        var rows = GuildRaceCalendar.Rows.ToList();
        // Starts at 1 because each row is held against the one before. An end at 23:59 needs the
        // next start at 00:00; a later start is a gap and an earlier one an overlap.
        for (int i = 1; i < rows.Count; i++)
            Assert.Equal(GuildRaceCalendar.EndOf(rows[i - 1]).AddMinutes(1), StartOf(rows[i]));
        Assert.True(GuildRaceCalendar.EndOf(rows[^1]) > new DateTime(2036, 1, 1));
    }

    /// <summary>The week's competition ends with each racing row, so a row is a week or so, in every season.</summary>
    [Fact]
    public void A_racing_row_lasts_about_a_week()
    {
        var racing = GuildRaceCalendar.Rows.Where(row => row.Int("Season_Group") == (int)EGuildRacePeriodType.Progress);
        foreach (var row in racing)
            Assert.InRange((GuildRaceCalendar.EndOf(row) - StartOf(row)).TotalDays, 6, 11);
    }

    [Fact]
    public void A_months_and_seasons_end_with_a_racing_row_of_its_own_season_that_ends_no_sooner()
    {
        // Settlement rows are left out; the rule below is only asked of the other periods.
        var rows = GuildRaceCalendar.Rows.Where(row => row.Int("Season_Group") != (int)EGuildRacePeriodType.Settlement);
        foreach (var row in rows)
        {
            foreach (string column in new[] { "Month_Ref", "Season_Ref" })
            {
                // The column holds the index of another row, the one whose end closes the month or
                // season.
                var end = GuildRaceCalendar.Row(row.Int(column));
                Assert.NotNull(end);
                Assert.Equal(row.Int("Season_Index"), end.Int("Season_Index"));
                Assert.Equal(EGuildRacePeriodType.Progress, GuildRaceCalendar.PeriodOf(end.Int("Index")));
                Assert.True(GuildRaceCalendar.EndOf(end) >= GuildRaceCalendar.EndOf(row));
            }
        }
    }

    [Theory]
    [InlineData("2025-06-05 12:00", EGuildRacePeriodType.Application)]
    [InlineData("2025-09-01 03:00", EGuildRacePeriodType.Settlement)]
    [InlineData("2025-10-20 12:00", EGuildRacePeriodType.Progress)]
    [InlineData("2026-12-30 18:00", EGuildRacePeriodType.Progress)]
    [InlineData("2029-03-03 12:00", EGuildRacePeriodType.Application)]
    [InlineData("2031-06-01 03:00", EGuildRacePeriodType.Settlement)]
    public void A_world_started_on_any_day_finds_a_period_under_way(string local, EGuildRacePeriodType period)
    {
        // Parsed with the invariant culture, so the dates read the same whatever the machine's
        // locale.
        int index = GuildRaceCalendar.RowAt(DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(period, GuildRaceCalendar.PeriodOf(index));
    }
}
