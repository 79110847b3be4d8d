using System.Globalization;

namespace Qel.Content;

/// <summary>One line of a <see cref="CsvFile"/>, read by column name.</summary>
public sealed class CsvRow(CsvFile file, int line, string[] cells)
{
    public CsvFile File { get; } = file;

    /// <summary>The file and line, for messages.</summary>
    public string Where => $"{File.Path}:{line}";

    /// <summary>The cell's text; empty when the file or the row does not have the column.</summary>
    public string this[string column] => cells.ElementAtOrDefault(File.IndexOf(column)) ?? "";

    public string Text(string column, string fallback) => this[column] is { Length: > 0 } text ? text : fallback;

    public int Int(string column, int fallback = 0) => Parse(column, fallback, "a whole number");

    public float Float(string column, float fallback = 0) => Parse(column, fallback, "a number");

    /// <summary>The enumeration member that the cell names, in any letter case.</summary>
    public T Enum<T>(string column, T fallback = default)
        where T : struct, Enum
    {
        if (this[column].Length == 0)
            return fallback;
        return System.Enum.TryParse(this[column], ignoreCase: true, out T value)
            ? value
            : throw Error(column, $"'{this[column]}' is not one of {string.Join(", ", System.Enum.GetNames<T>())}");
    }

    public ContentException Error(string column, string problem) => new($"{Where}: column {column}: {problem}");

    private T Parse<T>(string column, T fallback, string expected)
        where T : IParsable<T>
    {
        if (this[column].Length == 0)
            return fallback;
        return T.TryParse(this[column], CultureInfo.InvariantCulture, out T? value)
            ? value
            : throw Error(column, $"'{this[column]}' is not {expected}");
    }
}
