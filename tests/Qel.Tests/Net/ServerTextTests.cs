using static Qel.CLocalization;

namespace Qel.Tests;

public class ServerTextTests : NetTest
{
    private const string AllThree = """{"KR":"a","TW":"b","JP":"c"}""";

    [Theory]
    [InlineData(ELanguage.Korean, AllThree, "a")]
    [InlineData(ELanguage.ChineseS, AllThree, "b")]
    [InlineData(ELanguage.Japanese, AllThree, "c")]
    [InlineData(ELanguage.English, AllThree, AllThree)]
    [InlineData(ELanguage.Japanese, """{"KR":"a"}""", """{"KR":"a"}""")]
    [InlineData(ELanguage.Korean, "Back at noon.", "Back at noon.")]
    [InlineData(ELanguage.Korean, "null", "null")]
    public void A_notice_is_shown_in_the_players_language(ELanguage language, string notice, string expected)
    {
        var before = s_nLanguageIndex;
        s_nLanguageIndex = language;
        string shown = Net.ThreeCountryTypeJson2String(notice);
        s_nLanguageIndex = before;

        Assert.Equal(expected, shown);
    }

    /// <summary>Boxes and notices show a named code's own text; only a code that the client does not know shows its number.</summary>
    [Fact]
    public void Every_named_result_code_has_a_text_of_its_own()
    {
        SampleTables.Load();
        var untold = Enum.GetValues<Protocol.ErrorCode>().Where(code => !IsExist(code.ToString()));
        Assert.Empty(untold);
    }

    /// <summary>A player is told the number of a failure that has no text, never shown a text key.</summary>
    [Fact]
    public void A_code_without_a_text_is_told_by_its_number()
    {
        SampleTables.Load();
        Assert.Equal("Something went wrong (code 617).", Net.GetServerErrorLocalText(617));
    }
}
