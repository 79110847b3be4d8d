using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Qel.Content;

/// <summary>A column's type: checks what an author wrote and turns it into the text that the client reads.</summary>
/// <param name="convert">Gives null for a cell that is not of the type.</param>
public sealed class CellType(string expected, Func<string, string?> convert)
{
    private static readonly string[] DateForms = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm", "yyyy-MM-dd HH:mm:ss"];

    public static CellType Text { get; } = new("a text", TextBook.Unescape);

    /// <summary>A text that goes into the name table, leaving its key in the cell.</summary>
    public static CellType LocalName { get; } = new("a name", TextBook.Unescape);

    /// <summary>A text that goes into the game's texts, leaving its key in the cell.</summary>
    public static CellType Phrase { get; } = new("a phrase", TextBook.Unescape);

    /// <summary>What a cell should hold, for messages.</summary>
    public string Expected { get; } = expected;

    public string? Convert(string cell) => cell.Length == 0 ? "" : convert(cell);

    internal static CellType? Find(string name, Enumerations enumerations) =>
        name switch
        {
            "text" => Text,
            "name" => LocalName,
            "phrase" => Phrase,
            "byte" => Integer<byte>(enumerations),
            "short" => Integer<short>(enumerations),
            "int" => Integer<int>(enumerations),
            "uint" => Integer<uint>(enumerations),
            "long" => Integer<long>(enumerations),
            "ulong" => Integer<ulong>(enumerations),
            "float" => new CellType("a number", ToNumber),
            "bool" => new CellType("true or false", ToFlag),
            "date" => new CellType("a date such as 2030-12-31 or 2030-12-31 18:00", ToDate),
            _ when name.EndsWith("[]") => Find(name[..^2], enumerations)?.AsList(),
            _ => enumerations.AsCellType(name),
        };

    private CellType AsList() => new($"a list, each part {Expected}", cell =>
        {
            string?[] parts = [.. cell.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Convert)];
            return parts.Contains(null) ? null : string.Join(',', parts);
        });

    private static CellType Integer<T>(Enumerations enumerations)
        where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        new($"a whole number from {T.MinValue} to {T.MaxValue}", cell =>
            T.TryParse(enumerations.Qualified(cell) ?? cell, NumberStyles.Integer, InvariantCulture, out T? number)
                ? number.ToString(null, InvariantCulture)
                : null
        );

    private static string? ToNumber(string cell) =>
        float.TryParse(cell, NumberStyles.Float, InvariantCulture, out float number) && float.IsFinite(number)
            ? cell
            : null;

    // Digits, because the client reads some flags as numbers.
    private static string? ToFlag(string cell) =>
        cell.ToLowerInvariant() switch
        {
            "1" or "true" => "1",
            "0" or "false" => "0",
            _ => null,
        };

    private static string? ToDate(string cell) =>
        DateTime.TryParseExact(cell, DateForms, InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date.ToString(DateForms[^1], InvariantCulture)
            : null;
}
