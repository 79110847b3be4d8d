namespace Qel.Content;

/// <summary>Writes every table that the client loads, once for each region or language that it may ask for.</summary>
public sealed class TableStep : ContentStep
{
    public override IEnumerable<string> Inputs => [TableDeclarations.Pattern, "*.csv"];

    public override IEnumerable<string> Code => ["Tables/"];

    // Cells name members of the game's enumerations, so the tables are as new as those members' names and numbers.
    public override string Version { get; } = EnumerationDigest.Of(typeof(GameDefine));

    public static IReadOnlyList<TableRecord> RecordsOf(Table table, TableSet tables)
    {
        string[] columns = [.. table.Columns.Where(column => !column.IsSandboxOnly).Select(column => column.Name)];
        return table.Name switch
        {
            "Localization" => [.. tables.Texts.Entries.Select(entry => Pair(entry.Key, entry.Text))],
            "LocalName" => [.. tables.Names.Entries.Select(entry => Pair(entry.Key, entry.Text))],
            _ when table.File?.Layout == TableLayout.Settings =>
            [
                .. columns.Select(column => Pair(column, table.Single().Cell(column))),
            ],
            // The map table's index gives each map's type in place of a second key.
            "MapData_New" =>
            [
                .. table.Select(row => new TableRecord(
                    row.Key,
                    $"{row.Enum<GameDefine.EMapType>("MapType")}",
                    [.. columns.Select(row.Cell)]
                )),
            ],
            _ => [.. table.Select(row => new TableRecord(row.Key, row.SubKey, [.. columns.Select(row.Cell)]))],
        };
    }

    public override void Build(ContentFolder source, StepOutput output)
    {
        var tables = new TableSet(source);
        foreach (Table table in tables.Tables)
        {
            if (table.File is { } file)
                Write(file, RecordsOf(table, tables), output);
        }
    }

    private static TableRecord Pair(string key, string value) => new(key, "", [key, value]);

    private static void Write(TableFile file, IReadOnlyList<TableRecord> records, StepOutput output)
    {
        (byte[] data, byte[]? index) = file.HasIndex
            ? TableEncoder.Indexed(records)
            : (TableEncoder.Counted(records), null);
        foreach (string name in file.AssetNames)
        {
            output.Write($"Table/{name}.bytes", data);
            if (index is not null)
                output.Write($"Table/{name}_head.bytes", index);
        }
    }
}
