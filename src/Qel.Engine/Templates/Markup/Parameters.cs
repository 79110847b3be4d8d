using System.Globalization;
using System.Text;

namespace Qel.Engine;

/// <summary>The values that stand in for {name} in the body of a tag, an included file or a repeated element.</summary>
internal sealed class Parameters
{
    public static readonly string[] LoopNames = ["i", "n", "item"];

    private readonly Dictionary<string, MarkupAttribute> _values;

    public Parameters(IEnumerable<MarkupAttribute> given) => _values = given.ToDictionary(value => value.Name);

    private Parameters(Dictionary<string, MarkupAttribute> values) => _values = values;

    /// <summary>
    /// Takes from <paramref name="use"/> the attributes that are declared; the others keep their default.
    /// </summary>
    public static Parameters TakeFrom(Markup use, List<MarkupAttribute> declared)
    {
        var values = new Dictionary<string, MarkupAttribute>(declared.Count);
        foreach (MarkupAttribute parameter in declared)
            values.Add(parameter.Name, use.Take(parameter.Name) ?? parameter);
        return new Parameters(values);
    }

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

    /// <summary>
    /// Puts the values in place of each {name} that is given, where a name is made of letters, digits and underscores
    /// as a pattern's word is. Written out by hand, as it is asked of every attribute of every element copied.
    /// </summary>
    private MarkupAttribute Fill(MarkupAttribute attribute)
    {
        string text = attribute.Value;
        int open = text.IndexOf('{');
        if (open < 0)
            return attribute;

        var lookup = _values.GetAlternateLookup<ReadOnlySpan<char>>();
        SourceLine source = attribute.Source;
        StringBuilder? filled = null;
        int copied = 0;
        while (open >= 0)
        {
            int end = open + 1;
            while (end < text.Length && IsWordCharacter(text[end]))
                end++;
            bool isPlaceholder = end > open + 1 && end < text.Length && text[end] == '}';
            if (
                !isPlaceholder || !lookup.TryGetValue(text.AsSpan(open + 1, end - open - 1), out MarkupAttribute? value)
            )
            {
                open = text.IndexOf('{', isPlaceholder ? end + 1 : open + 1);
                continue;
            }

            // A mistake is most likely in what the user of the tag wrote.
            if (value.Source.File != attribute.Source.File)
                source = value.Source;
            filled ??= new StringBuilder(text.Length);
            filled.Append(text, copied, open - copied).Append(value.Value);
            copied = end + 1;
            open = text.IndexOf('{', copied);
        }

        if (filled is null)
            return attribute;
        filled.Append(text, copied, text.Length - copied);
        return new MarkupAttribute(attribute.Name, filled.ToString(), source);
    }

    private static bool IsWordCharacter(char character) =>
        char.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.UppercaseLetter
            or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter
            or UnicodeCategory.OtherLetter
            or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.DecimalDigitNumber
            or UnicodeCategory.ConnectorPunctuation => true,
            _ => false,
        };
}
