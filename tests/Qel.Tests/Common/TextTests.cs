/*
 * Checks the texts that players read: numbers, durations, dates, team names, Korean particles and
 * the word filter, along with the parsing of keys. The constructor loads the sample tables before
 * each test, since many results contain words from them. Where a result depends on the server's
 * time, the test sets GameTimer first. Expected durations are written with the letters d, h, m and
 * s, which WithUnitWords swaps for the loaded unit words.
 */
using static Qel.CLocalization;
using static Qel.StringHelper;

namespace Qel.Tests;

public class TextTests : LocalFilesTest
{
    // The texts come with the sample tables, which another class may or may not have loaded first.
    public TextTests() => SampleTables.Load();

    [Fact]
    public void NumbersAreGroupedAndPercentagesCut()
    {
        Assert.Equal(["1,234,567", "0"], [GroupSeparator(1234567), GroupSeparator(0)]);
        // Below 100 an auction price shows two decimals, from 100 on none.
        Assert.Equal(["99.50", "100"], [GroupSeparatorByAuction(99.5f), GroupSeparatorByAuction(100.4f)]);
        // Exactly 100 million is still written out; 150 million is shortened to 1.5 and the unit
        // word.
        Assert.Equal("100,000,000", GroupSeparatorForDomain(100_000_000));
        Assert.Equal("1.5" + GetValue("Text_NumberHundredMillion"), GroupSeparatorForDomain(150_000_000));
        // The digits are cut and not rounded, or this would read as 100%.
        Assert.Equal("99.99%", PercentDecimalDigits(0.999999, 2));
        // The digits are joined across other characters, so "12a3" gives 123; a number too large
        // for an int gives 0.
        Assert.Equal([123, 0], [ToOnlyInt("Lv. 12a3"), ToOnlyInt("99999999999")]);
    }

    /// <summary>
    /// The halves go to the even number: 59.5 becomes 60 seconds, shown as a minute, and 0.5
    /// becomes 0. 100,000 seconds are 1 day, 3 hours, 46 minutes and 40 seconds, so without days
    /// they read as 27 hours. BuffTimeFormat cuts 59.9 to 59, and the guild's form lets the hours
    /// run past 24.
    /// </summary>
    [Fact]
    public void DurationsAndDatesShowTheRightUnits()
    {
        (string Expected, string Text)[] cases =
        [
            ("1m", TimeFormat(59.5f)),
            ("0s", TimeFormat(0.5f)),
            ("1h", TimeFormatString(3600f)),
            ("1d", TimeFormatString(100_000f)),
            ("27h 46m", TimeFormatString_NoDay(100_000f)),
            ("01m 30s", TimeFormatString(90, false, true)),
            ("01d 03h", TimeFormatString(100_000, true, false)),
            ("12.5s", TimeFormatBySkillWindow(12.5f)),
            ("1h 30s", TimeFormatBySkillWindow(3630)),
            ("00:59", BuffTimeFormat(59.9f)),
            ("01:02:05", BuffTimeFormat(3725)),
            ("25:00:00", GuildBuffTimeFormat(90_000)),
            ("5m 0s", SpanFormat(TimeSpan.FromMinutes(5), 0, 4)),
            ("", SpanFormat(TimeSpan.FromMinutes(5), 0, 2)),
            ("0h 5m", DateFormatForPost(TimeSpan.FromMinutes(5))),
        ];

        Assert.All(cases, pair => Assert.Equal(WithUnitWords(pair.Expected), pair.Text));
    }

    /// <summary>
    /// The first number after the date picks the first part, counted from the year as 0 to the
    /// second as 5, and the next one how many parts follow: 1 and 4 give month, day, hour and
    /// minute. An hour alone is shown as 14:00, and a start of 6 leaves nothing. A month of 13 has
    /// no name and stays a number, without an exception.
    /// </summary>
    [Fact]
    public void DatesReadAsEnglishWritesThem()
    {
        var at = new DateTime(2025, 9, 24, 14, 5, 9);
        (string Expected, string Text)[] cases =
        [
            ("24 September 2025, 14:05:09", DateFormat(at)),
            ("24 September 2025", DateFormatForLobby(at)),
            ("24 September 2025", DateFormat(at, 0, 3, 0)),
            ("September 2025", DateFormat(at, 0, 2)),
            ("24 September, 14:05", DateFormat(at, 1, 4)),
            ("24 September 2025\n14:05", DateFormat(at, 0, 5, 2)),
            ("14:00", DateFormat(at, 3, 1)),
            ("14:05:09", DateFormat(at, 3, 3)),
            ("24 September 2025, 14:05", CUITextHelper.GetUIDate(2025, 9, 24, 14, 5)),
            ("31 13 2025, 25:61", CUITextHelper.GetUIDate(2025, 13, 31, 25, 61)),
            ("", DateFormat(at, 6, 2)),
        ];

        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Text));
    }

    [Fact]
    public void EverySiegeSideHasAName_TheDefenceToo()
    {
        string[] sides = [.. Enumerable.Range(1, 4).Select(CUITextHelper.GetSigeWarAttackTemaName)];

        Assert.Equal(GetValue("Text_siegewarfare_Team1"), sides[0]);
        Assert.All(sides, name => Assert.False(string.IsNullOrEmpty(name)));
        // Four different names mean that no side falls back on another's; the side after the last
        // gives an empty text.
        Assert.Equal(4, sides.Distinct().Count());
        Assert.Equal("", CUITextHelper.GetSigeWarAttackTemaName(5));
    }

    [Fact]
    public void A_war_team_and_a_fighter_s_number_stay_apart_on_a_name_and_the_team_named_alone_has_no_mark()
    {
        // The team name for a fighter ends in an underscore, so that "Attack Team 1" and 002 do
        // not run together. Team 1 defends, so the attackers' numbers are one less than their
        // team's.
        Assert.Equal("Attack Team 1_002", $"{CGameUtility.GetSiegeWarTeam(2)}{2:D3}");
        Assert.Equal("Defenders_001", $"{CGameUtility.GetSiegeWarTeam(1)}{1:D3}");
        Assert.Equal("Team A_003", $"{CGameUtility.GetDomainTeam(5)}{3:D3}");
        Assert.Equal(
            ["Defenders", "Attack Team 3", ""],
            [SiegeTeamNames.Of(1), SiegeTeamNames.Of(4), SiegeTeamNames.Of(5)]
        );
    }

    [Theory]
    [InlineData(2, 1800, 0)]
    [InlineData(2, 1801, 1799)]
    [InlineData(1, 0, 3600)]
    [InlineData(3, 5, 0)]
    public void ShipsLeaveOnTheHourOrHalfHour(int type, int intoHour, int left)
    {
        // 1,800,000,000 divides evenly by 3600, so it is a full hour and intoHour counts the
        // seconds after it. For type 2, 1801 leaves 1799 to the next hour. At the moment of
        // leaving, type 2 gives 0 but type 1 a whole 3600; type 3 gives 0.
        GameTimer.SetServerTime(1_800_000_000 + intoHour);

        Assert.Equal(left, CGameUtility.GetLeftShipTime(type));
    }

    /// <summary>
    /// The smaller unit is shown even when it is 0, and what lies below it is cut: 119 seconds are
    /// 1 minute.
    /// </summary>
    [Theory]
    [InlineData(86_400, "1d 0h")]
    [InlineData(3_600, "1h 0m")]
    [InlineData(119, "1m")]
    public void RemainingTimeHasAtMostTwoUnits(int seconds, string expected)
    {
        GameTimer.SetServerTime(1_800_000_000);

        Assert.Equal($"> {WithUnitWords(expected)}", CGameUtility.GetEnd_RemainingTime(">", 1_800_000_000 + seconds));
    }

    /// <summary>
    /// Subtracting the present time from the least long leaves the range of a long, and the
    /// greatest is far more seconds than a TimeSpan can hold.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void A_remaining_time_from_a_bad_answer_is_shown_and_throws_nothing(long end)
    {
        GameTimer.SetServerTime(1_800_000_000);

        Assert.StartsWith(">", CGameUtility.GetEnd_RemainingTime(">", end));
    }

    /// <summary>
    /// A final consonant picks the first form, so 검 takes 을, but 칼 ends in ㄹ and takes 로. The digit
    /// 7 goes by its Korean reading. After a closing tag the preceding character is the bracket,
    /// which gives 가, and a lone "&lt;" is left as it is.
    /// </summary>
    [Theory]
    [InlineData("검<을를> 얻었다", "검을 얻었다")]
    [InlineData("칼<으로> 7<이가>", "칼로 7이")]
    [InlineData("<b>검</b><이가> <", "<b>검</b>가 <")]
    public void ParticlesFollowThePrecedingCharacter(string text, string expected) =>
        Assert.Equal(expected, CheckJongsung(text));

    [Fact]
    public void TheEmailCheckEndsOnHostileInput()
    {
        Assert.True(EmailValidation("first.last@mail.example.com"));
        // A long run that cannot match is where a backtracking pattern may take extremely long;
        // the check has to return false here.
        Assert.False(EmailValidation(new string('a', 5000) + "!"));
    }

    [Fact]
    public void KeysConvertFromNamesNumbersAndHexadecimal()
    {
        // Surrounding spaces are ignored, the 0x prefix means hexadecimal, and an empty text gives
        // 0, whereas a text that is no number throws.
        Assert.Equal([255u, 0u], [ChangeType<uint>(" 0xFF "), ChangeType<uint>("")]);
        Assert.Equal(
            [EMapType.MT_TOWN, EMapType.MT_TOWN],
            [ChangeType<EMapType>("mt_town"), ChangeType<EMapType>("2")]
        );
        Assert.ThrowsAny<Exception>(() => ChangeType<int>("x"));
    }

    /// <summary>
    /// "Catch" shields the start of "catching" but not the end of "Bobcat". At the same place
    /// "abcd" wins over "ab", and "aaa" has one match of "aa" with an "a" left over, as matches do
    /// not overlap. Letter case does not matter.
    /// </summary>
    [Theory]
    [InlineData("catching a Bobcat", "catching a Bob***")]
    [InlineData("abcdx abcx", "****x **cx")]
    [InlineData("aaa", "**a")]
    [InlineData("catch", "catch")]
    public void TheFilterMasksTheLongestWordOutsideExceptions(string text, string expected)
    {
        var filter = new CTextFilter();
        // The empty word must be ignored, as it would match everywhere.
        new[] { "cat", "AB", "abcd", "aa", "" }.Each(word => filter.AddTextFilter(word));
        filter.AddExceptTextFilter("Catch");

        Assert.Equal(expected, filter.Filter(text));
        Assert.Equal(expected != text, filter.IsCheck(text));
    }

    [Fact]
    public void EverySystemTextExistsInEveryLanguage()
    {
        foreach (var language in Enum.GetValues<ELanguage>().SkipLast(1))
        {
            LanguageIndex = language;
            // The language index alone does not change the texts; they have to be loaded again for
            // each language.
            Load();
            Assert.Equal(GetLanguageText(language), GetSysValue(SYS_KEY_TYPE.Language));
            Assert.Equal(GetMsgLanguageSelect(language), GetSysValue(SYS_KEY_TYPE.MsgLanguageSelect));
            Assert.All(Enum.GetValues<SYS_KEY_TYPE>().SkipLast(1), key =>
                Assert.DoesNotContain(GetSysValue(key), new[] { "", key.ToString() })
            );
        }
    }

    /// <summary>
    /// string.Format would throw here; the template is returned as it is instead.
    /// </summary>
    [Fact]
    public void ATextThatLacksParametersStaysUnformatted() => Assert.Equal("{0} and {1}", Format("{0} and {1}", 1));

    /// <summary>
    /// Replaces these four letters wherever they stand, so an expected text may contain them only
    /// as units.
    /// </summary>
    private static string WithUnitWords(string text) =>
        string.Concat(
            text.Select(c =>
                c switch
                {
                    'd' => GetValue("sys_day"),
                    'h' => GetValue("sys_time"),
                    'm' => GetValue("sys_minute"),
                    's' => GetValue("sys_second"),
                    _ => c.ToString(),
                }
            )
        );
}
