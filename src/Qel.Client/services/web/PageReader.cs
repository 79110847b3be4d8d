/*
 * Turns a page into a flat list of blocks in document order, which WebView shows. Read first
 * cleans the parsed page, then BlockOf decides for each matching element whether it becomes a
 * block; elements it turns down do not count towards the limit.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using static Qel.PageBlock.Kinds;

namespace Qel;

/// <summary>Takes the headings, paragraphs, list items and links out of an HTML page.</summary>
internal static class PageReader
{
    private const string TextTags = "h1, h2, h3, h4, h5, h6, p, li";
    private const int MaxBlocks = 500;

    public static List<PageBlock> Read(string html)
    {
        using var page = new HtmlParser().ParseDocument(html);
        foreach (var hidden in page.QuerySelectorAll("script, style, template").ToList())
            hidden.Remove();
        // A line break adds nothing to TextContent, so without the space the words on both sides
        // would run together.
        foreach (var lineBreak in page.QuerySelectorAll("br").ToList())
            lineBreak.Replace(page.CreateTextNode(" "));

        return [.. page.QuerySelectorAll($"{TextTags}, a[href]").Select(BlockOf).OfType<PageBlock>().Take(MaxBlocks)];
    }

    private static PageBlock? BlockOf(IElement element)
    {
        var text = TextOf(element);
        if (text == "")
            return null;
        if (element.LocalName == "a")
            return new PageBlock(Link, text, element.GetAttribute("href")!);

        // Its text is shown already: by the block around it, or by the link that fills it.
        var isInsideBlock = element.ParentElement?.Closest(TextTags) is not null;
        // A paragraph filled by a link yields just the link, and a paragraph inside a list item
        // yields just the list item. A paragraph with a link among other words yields both.
        if (isInsideBlock || (element.QuerySelector("a[href]") is { } link && TextOf(link) == text))
            return null;

        var kind = element.LocalName switch
        {
            "h1" => Heading,
            "p" => Paragraph,
            "li" => ListItem,
            _ => Subheading,
        };
        return new PageBlock(kind, text);
    }

    /// <summary>
    /// Splitting on a null array splits at white space, so indents and line ends shrink to single
    /// spaces.
    /// </summary>
    private static string TextOf(IElement element) =>
        string.Join(' ', element.TextContent.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
}
