namespace Qel.Content;

/// <summary>Finds cells that name a row which their target table does not have.</summary>
internal static class ReferenceCheck
{
    public static void Run(TableSet tables)
    {
        string[] problems =
        [
            .. from table in tables.Tables
            from column in table.Columns
            where column.Target is not null
            from problem in Check(table, column, tables.Find(column.Target!))
            select problem,
        ];
        if (problems.Length > 0)
            throw new ContentException(problems);
    }

    private static IEnumerable<string> Check(Table table, Column column, Table? target)
    {
        if (target is null)
            return [$"table {table.Name}: column {column.Name}: there is no table {column.Target}"];

        // A table without rows has not been written yet, so its keys are not known.
        if (target.Count == 0)
            return [];

        return from row in table
            from key in row.Cell(column.Name).Split(',')
            where key is not ("" or "0") && target.Find(key) is null
            select $"{row.Where}: column {column.Name}: {target.Name} has no row {key}";
    }
}
