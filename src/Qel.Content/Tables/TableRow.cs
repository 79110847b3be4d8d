using System.Globalization;

namespace Qel.Content;

/// <summary>
/// A row, read by column name. A base row and its extension row each answer for the other's columns too.
/// </summary>
public sealed class TableRow
{
    private readonly string[] _cells;

    internal TableRow(Table table, string where, string[] cells)
    {
        Table = table;
        Where = where;
        _cells = cells;
    }

    public Table Table { get; }

    /// <summary>The file and line that the row was written on.</summary>
    public string Where { get; }

    /// <summary>The row's extension row, or its base row.</summary>
    public TableRow? Partner { get; internal set; }

    public string Key => KeyCell(0);

    public string SubKey => KeyCell(1);

    /// <summary>The English of the row's name and phrase cells, which themselves hold keys.</summary>
    internal Dictionary<string, string> Wording { get; } = [];

    public bool Has(string column) => Table.Has(column) || Partner?.Table.Has(column) == true;

    /// <summary>The cell exactly as the client's file holds it.</summary>
    public string Cell(string column)
    {
        TableRow owner = OwnerOf(column);
        return owner._cells[owner.Table.PlaceOf(column)];
    }

    /// <summary>A text; for a name or a phrase, the English and not the key.</summary>
    public string Text(string column) => OwnerOf(column).Wording.GetValueOrDefault(column) ?? Cell(column);

    public int Int(string column) => Parse<int>(Cell(column));

    public uint UInt(string column) => Parse<uint>(Cell(column));

    public long Long(string column) => Parse<long>(Cell(column));

    public float Float(string column) => Parse<float>(Cell(column));

    public bool Bool(string column) => Long(column) != 0;

    public DateTime Date(string column) => Parse<DateTime>(Cell(column));

    public T Enum<T>(string column)
        where T : struct, Enum => (T)System.Enum.ToObject(typeof(T), Long(column));

    /// <summary>The parts of a list cell.</summary>
    public T[] List<T>(string column)
        where T : struct, IParsable<T> =>
        [.. Cell(column).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Parse<T>)];

    /// <summary>The values of the columns <c>Stem1</c>, <c>Stem2</c> and so on, zeros included.</summary>
    public IEnumerable<T> Series<T>(string stem)
        where T : struct, IParsable<T>
    {
        yield return Parse<T>(Cell(stem + 1));
        for (int number = 2; Has(stem + number); number++)
            yield return Parse<T>(Cell(stem + number));
    }

    internal void SetCell(string column, string cell) => _cells[Table.PlaceOf(column)] = cell;

    private static T Parse<T>(string cell)
        where T : struct, IParsable<T> => cell.Length == 0 ? default : T.Parse(cell, CultureInfo.InvariantCulture);

    private string KeyCell(int place) => place < Table.Keys.Count ? Cell(Table.Keys[place]) : "";

    private TableRow OwnerOf(string column)
    {
        if (!Has(column))
            throw new KeyNotFoundException($"{Table.Name} has no column {column}");
        return Table.Has(column) ? this : Partner!;
    }
}
