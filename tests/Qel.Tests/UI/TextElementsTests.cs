/*
 * Checks that cutting text to a number of UTF-16 units, or erasing its end, keeps visible
 * characters whole.
 */
namespace Qel.Tests;

public sealed class TextElementsTests
{
    [Theory]
    [InlineData("ab\U0001F600", 3, "ab", "ab")]
    [InlineData("abe\u0301", 3, "ab", "ab")]
    [InlineData("a\U0001F468\u200D\U0001F469\u200D\U0001F467", 5, "a", "a")]
    [InlineData("\u05E9\u05DC\u05D5\u05DD", 3, "\u05E9\u05DC\u05D5", "\u05E9\u05DC\u05D5")]
    [InlineData("", 0, "", "")]
    public void A_text_is_shortened_between_whole_characters(string text, int length, string cut, string erased)
    {
        Assert.Equal((cut, erased), (TextElements.Cut(text, length), TextElements.WithoutLast(text)));
    }
}
