using System.Text.RegularExpressions;

namespace Qel.Tests;

public sealed partial class CountTextTests : EngineTest
{
    public CountTextTests() => SampleTables.Load();

    /// <summary>A count of one followed by a plural, as in "1 rooms".</summary>
    [GeneratedRegex(@"\b1 [a-z]+s\b")]
    private static partial Regex OneWithPlural();

    [Theory]
    [InlineData("Btn_StyleDunRoomCount", 0)]
    [InlineData("msg_event_donation_ask", 0)]
    [InlineData("Text_Guild_Member_Time_1", 0)]
    [InlineData("AskBuyGuildAgitExtension", 1)]
    [InlineData("Text_DomainBattleEqualDistributionGuild", 0)]
    [InlineData("Text_LuckyRoulette_Gacha_10", 0)]
    [InlineData("Text_LuckyRoulette_Warning", 0)]
    public void A_text_given_a_count_reads_well_when_the_count_is_one(string key, int countAt)
    {
        string pattern = CLocalization.GetValue(key);
        Assert.NotEqual(key, pattern);

        object[] values = ["100,000", "100,000"];
        values[countAt] = 1;
        Assert.DoesNotMatch(OneWithPlural(), string.Format(pattern, values));
    }
}
