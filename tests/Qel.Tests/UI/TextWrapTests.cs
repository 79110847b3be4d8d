using System.Globalization;

namespace Qel.Tests;

public sealed class TextWrapTests
{
    private static readonly TextFormat Plain = new(20, FontWeight.Regular, false, false, false, 0, 1);

    /// <summary>
    /// A word longer than its line breaks between whole characters at every width: never between an emoji and its
    /// skin tone, within a flag or a family, or between a letter and its accent.
    /// </summary>
    [Fact]
    public void A_long_word_breaks_only_between_whole_characters()
    {
        string word = string.Concat(
            Enumerable.Repeat(
                "a\U0001F44D\U0001F3FD\U0001F1F0\U0001F1F7\U0001F468\u200D\U0001F469\u200D\U0001F467e\u0301",
                4
            )
        );
        var text = new ShapedText(word, Plain);
        int[] starts = StringInfo.ParseCombiningCharacters(text.Shown);

        for (float width = 4; width < 300; width += 3)
        {
            var block = new TextBlock(text, width);
            foreach (var line in block.Lines.Skip(1))
            {
                int index = block.IndexOf(line.First);
                bool isWhole = Array.IndexOf(starts, index) >= 0 && block.IndexOf(line.First - 1) != index;
                Assert.True(isWhole, $"At {width}, a line begins inside the character at {index}.");
            }

            var cut = new TextBlock(text, float.MaxValue);
            cut.Cut(new Vector2(width, 100), ellipsis: true);
            int end = cut.Lines[0].End;
            int endIndex = cut.IndexOf(end);
            bool endsWhole =
                end == 0
                || endIndex == text.Shown.Length
                || (Array.IndexOf(starts, endIndex) >= 0 && cut.IndexOf(end - 1) != endIndex);
            Assert.True(endsWhole, $"At {width}, the ellipsis follows half of the character at {endIndex}.");
        }
    }
}
