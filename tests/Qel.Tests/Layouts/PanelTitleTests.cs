using System.Xml.Linq;
using Qel.Content;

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
        var texts = ContentFolder
            .Locate()
            .Rows("texts*.csv")
            .DistinctBy(row => row["key"])
            .ToDictionary(row => row["key"], row => row["text"]);
        string layouts = Path.Combine(ContentFolder.Repository, "src", "Qel.Client");
        var shouted =
            from file in Directory.EnumerateFiles(layouts, "*.xml", SearchOption.AllDirectories)
            from title in XDocument.Load(file).Descendants("PanelTitle")
            let key = (string?)title.Attribute("text")
            where key is not null && texts.ContainsKey(key) && IsCapitals(texts[key])
            select $"{Path.GetRelativePath(layouts, file)}: {key} \"{texts[key]}\"";

        Assert.Empty(shouted);
    }

    private static bool IsCapitals(string text) =>
        text.Count(char.IsLetter) > 1 && text.Where(char.IsLetter).All(char.IsUpper);
}
