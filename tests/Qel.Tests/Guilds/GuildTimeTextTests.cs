/*
 * Checks how remaining hall rent and a member's time since last being seen are turned into text.
 * Expected strings are built from the same localization entries that the views read, so the tests
 * fix the numbers and the choice of unit, not the wording.
 */
namespace Qel.Tests;

public sealed class GuildTimeTextTests : EngineTest
{
    /// <summary>
    /// The localization lookups below need the sample tables loaded first.
    /// </summary>
    public GuildTimeTextTests() => SampleTables.Load();

    private static string Unit(string key) => CLocalization.GetValue(key);

    [Theory]
    [InlineData(0, "Text_GuildAgitNone", "")]
    [InlineData(30, "0", "sys_minute")]
    [InlineData(86_400, "24 0", "sys_hour sys_minute")]
    [InlineData(86_401, "1", "sys_day")]
    [InlineData(5_400, "1 30", "sys_hour sys_minute")]
    public void The_hall_time_is_days_above_a_day_hours_and_minutes_above_an_hour(
        long remaining,
        string numbers,
        string units
    )
    {
        // An empty unit list means that the numbers argument is itself a text key.
        if (units.Length == 0)
        {
            Assert.Equal(Unit(numbers), CUIGuildInfoView.HallTimeText(remaining));
            return;
        }

        var parts = numbers.Split(' ').Zip(units.Split(' '), (number, unit) => number + Unit(unit));
        Assert.Equal(string.Concat(parts), CUIGuildInfoView.HallTimeText(remaining));
    }

    [Fact]
    public void A_member_seen_days_ago_a_week_ago_or_a_moment_ago()
    {
        const long Day = 86_400;
        Assert.Equal(
            CLocalization.Format("Text_Guild_Member_Time_1", 3),
            CUIGuildMemberSlot.SeenText(3 * Day, 3 * Day)
        );
        Assert.Equal(Unit("Text_Guild_Member_Time_7"), CUIGuildMemberSlot.SeenText(8 * Day, 8 * Day));
        // Thirty seconds is shown here as 1 minute, while the hall time shows 0.
        Assert.Equal("1" + Unit("sys_minute"), CUIGuildMemberSlot.SeenText(30, 30));
        Assert.Equal("2" + Unit("sys_time"), CUIGuildMemberSlot.SeenText(7_300, 7_300));
    }
}
