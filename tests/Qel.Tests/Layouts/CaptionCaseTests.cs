namespace Qel.Tests;

public sealed class CaptionCaseTests
{
    /// <summary>Names keep their capitals wherever they stand in a caption.</summary>
    private static readonly string[] Names = ["Qel", "Season Pass", "Dice Board", "Set A", "Set B"];

    /// <summary>
    /// Buttons, tabs and panel titles speak as the rest of the game does, in sentence case: "Claim reward", not "Claim
    /// Reward". A caption that a layout writes out itself (with "=") is a sample, and is not checked.
    /// </summary>
    [Fact]
    public void Buttons_tabs_and_panel_titles_are_captioned_in_sentence_case()
    {
        var titled =
            from shown in LayoutTexts.Shown()
            where IsCaption(shown.Element.Name.LocalName) && IsTitleCase(shown.Text)
            select $"{shown.File}: {shown.Key} \"{shown.Text}\"";

        Assert.Empty(titled.Distinct());
    }

    private static bool IsCaption(string tag) =>
        tag is "Tab" or "PanelTitle" || tag.EndsWith("Button", StringComparison.Ordinal);

    private static bool IsTitleCase(string caption)
    {
        foreach (var name in Names)
            caption = caption.Replace(name, name.ToLowerInvariant(), StringComparison.Ordinal);
        return caption.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Any(word => char.IsUpper(word[0]));
    }
}
