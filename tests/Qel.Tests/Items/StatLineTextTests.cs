namespace Qel.Tests;

public sealed class StatLineTextTests
{
    /// <summary>An item's details mark a better stat in the theme's gain green and a worse one in its loss red.</summary>
    [Theory]
    [InlineData(18, "<color=#6fd68aff>▲18</color>")]
    [InlineData(-7, "<color=#ff7a6bff>▼7</color>")]
    [InlineData(0, "")]
    public void A_difference_with_the_worn_item_is_written_in_the_themes_colours(float difference, string text) =>
        Assert.Equal(text, StatLineText.Difference(difference));
}
