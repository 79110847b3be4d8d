/*
 * Checks the words for a bounty's time left and the page count of the fight log, each worked out
 * from one plain number.
 */
using static Qel.CLocalization;

namespace Qel.Tests;

public sealed class BattleTextTests : LocalFilesTest
{
    /// <summary>
    /// 3,700 seconds are 1 hour, 1 minute and 40 seconds, and the 40 are dropped; 90,000 are 1 day
    /// and 1 hour, and the 0 minutes still show.
    /// </summary>
    [Theory]
    [InlineData(45, "45{s}")]
    [InlineData(60, "60{s}")]
    [InlineData(3_700, "1{h} 1{m}")]
    [InlineData(90_000, "1{d}1{h} 0{m}")]
    public void A_bountys_time_left_shows_seconds_under_a_minute_else_hours_and_minutes_after_any_days(
        long seconds,
        string expected
    )
    {
        string spelled = expected
            .Replace("{d}", GetValue("sys_day"))
            .Replace("{h}", GetValue("sys_time"))
            .Replace("{m}", GetValue("sys_minute"))
            .Replace("{s}", GetValue("sys_second"));
        Assert.Equal(spelled, BattleTexts.WantedTimeLeft(seconds));
    }

    [Fact]
    public void A_bounty_that_has_run_out_says_so() =>
        Assert.Equal(GetValue("Text_TimeOut"), BattleTexts.WantedTimeLeft(0));

    /// <summary>
    /// Five fights fill a page and a sixth opens the next; an empty log still has page 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(11, 3)]
    public void The_log_has_one_page_for_five_fights_or_fewer(int fights, int pages) =>
        Assert.Equal(pages, CUIBattleRecordView.PageCount(fights));
}
