using System.Xml.Linq;
using Qel.Content;

namespace Qel.Tests;

/// <summary>The texts that the game's layouts show, each with the element that shows it.</summary>
internal static class LayoutTexts
{
    /// <summary>Every element whose text is a key of the content's texts, with that text.</summary>
    public static IEnumerable<(string File, XElement Element, string Key, string Text)> Shown()
    {
        var texts = ContentFolder
            .Locate()
            .Rows("texts*.csv")
            .DistinctBy(row => row["key"])
            .ToDictionary(row => row["key"], row => row["text"]);
        string layouts = Path.Combine(ContentFolder.Repository, "src", "Qel.Client");
        return from file in Directory.EnumerateFiles(layouts, "*.xml", SearchOption.AllDirectories)
            from element in XDocument.Load(file).Descendants()
            let key = (string?)element.Attribute("text")
            where key is not null && texts.ContainsKey(key)
            select (Path.GetRelativePath(layouts, file), element, key, texts[key]);
    }
}
