using System.Text.RegularExpressions;

namespace Qel.Engine;

/// <summary>The values that stand in for {name} in the body of a tag, an included file or a repeated element.</summary>
internal sealed partial class Parameters(IEnumerable<MarkupAttribute> given)
{
    public static readonly string[] LoopNames = ["i", "n", "item"];

    private readonly Dictionary<string, MarkupAttribute> _values = given.ToDictionary(value => value.Name);

    /// <summary>
    /// Takes from <paramref name="use"/> the attributes that are declared; the others keep their default.
    /// </summary>
    public static Parameters TakeFrom(Markup use, IEnumerable<MarkupAttribute> declared) =>
        new(declared.Select(parameter => use.Take(parameter.Name) ?? parameter));

    /// <summary>A deep copy with the values filled in.</summary>
    public Markup Apply(Markup original)
    {
        bool loops = original["repeat"] is not null || original["each"] is not null;
        if (loops && _values.ContainsKey("i"))
            return ApplyToLoop(original);

        var copy = new Markup(original.Tag, original.Source);
        foreach (MarkupAttribute attribute in original.Attributes)
            copy.Attributes.Add(Fill(attribute));
        foreach (Markup child in original.Children)
            copy.Children.Add(Apply(child));
        return copy;
    }

    /// <summary>An inner loop has loop names of its own; only its count can use those of the outer one.</summary>
    private Markup ApplyToLoop(Markup original)
    {
        Markup copy = new Parameters(_values.Values.Where(value => !LoopNames.Contains(value.Name))).Apply(original);
        if ((copy.Take("repeat") ?? copy.Take("each")) is { } count)
            copy.Set(Fill(count));
        return copy;
    }

    private MarkupAttribute Fill(MarkupAttribute attribute)
    {
        if (!attribute.Value.Contains('{'))
            return attribute;

        SourceLine source = attribute.Source;
        string text = Placeholder()
            .Replace(attribute.Value, match =>
            {
                if (!_values.TryGetValue(match.Groups[1].Value, out MarkupAttribute? value))
                    return match.Value;

                // A mistake is most likely in what the user of the tag wrote.
                if (value.Source.File != attribute.Source.File)
                    source = value.Source;
                return value.Value;
            });
        return new MarkupAttribute(attribute.Name, text, source);
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
