/*
 * Works in two stages. The constructor reads the catalogue, then sorts the lines of the .tables
 * files into enumerations and named blocks without parsing any columns. ToTables afterwards turns
 * each table block into a Table, expanding its includes and checking its columns and keys. Because
 * parsing waits until all files are collected, a table may use an enumeration or a block that is
 * declared further down or in another file.
 */
namespace Qel.Content;

/// <summary>Reads every .tables file and joins the declarations with the catalogue of the client's files.</summary>
internal sealed class TableDeclarations
{
    public const string Pattern = "*.tables";

    private readonly Dictionary<string, TableFile> _files;
    private readonly Enumerations _enumerations = new();

    /// <summary>By name, each "table" or "columns" line with the lines below it.</summary>
    private readonly Dictionary<string, List<DeclarationLine>> _blocks = [];

    public TableDeclarations(ContentFolder source)
    {
        _files = source.Rows(TableFile.Catalogue).Select(TableFile.From).ToDictionary(file => file.Name);
        foreach (string path in source.Find(Pattern))
            Collect(DeclarationLine.Read(path, source.ReadText(path)));
    }

    /// <summary>The tables, still without rows. One that nobody has declared has no columns.</summary>
    public Dictionary<string, Table> ToTables()
    {
        // Each catalogued table starts without columns, and a declared one then replaces it.
        // Sandbox tables are not in the catalogue and are added here. A "columns" block yields no
        // table of its own and serves only for includes.
        Dictionary<string, Table> tables = _files.Values.ToDictionary(f => f.Name, f => new Table(f.Name, f, [], []));
        foreach ((string name, List<DeclarationLine> block) in _blocks)
        {
            if (block[0].Words[0] == "table")
                tables[name] = ToTable(block);
        }
        return tables;
    }

    private void Collect(IEnumerable<DeclarationLine> lines)
    {
        // The current block starts anew with each file, so a file cannot continue the block of
        // another. An enum line does not end a block: lines after it still join the one above.
        List<DeclarationLine>? block = null;
        foreach (DeclarationLine line in lines)
        {
            if (line.Words[0] == "enum")
                _enumerations.Declare(line);
            else if (line.Words[0] is not ("table" or "columns"))
                (block ?? throw line.Error("expected a line that begins with table")).Add(line);
            else if (!_blocks.TryAdd(line.Subject, block = [line]))
                throw line.Error($"{line.Subject} is already declared at {_blocks[line.Subject][0].Where}");
        }
    }

    private Table ToTable(List<DeclarationLine> block)
    {
        DeclarationLine head = block[0];
        TableFile? file = _files.GetValueOrDefault(head.Subject);
        bool isSandboxOnly = head.Words is [_, _, "sandbox", ..];
        // Exactly one of the two must hold: a table that is both listed and marked is refused, and
        // so is one that is neither.
        if (file is null != isSandboxOnly)
            throw head.Error($"a table is either listed in {TableFile.Catalogue} or marked 'sandbox' after its name");

        List<Column> columns = ColumnsOf(block, []);
        // Includes are already expanded here, so this also finds a name that comes once from the
        // table and once from an included block. Without a duplicate, FirstOrDefault gives an
        // entry whose key is null.
        if (columns.CountBy(column => column.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw head.Error($"column {twice} is declared twice");

        string[] options = head.Words[(isSandboxOnly ? 3 : 2)..];
        // A sandbox table has no file and counts as Keyed, so its first column is the key unless
        // the options say otherwise.
        string[] keys = KeysOf(head, options, file?.Layout ?? TableLayout.Keyed, [.. columns.Select(c => c.Name)]);
        return new Table(head.Subject, file, columns, keys)
        {
            IsGrouped = options is ["group", ..],
            BaseDefaults = block
                .Where(line => line.Words[0] == "base")
                .SelectMany(line => line.Words.Skip(1).Select(DeclarationLine.SplitAssignment))
                .ToDictionary(),
        };
    }

    private static string[] KeysOf(DeclarationLine head, string[] options, TableLayout layout, string[] columns)
    {
        // Written options win over the layout: "key A B" gives A and B even for a Plain table.
        // Without options, the leading columns serve as keys, and layouts other than Keyed and
        // TwoKeys get none, which lets Table.TryAdd accept any row.
        string[] keys = (options, layout) switch
        {
            (["key" or "group", _, ..], _) when options.Length <= 3 => options[1..],
            (["list"], _) => [],
            ([], TableLayout.Keyed) => [.. columns.Take(1)],
            ([], TableLayout.TwoKeys) => [.. columns.Take(2)],
            ([], _) => [],
            _ => throw head.Error("after the name comes 'key A', 'key A B', 'group A', 'list' or nothing"),
        };
        return keys.Except(columns).FirstOrDefault() is { } unknown
            ? throw head.Error($"the key {unknown} is not a column")
            : keys;
    }

    /// <summary>
    /// The names in including are the chain of includes that led to this block, not all blocks
    /// seen, so two branches may include the same block while a loop still ends in an error.
    /// </summary>
    private List<Column> ColumnsOf(List<DeclarationLine> block, string[] including)
    {
        var parser = new ColumnParser(_enumerations);
        var columns = new List<Column>();
        // The first line is the block's head. The base lines hold defaults, which ToTable reads
        // from the table's own block only, so those of an included block have no effect.
        foreach (DeclarationLine line in block.Skip(1).Where(line => line.Words[0] != "base"))
        {
            if (line.Words[0] != "include")
                columns.AddRange(parser.Parse(line));
            else if (_blocks.TryGetValue(line.Subject, out var included) && !including.Contains(line.Subject))
                columns.AddRange(ColumnsOf(included, [.. including, line.Subject]));
            else
                throw line.Error($"{line.Subject} is not declared, or includes itself");
        }
        return columns;
    }
}
