namespace Qel.Tests;

public sealed class PanelTitleTests
{
    /// <summary>
    /// A panel's title reads as a name, as every other one does; capitals belong to the section heads, whose style
    /// sets them, so a title typed in capitals shouts beside its neighbours.
    /// </summary>
    [Fact]
    public void No_panel_title_is_written_in_capitals()
    {
        var shouted =
            from shown in LayoutTexts.Shown()
            where shown.Element.Name.LocalName == "PanelTitle" && IsCapitals(shown.Text)
            select $"{shown.File}: {shown.Key} \"{shown.Text}\"";

        Assert.Empty(shouted);
    }

    private static bool IsCapitals(string text) =>
        text.Count(char.IsLetter) > 1 && text.Where(char.IsLetter).All(char.IsUpper);
}
