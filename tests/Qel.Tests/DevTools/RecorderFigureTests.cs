/*
 * Pins how the performance figures print: minutes and seconds, averages with their range, and
 * totals with grouped thousands.
 */
namespace Qel.Tests;

/// <summary>The figures that the performance report prints.</summary>
public sealed class RecorderFigureTests
{
    /// <summary>
    /// A half rounds to the even neighbour, so 90.5 gives 90. Minutes run past 60: 3725 is 62 * 60
    /// + 5.
    /// </summary>
    [Theory]
    [InlineData(90.4f, "01'30\"")]
    [InlineData(90.5f, "01'30\"")]
    [InlineData(3725f, "62'05\"")]
    public void Play_and_dead_times_print_as_whole_minutes_and_seconds(float seconds, string printed)
    {
        Assert.Equal(printed, DevReport.AsMinutes(Maths.RoundToInt(seconds)));
    }

    [Fact]
    public void A_crowd_of_none_counts_as_unset_and_zones_average_over_all_their_readings()
    {
        CPerformanceChecker.SReportData monsters = default;
        monsters.Add(0);
        monsters.Add(5);
        // (0 + 5) / 2 is 2.5, printed as 2; the 0 counts in the average but not as the lowest.
        Assert.Equal("2 (5~5)", monsters.ToString());

        CPerformanceChecker.SReportData field = default,
            cave = default;
        foreach (var _ in Enumerable.Range(0, 10))
            field.Add(30);
        foreach (var _ in Enumerable.Range(0, 5))
            cave.Add(40);
        // (10 * 30 + 5 * 40) / 15 is 33.3; the mean of the two averages would be 35.
        Assert.Equal("33 (30~40)", CPerformanceChecker.SReportData.Total([field, cave]).ToString());
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(1234567L, "1,234,567")]
    public void Totals_group_their_thousands(long total, string printed)
    {
        Assert.Equal(printed, StringHelper.GroupSeparator(total));
    }
}
