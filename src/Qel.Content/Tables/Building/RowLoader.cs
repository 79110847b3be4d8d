/*
 * Fills a TableSet in one call to Load: settings tables get a row from their declared defaults,
 * then each CSV file is read into the table it is named after. Rows go through Add, which converts
 * cells, checks keys and moves texts into the books. A row of an extension table is also linked to
 * its base row, so base files are read first. Attempt collects the mistakes in _problems, and Load
 * throws them together at the end.
 */
namespace Qel.Content;

/// <summary>Fills the declared tables from their CSV files, gathering every mistake before it gives up.</summary>
internal sealed class RowLoader(TableSet tables)
{
    private readonly List<string> _problems = [];

    public void Load(ContentFolder source)
    {
        foreach (Table table in tables.Tables.Where(table => table.File?.Layout == TableLayout.Settings))
            Attempt(() => Add(table, table.Name, column => column.Default));

        // Base tables come first, since an extension row may lean on a base row from any folder.
        IEnumerable<string> paths = source.Find("*.csv").Where(path => char.IsUpper(TableName(path), 0));
        // False sorts before true, so tables without a base lead. An undeclared name also counts
        // as having none, and Read reports it.
        foreach (string path in paths.OrderBy(path => BaseOf(tables.Find(TableName(path))) is not null))
            Attempt(() => Read(source.ReadCsv(path)));

        if (_problems.Count > 0)
            throw new ContentException(_problems);
    }

    /// <summary>
    /// Takes the text before the first dot, so Item.csv and Item.extra.csv both fill Item.
    /// </summary>
    private static string TableName(string path) => Path.GetFileName(path).Split('.')[0];

    private Table? BaseOf(Table? table) => table?.File is { } file ? tables.Find(file.Base) : null;

    /// <summary>
    /// Only ContentException is gathered; another exception ends the load. Read wraps each row in
    /// its own attempt, so a bad row does not hide mistakes in later ones, while a bad header gives
    /// up its whole file.
    /// </summary>
    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException mistake)
        {
            _problems.AddRange(mistake.Problems);
        }
    }

    private void Read(CsvFile file)
    {
        if (tables.Find(TableName(file.Path)) is not { Columns.Count: > 0 } table)
            throw new ContentException($"{file.Path}: no .tables file declares {TableName(file.Path)}");
        if (table.File?.Layout == TableLayout.Settings)
            throw new ContentException($"{file.Path}: the values of {table.Name} belong in its declaration");

        Table? baseTable = BaseOf(table);
        // The declared base defaults are checked like header columns, since they too must name a
        // column of the table or its base.
        foreach (string column in file.Header.Concat(table.BaseDefaults.Keys))
        {
            if (!table.Has(column) && baseTable?.Has(column) != true)
                throw new ContentException($"{file.Path}:{file.HeaderLine}: column {column}: not in {table.Name}");
        }

        foreach (CsvRow line in file.Rows)
        {
            if (baseTable is null)
                Attempt(() => Add(table, line.Where, column => line.Text(column.Name, column.Default)));
            else
                Attempt(() => AddExtension(table, baseTable, line));
        }
    }

    /// <summary>A line that sets columns of the base table is the base row as well.</summary>
    private void AddExtension(Table table, Table baseTable, CsvRow line)
    {
        TableRow row = Add(table, line.Where, column => line.Text(column.Name, column.Default));
        // If the header has only the extension's own columns, the base row must exist already. One
        // column known only to the base makes each line of the file add a base row too.
        TableRow? baseRow = line.File.Header.All(table.Has)
            ? baseTable.Find(row.Key)
            : Add(baseTable, line.Where, column => line.Text(column.Name, BaseDefault(table, column)));
        if (baseRow is null)
            throw line.Error(table.Keys[0], $"{baseTable.Name} has no row {row.Key}");
        // A base row takes one extension, as Partner holds a single link in each direction.
        if (baseRow.Partner is { } rival)
            throw line.Error(table.Keys[0], $"{row.Key} is already extended at {rival.Where}");

        baseRow.Partner = row;
        row.Partner = baseRow;
        foreach (Column shared in table.Columns.Where(column => baseTable.Has(column.Name)))
        {
            // Tests the written cell, because the row's own cell may already hold the column's
            // default.
            if (line[shared.Name].Length == 0)
                row.SetCell(shared.Name, baseRow.Cell(shared.Name));
        }
    }

    /// <summary>
    /// The extension's declared base default wins, then a default that is not empty on its own
    /// column of that name, then the base column's. With 1 in the base and 3 on the extension's
    /// column, the result is 3.
    /// </summary>
    private static string BaseDefault(Table extension, Column column) =>
        extension.BaseDefaults.GetValueOrDefault(column.Name)
        ?? extension.Columns.FirstOrDefault(own => own.Name == column.Name && own.Default.Length > 0)?.Default
        ?? column.Default;

    private TableRow Add(Table table, string where, Func<Column, string> written)
    {
        var row = new TableRow(table, where, [.. table.Columns.Select(c => Convert(c, written(c), where))]);
        if (table.Keys.FirstOrDefault(key => row.Cell(key).Length == 0) is { } empty)
            throw new ContentException($"{where}: column {empty}: a key must be given");
        // The row joins the table before its texts are moved: a duplicate then adds nothing to the
        // books, and the count used in text keys includes this row.
        if (!table.TryAdd(row, out TableRow? rival))
            throw ContentException.Taken($"{where}: column {table.Keys[0]}", row.Key, rival.Where);

        foreach (Column column in table.Columns)
        {
            if (column.Type == CellType.LocalName)
                MoveToBook(row, column.Name, tables.Names);
            else if (column.Type == CellType.Phrase)
                MoveToBook(row, column.Name, tables.Texts);
        }
        return row;
    }

    /// <summary>
    /// A null from the type's conversion means that the cell does not fit, and the first such cell
    /// rejects the row.
    /// </summary>
    private static string Convert(Column column, string cell, string where) =>
        column.Type.Convert(cell)
        ?? throw new ContentException($"{where}: column {column.Name}: '{cell}' is not {column.Type.Expected}");

    /// <summary>Gives an inline text a key of its own. A cell written "@Key" uses an existing text.</summary>
    private static void MoveToBook(TableRow row, string column, TextBook book)
    {
        string cell = row.Cell(column);
        if (cell.Length == 0)
            return;

        Table table = row.Table;
        // With a single key, row 12 of Item gets Item.Name.12 for its Name. Other tables use the
        // row count, so inserting a row renames the keys of those after it.
        string id = table is { Keys.Count: 1, IsGrouped: false } ? row.Key : table.Count.ToString();
        string key = cell.StartsWith('@') ? cell[1..] : $"{table.Name}.{column}.{id}";
        if (!cell.StartsWith('@'))
            book.Add(key, cell, row.Where);

        // The row keeps the text entry in Wording while its cell becomes the key. A key given with
        // "@" must be in the book by now.
        row.Wording[column] = book.Find(key)
            ?? throw new ContentException($"{row.Where}: column {column}: no {book.FileName} has {key}");
        row.SetCell(column, key);
    }
}
