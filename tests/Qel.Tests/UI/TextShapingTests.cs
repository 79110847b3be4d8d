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

    /// <summary>The developer overlay labels its sleep switch in Korean, which the game's font lacks.</summary>
    [Fact]
    public void Hangul_is_drawn_from_a_font_that_has_it_rather_than_as_boxes()
    {
        const string text = "절전모드 = OFF";
        var shaped = new ShapedText(text, Plain);

        foreach (var glyph in shaped.Glyphs.Where(glyph => char.IsLetter(shaped.CharacterOf(glyph))))
            Assert.True(
                glyph.Face.Has(shaped.CharacterOf(glyph)),
                $"'{shaped.CharacterOf(glyph)}' shows as a box: no font here has Hangul."
            );
        Assert.Contains(shaped.Glyphs, glyph => shaped.CharacterOf(glyph) == '절');
    }
}
