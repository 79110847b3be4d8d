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
}
