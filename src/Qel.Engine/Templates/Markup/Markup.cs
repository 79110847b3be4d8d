using System.Xml;
using System.Xml.Linq;

namespace Qel.Engine;

/// <summary>An element of a template file.</summary>
public sealed class Markup(string tag, SourceLine source)
{
    /// <summary>Given twice, these add up instead of replacing each other.</summary>
    private static readonly string[] Cumulative = ["script", "field", "id"];

    public string Tag { get; set; } = tag;

    public SourceLine Source { get; set; } = source;

    public List<MarkupAttribute> Attributes { get; } = [];

    public List<Markup> Children { get; } = [];

    /// <summary>Whether only the format's own elements are left in it.</summary>
    internal bool IsExpanded { get; set; }

    /// <summary>Whether it becomes a scene object, as opposed to describing its parent.</summary>
    internal bool IsNode => Tag is not ("Component" or "Set" or "Item" or "At" or "Params" or "Tag" or "Style");

    public string? this[string name] => Find(name)?.Value;

    /// <exception cref="XmlException">The text is not well-formed.</exception>
    public static Markup Parse(string xml, string file) =>
        From(XDocument.Parse(xml, LoadOptions.SetLineInfo).Root!, file);

    // A plain loop: this is asked for every attribute of every element of every layout built, and a predicate that
    // captures the name would be garbage each time.
    public MarkupAttribute? Find(string name)
    {
        foreach (MarkupAttribute attribute in Attributes)
        {
            if (attribute.Name == name)
                return attribute;
        }
        return null;
    }

    /// <summary>Removes an attribute and returns it.</summary>
    public MarkupAttribute? Take(string name)
    {
        MarkupAttribute? attribute = Find(name);
        if (attribute is not null)
            Attributes.Remove(attribute);
        return attribute;
    }

    public void Set(string name, string value, SourceLine source) => Set(new MarkupAttribute(name, value, source));

    public void Set(MarkupAttribute attribute)
    {
        if (!Cumulative.Contains(attribute.Name))
            Take(attribute.Name);
        Attributes.Add(attribute);
    }

    /// <summary>The space-separated words of every attribute of that name.</summary>
    public List<MarkupAttribute> Words(string name)
    {
        List<MarkupAttribute> words = [];
        foreach (MarkupAttribute attribute in Attributes)
        {
            if (attribute.Name != name)
                continue;
            foreach (string word in attribute.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                words.Add(attribute with { Value = word });
        }
        return words;
    }

    /// <summary>Everything below it, nearest first.</summary>
    internal IEnumerable<Markup> Descendants()
    {
        var waiting = new Queue<Markup>(Children);
        while (waiting.TryDequeue(out Markup? next))
        {
            yield return next;
            next.Children.ForEach(waiting.Enqueue);
        }
    }

    private static Markup From(XElement element, string file)
    {
        var markup = new Markup(element.Name.LocalName, LineOf(element));
        foreach (XAttribute attribute in element.Attributes())
            markup.Set(attribute.Name.LocalName, attribute.Value, LineOf(attribute));
        if (!element.HasElements && !string.IsNullOrWhiteSpace(element.Value))
            markup.Set("value", element.Value.Trim(), markup.Source);

        markup.Children.AddRange(element.Elements().Select(child => From(child, file)));
        return markup;

        SourceLine LineOf(IXmlLineInfo info) => new(file, info.LineNumber);
    }
}
