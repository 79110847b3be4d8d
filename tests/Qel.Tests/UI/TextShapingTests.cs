namespace Qel.Tests;

public sealed class TextShapingTests
{
    private static readonly TextFormat Plain = new(20, FontWeight.Regular, false, false, false, 0, 1);

    [Theory]
    [InlineData("￦9,900", "₩9,900")]
    [InlineData("Sword ×3", "Sword ×3")]
    [InlineData("Café 12:00", "Café 12:00")]
    public void A_character_no_font_has_is_shown_in_its_plain_form(string text, string plain)
    {
        // A machine with a wide system font shows the fullwidth sign as it is; only where none has it does the plain
        // form stand in.
        string shown = AnyFontHas(text[0]) ? text : plain;

        var shaped = new ShapedText(text, Plain);

        Assert.Equal(shown, shaped.Shown);
        Assert.Equal(text.Length, shaped.Shown.Length);
    }

    private static bool AnyFontHas(char character) => Fonts.For(character, FontWeight.Regular, false).Has(character);
}
