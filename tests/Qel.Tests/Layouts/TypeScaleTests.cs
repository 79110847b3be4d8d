using System.Xml.Linq;
using Qel.Content;

namespace Qel.Tests;

public sealed class TypeScaleTests
{
    /// <summary>
    /// The UI shrinks with a small window, so a size under the type scale's floor (the least that a fitting text may
    /// shrink to) is unreadable there: at 1024x768 a 9 drew 7 pixels high. A shrinking floor (minFontSize) is not
    /// checked: it is what a long count on a tile may need.
    /// </summary>
    [Fact]
    public void No_layout_sets_a_text_smaller_than_the_type_scales_floor()
    {
        string layouts = Path.Combine(ContentFolder.Repository, "src", "Qel.Client");
        int floor = FitFloor(Path.Combine(layouts, "ui", "kit", "styles.xml"));

        var small =
            from file in Directory.EnumerateFiles(layouts, "*.xml", SearchOption.AllDirectories)
            from element in XDocument.Load(file, LoadOptions.SetLineInfo).Descendants()
            let size = (string?)element.Attribute("fontSize")
            where size is not null && int.TryParse(size, out int pixels) && pixels < floor
            select $"{Path.GetRelativePath(layouts, file)}:{((System.Xml.IXmlLineInfo)element).LineNumber} fontSize={size}";

        Assert.Empty(small);
    }

    private static int FitFloor(string styles) =>
        (int)
            XDocument
                .Load(styles)
                .Descendants("Style")
                .Single(style => (string?)style.Attribute("name") == "fit")
                .Attribute("minFontSize")!;
}
