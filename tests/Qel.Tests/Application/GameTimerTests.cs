/*
 * Sets the server time by hand, moves frames forward by exact steps, and compares GameTimer's
 * clock, countdown, second ticks and date conversions with known values.
 */
namespace Qel.Tests;

public sealed class GameTimerTests : SettingsTest
{
    /// <summary>
    /// At exactly 05:00:00 the count is a whole day to the next reset, not zero; from 23:00 it is
    /// six hours, 21600 seconds.
    /// </summary>
    [Theory]
    [InlineData("04:59:59", 1)]
    [InlineData("05:00:00", 86400)]
    [InlineData("23:00:00", 21600)]
    public void The_daily_reset_is_at_five_in_the_servers_region(string regionTime, long remaining)
    {
        Use(new() { Server = ProjectSetting.EServer.Taiwan_LIVE });
        GameTimer.SetServerTime(DateTimeOffset.Parse($"2025-06-04T{regionTime}+08:00").ToUnixTimeSeconds());
        Assert.Equal(remaining, GameTimer.MorningFiveHourEndContentsRemainTime());
    }

    [Fact]
    public void The_server_clock_runs_on_real_time_and_rounds()
    {
        GameTimer.SetServerTime(1000);
        // With the scale at zero, only a clock that ignores it moves by 2.75 seconds, and 1002.75
        // rounds to 1003.
        Clock.Scale = 0;
        Frame.Step(2.75f);

        Assert.Equal(1003, GameTimer.GetServerTime());
        Assert.Equal(-1, GameTimer.GetServerRemainTime(1000, 2.5f));
        Assert.InRange(GameTimer.GetNowUnixTime(), 1002, 1003);
    }

    [Fact]
    public void Each_second_is_announced_in_one_frame()
    {
        GameTimer.InitializedTime();
        var announced = 0;
        // Forty steps of 0.125 make exactly five seconds, since 0.125 has no rounding error in
        // binary.
        for (var frame = 0; frame < 40; frame++)
        {
            Frame.Step(0.125f);
            GameTimer.UpdateTime();
            announced += GameTimer.NextSecond() ? 1 : 0;
        }
        Assert.Equal(5, announced);
    }

    /// <summary>
    /// The range spans every DateTime, so the real check is that extreme values do not throw.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(-1L)]
    public void Any_time_from_the_server_makes_a_date_in_the_region(long seconds) =>
        Assert.InRange(GameTimer.ServerTimeToDateTime(seconds), DateTime.MinValue, DateTime.MaxValue);

    [Fact]
    public void A_time_from_the_server_counts_seconds_since_1970() =>
        Assert.Equal(DateTime.UnixEpoch.AddDays(1), GameTimer.UnixTimeToDateTime(86400));
}
