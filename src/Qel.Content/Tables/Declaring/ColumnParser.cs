/*
 * Turns a declaration line into columns by matching the front of its words and recursing on the
 * rest, until OfOneType gets a single type with its names. Prefixes and semicolons only alter or
 * join the lists that come back. A malformed line ends in a ContentException that carries its
 * place.
 */
using System.Text.RegularExpressions;

namespace Qel.Content;

/// <summary>Reads a line of columns, such as <c>repeat 3 uint Item# -> ItemData; int Count#=1</c>.</summary>
internal sealed partial class ColumnParser(Enumerations enumerations)
{
    public List<Column> Parse(DeclarationLine line) => Parse(line, line.Words);

    /// <summary>
    /// The order of the cases sets the reach of a prefix: sandbox and repeat are taken before a
    /// semicolon is looked for, so they cover all that follows them on the line. A semicolon at the
    /// end leaves an empty part, which OfOneType refuses.
    /// </summary>
    private List<Column> Parse(DeclarationLine line, string[] words) =>
        words switch
        {
            ["sandbox", .. var rest] => [.. Parse(line, rest).Select(column => column with { IsSandboxOnly = true })],
            ["repeat", string count, .. var rest] => Repeat(line, count, Parse(line, rest)),
            _ when Array.IndexOf(words, ";") is >= 0 and int end =>
            [
                .. Parse(line, words[..end]),
                .. Parse(line, words[(end + 1)..]),
            ],
            [.. var columns, "->", string target] => OfOneType(line, columns, target),
            _ => OfOneType(line, words, null),
        };

    /// <summary>
    /// Numbers change slowest: repeat 2 over A# and B# gives A1, B1, A2, B2. A name without # comes
    /// back the same each time, so ToTable refuses it as declared twice.
    /// </summary>
    private static List<Column> Repeat(DeclarationLine line, string count, List<Column> columns)
    {
        if (!int.TryParse(count, out int times) || times < 1)
            throw line.Error("repeat needs a count");
        return
        [
            .. from number in Enumerable.Range(1, times)
            from column in columns
            select column with
            {
                Name = column.Name.Replace("#", number.ToString()),
            },
        ];
    }

    private List<Column> OfOneType(DeclarationLine line, string[] words, string? target)
    {
        if (words.Length < 2)
            throw line.Error("expected a type and then column names");
        CellType type = CellType.Find(words[0], enumerations) ?? throw line.Error($"there is no type {words[0]}");

        var columns = new List<Column>();
        foreach ((string name, string value) in words.Skip(1).Select(DeclarationLine.SplitAssignment))
        {
            if (!ColumnName().IsMatch(name))
                throw line.Error($"'{name}' is no column name; a default is written Name=value, without spaces");
            // A bare name has an empty value, which passes for every type. The converted text is
            // dropped, because Column keeps the default as written.
            if (type.Convert(value) is null)
                throw line.Error($"column {name}: '{value}' is not {type.Expected}");
            columns.Add(new Column(name, type, value, target, IsSandboxOnly: false));
        }
        return columns;
    }

    [GeneratedRegex(@"^[A-Za-z_][\w#]*$")]
    private static partial Regex ColumnName();
}
