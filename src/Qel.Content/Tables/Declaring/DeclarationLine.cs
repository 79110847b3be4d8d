using System.Text.RegularExpressions;

namespace Qel.Content;

/// <summary>One line of a .tables file, split into words, without its comment.</summary>
internal sealed partial record DeclarationLine(string Where, string[] Words)
{
    /// <summary>What the line declares or names: its second word.</summary>
    public string Subject => Words.Length > 1 ? Words[1] : throw Error($"{Words[0]} needs a name");

    public static IEnumerable<DeclarationLine> Read(string path, string text) =>
        text.Split('\n')
            .Select((line, index) => new DeclarationLine($"{path}:{index + 1}", Split(line)))
            .Where(line => line.Words.Length > 0);

    /// <summary>Splits <c>Name=value</c> or <c>Name="some value"</c>; a bare name has an empty value.</summary>
    public static (string Name, string Value) SplitAssignment(string word) =>
        word.Split('=', 2) is [string name, string value] ? (name, value.Trim('"')) : (word, "");

    public ContentException Error(string problem) => new($"{Where}: {problem}");

    private static string[] Split(string line) =>
        [.. Word().Matches(line).Select(match => match.Value).TakeWhile(word => !word.StartsWith('#'))];

    [GeneratedRegex("""(?:"[^"]*"|[^\s;])+|;""")]
    private static partial Regex Word();
}
