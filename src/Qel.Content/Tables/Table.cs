using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Qel.Content;

/// <summary>A table's columns and its rows from all folders, in the order in which the client gets them.</summary>
public sealed class Table : IReadOnlyList<TableRow>
{
    private readonly Dictionary<string, int> _places;
    private readonly List<TableRow> _rows = [];
    private readonly Dictionary<string, List<TableRow>> _byKey = [];

    internal Table(string name, TableFile? file, IReadOnlyList<Column> columns, IReadOnlyList<string> keys)
    {
        Name = name;
        File = file;
        Columns = columns;
        Keys = keys;
        _places = columns.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
    }

    public string Name { get; }

    /// <summary>Null for a table that only the sandbox reads.</summary>
    public TableFile? File { get; }

    /// <summary>Empty until the table is declared.</summary>
    public IReadOnlyList<Column> Columns { get; }

    /// <summary>The key column, then the sub-key column if there is one. A list has neither.</summary>
    public IReadOnlyList<string> Keys { get; }

    /// <summary>Whether several rows may share a key. Such rows are kept next to each other.</summary>
    public bool IsGrouped { get; internal init; }

    /// <summary>An extension's own defaults for columns of its base table.</summary>
    internal IReadOnlyDictionary<string, string> BaseDefaults { get; init; } = new Dictionary<string, string>();

    public int Count => _rows.Count;

    TableRow IReadOnlyList<TableRow>.this[int index] => _rows[index];

    /// <summary>The rows with a key (a number, an enumeration member or a text), whatever their sub-keys.</summary>
    public IReadOnlyList<TableRow> Group(object key) => _byKey.GetValueOrDefault(KeyText(key)) ?? [];

    public TableRow? Find(object key, object? subKey = null) =>
        subKey is null ? Group(key).FirstOrDefault() : Group(key).FirstOrDefault(r => r.SubKey == KeyText(subKey));

    public TableRow Get(object key, object? subKey = null) =>
        Find(key, subKey) ?? throw new KeyNotFoundException($"{Name} has no row {key} {subKey}".TrimEnd());

    public bool Has(string column) => _places.ContainsKey(column);

    public IEnumerator<TableRow> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal int PlaceOf(string column) => _places.GetValueOrDefault(column, -1);

    /// <summary>Adds a row, unless another has its key.</summary>
    internal bool TryAdd(TableRow row, [NotNullWhen(false)] out TableRow? rival)
    {
        rival = Keys.Count == 0 || IsGrouped ? null : Find(row.Key, row.SubKey);
        if (rival is not null)
            return false;

        if (!_byKey.TryGetValue(row.Key, out List<TableRow>? group))
            _byKey[row.Key] = group = [];
        bool joinsGroup = IsGrouped && group.Count > 0;
        _rows.Insert(joinsGroup ? _rows.LastIndexOf(group[^1]) + 1 : _rows.Count, row);
        group.Add(row);
        return true;
    }

    private static string KeyText(object key) =>
        key is Enum member ? member.ToString("D") : Convert.ToString(key, CultureInfo.InvariantCulture)!;
}
