using System.Reflection;
using System.Text.RegularExpressions;
using Qel.Content;

namespace Qel.Tests;

public sealed partial class TextColourTests
{
    /// <summary>
    /// A colour named in a text is one of the look's, so that it changes with the theme; a bright web colour such as
    /// cyan is not. Colours that the game fixes are written out as numbers.
    /// </summary>
    [Fact]
    public void Texts_name_only_the_looks_colours()
    {
        string content = Path.Combine(ContentFolder.Repository, "content");
        var named =
            from file in Directory.EnumerateFiles(content, "texts*.csv", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            from Match tag in ColourTag().Matches(line)
            select (File: Path.GetRelativePath(content, file), Colour: tag.Groups["colour"].Value);

        Assert.DoesNotContain(named, text => !IsToken(text.Colour));
    }

    private static bool IsToken(string colour) =>
        typeof(Palette).GetField(colour, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)
            is not null;

    [GeneratedRegex("<color=(?<colour>[A-Za-z]+)>", RegexOptions.IgnoreCase)]
    private static partial Regex ColourTag();
}
