namespace Qel.Tests;

public sealed class TextShapingTests
{
    private static readonly TextFormat Plain = new(20, FontWeight.Regular, false, false, false, 0, 1);

    [Theory]
    [InlineData("￦9,900", "₩9,900")]
    [InlineData("Sword ×3", "Sword ×3")]
    [InlineData("Café 12:00", "Café 12:00")]
    public void A_fullwidth_character_the_game_font_lacks_is_shown_in_its_plain_form(string text, string shown)
    {
        var shaped = new ShapedText(text, Plain);

        Assert.Equal(shown, shaped.Shown);
        Assert.Equal(text.Length, shaped.Shown.Length);
    }

    /// <summary>
    /// Texts of the system's own that the game's font lacks the letters for: the developer overlay's sleep switch, and
    /// each language's name for itself in the language list.
    /// </summary>
    public static TheoryData<string> TextsInOtherScripts =>
        [
            "절전모드 = OFF",
            .. Enum.GetValues<CLocalization.ELanguage>()
                .Where(language => language != CLocalization.ELanguage.MAX)
                .Select(CLocalization.GetLanguageText),
        ];

    [Theory]
    [MemberData(nameof(TextsInOtherScripts))]
    public void Letters_the_game_font_lacks_are_drawn_from_a_font_that_has_them_rather_than_as_boxes(string text)
    {
        var shaped = new ShapedText(text, Plain);

        foreach (var glyph in shaped.Glyphs.Where(glyph => char.IsLetter(shaped.CharacterOf(glyph))))
        {
            char letter = shaped.CharacterOf(glyph);
            Assert.True(glyph.Face.Has(letter), $"'{letter}' of \"{text}\" shows as a box: no font here has it.");
        }
    }
}
