/*
 * Loads each table class anew from generated files and proves that its reads end exactly where the
 * written rows end. Every file is served through a WatchedStream, which records the bytes that
 * were touched. Classes that read rows on demand are made to read each one through GetValue, and
 * only then are the streams searched for an unread byte. A read too far fails by itself at the end
 * of the file, and an unread byte is traced back to its row and cell. A separate test compares the
 * order of settings rows with the order of fields.
 */
using System.Reflection;
using Qel.Content;

namespace Qel.Tests;

/// <summary>
/// Holds every table's row class against its declaration. The files carry no column names, so a class that reads one
/// cell too many or too few would otherwise go unnoticed. A new table is covered as soon as it has a class.
/// </summary>
public sealed class RowClassTests : TableTest
{
    /// <summary>
    /// Fits an int as well as a uint, so the probe key converts for either kind of key.
    /// </summary>
    private const int FirstProbeKey = 2_000_000_001;
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly TableLoadStep[] Steps = CGameTable.LoadSteps("SEA", "English");

    private readonly Dictionary<string, WatchedStream> _opened = [];

    /// <summary>
    /// Several files can load into one container, so the cases are one per container, named by its
    /// first file.
    /// </summary>
    public static TheoryData<string> BuiltTables => [.. Steps.DistinctBy(step => step.Table).Select(s => s.FileName)];

    [Theory]
    [MemberData(nameof(BuiltTables))]
    public void Reads_exactly_the_cells_that_are_written(string firstFile)
    {
        // This load swaps in its own file source and restores the present one, so its reads never
        // reach _opened.
        SampleTables.Load();
        object registered = Steps.First(step => step.FileName == firstFile).Table;
        // A new container keeps the shared one out of the test. CFilter is built apart because its
        // constructor needs the type.
        object fresh = registered is CGameTable.CFilter filter
            ? new CGameTable.CFilter(filter.m_bType)
            : Activator.CreateInstance(registered.GetType())!;
        TableLoadStep[] steps = [.. Steps.Where(step => step.Table == registered)];
        Dictionary<Table, List<TableRecord>> records = RecordsWithProbes([.. steps.Select(TableOf)]);

        foreach (TableLoadStep step in steps)
        {
            // Serve also writes a "_head" entry, and AssertAllRead relies on its presence to tell
            // the two file formats apart.
            if (TableOf(step).File!.HasIndex)
                Serve(step.FileName, records[TableOf(step)]);
            else
                Files[step.FileName] = TableEncoder.Counted(records[TableOf(step)]);
            Finish((step with { Table = fresh }).Load());
        }
        // The keys of the first file are enough: an extension's rows share their keys with the
        // base, so asking for a base key reads both.
        ReadEveryRow(fresh, TableOf(steps[0]), records[TableOf(steps[0])]);

        // Reading too much has already failed, at the end of the file.
        Assert.Empty(Errors);
        foreach (TableLoadStep step in steps)
            AssertAllRead(step.FileName, records[TableOf(step)]);
    }

    [Fact]
    public void Settings_stand_in_the_order_of_their_fields()
    {
        foreach (TableLoadStep step in Steps)
        {
            if (TableOf(step).File!.Layout != TableLayout.Settings)
                continue;
            string[] columns = [.. TableOf(step).Columns.Select(column => column.Name)];
            // GetFields promises no order, so the metadata tokens supply the order of declaration.
            string[] fields = [.. step.Table.GetType().GetFields().OrderBy(f => f.MetadataToken).Select(f => f.Name)];
            // Intersect keeps the order of its left side, so names found on one side only drop out
            // and the rest must agree. Columns A, B, C against fields B, A, D compare as A, B with
            // B, A and fail.
            Assert.Equal(columns.Intersect(fields), fields.Intersect(columns));
        }
    }

    /// <summary>
    /// The base constructor installs this override as the file source. Unlike the base method, it
    /// throws for a file that was not served, and a second opening replaces the stream that is
    /// remembered.
    /// </summary>
    protected override Stream? Open(string path) =>
        _opened[Path.GetFileName(path)] = new WatchedStream(Files[Path.GetFileName(path)]);

    /// <summary>
    /// Single makes it a failure when no table, or more than one, claims the file name.
    /// </summary>
    private static Table TableOf(TableLoadStep step) =>
        TableSet.Sample.Tables.Single(table => table.File?.AssetNames.Contains(step.FileName) == true);

    /// <summary>The real rows, and a row of defaults for each table that has none yet.</summary>
    private static Dictionary<Table, List<TableRecord>> RecordsWithProbes(Table[] tables)
    {
        var records = tables.ToDictionary(table => table, t => TableStep.RecordsOf(t, TableSet.Sample).ToList());
        int probeKey = FirstProbeKey;
        // Extensions come after their base, so the reversed order handles them first. Where runs
        // lazily: once an empty extension has put its probe into an empty base, the base counts as
        // filled and gets no probe of its own.
        foreach (Table table in tables.Reverse().Where(table => records[table].Count == 0))
        {
            if (table.Name is "Localization" or "LocalName")
                continue;
            Assert.True(table.Columns.Count > 0, $"{table.Name} has a class, but no .tables file declares it.");
            string key = $"{probeKey++}";
            records[table].Add(Probe(table, table, key));
            // An extension row needs a base row with the same key, or the load would reject it.
            if (TableSet.Sample.Find(table.File!.Base) is { } baseTable)
                records[baseTable].Add(Probe(baseTable, table, key));
        }
        return records;
    }

    private static TableRecord Probe(Table table, Table extension, string key)
    {
        string Cell(Column column)
        {
            // A column that the extension declares too takes the extension's default, even in the
            // base row, so that both rows of a pair agree.
            Column source = extension.Columns.FirstOrDefault(own => own.Name == column.Name) ?? column;
            return table.Keys.Contains(column.Name) ? key : source.Type.Convert(source.Default)!;
        }
        return new TableRecord(key, key, [.. table.Columns.Where(column => !column.IsSandboxOnly).Select(Cell)]);
    }

    private static void ReadEveryRow(object container, Table table, List<TableRecord> records)
    {
        MethodInfo? getValue = container
            .GetType()
            .GetMethods()
            .FirstOrDefault(m => m is { Name: "GetValue", IsVirtual: true });
        // Containers with a non-public LoadData have no rows left to ask for.
        if (getValue is null || container.GetType().GetMethod("LoadData", Hidden) is not null)
            return; // Such a table has read everything at load.

        Type[] keyTypes = [.. getValue.GetParameters().Select(parameter => parameter.ParameterType)];
        foreach ((int place, TableRecord record) in records.Index())
        {
            string[] keys = table.File!.Layout == TableLayout.List ? [$"{place}"] : [record.Key, record.SubKey];
            // Zip stops at the shorter side, so a table with one key simply ignores SubKey.
            object[] arguments = [.. keyTypes.Zip(keys, ToKey)];
            // Without this flag, reflection would wrap an end-of-file error in a
            // TargetInvocationException and hide the cause.
            getValue.Invoke(container, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private static object ToKey(Type type, string text) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type);

    private void AssertAllRead(string file, List<TableRecord> records)
    {
        int unread = _opened[file].FirstUnread;
        if (unread < 0)
            return;

        // A file without an index starts with a four-byte row count, which belongs to no cell.
        int offset = Files.ContainsKey(file + "_head") ? 0 : sizeof(int);
        foreach (TableRecord record in records)
        {
            foreach ((int place, string cell) in record.Cells.Index())
            {
                // Encoding a cell alone gives its length in bytes. For "7", "Slime" and "1.5" the
                // running ends are 2, 8 and 12, so an unread byte at offset 8 lies in cell 3, the
                // first whose end is greater.
                offset += TableEncoder.Indexed([record with { Cells = [cell] }]).Data.Length;
                if (offset > unread)
                    Assert.Fail($"{file}, row {record.Key}: cell {place + 1} of {record.Cells.Count} is never read.");
            }
        }
    }
}
