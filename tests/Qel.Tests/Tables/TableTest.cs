/*
 * Base for the table tests: it redirects the static file source to a dictionary and gathers error
 * lines for as long as a test lives. A test fills Files, directly or through Serve and Load, runs
 * the load to its end with Finish, and then examines the container and Errors. Dispose puts the
 * usual source back.
 */
using System.Collections;
using Qel.Content;

namespace Qel.Tests;

/// <summary>Serves table files from memory and collects the error lines that a load writes.</summary>
public abstract class TableTest : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this still captures the source from
    /// before the swap.
    /// </summary>
    private readonly Func<string, Stream?> _usualSource = TableFiles.Source;

    protected TableTest()
    {
        // Open is virtual, so a derived class's override is the one installed.
        TableFiles.Source = Open;
        Log.Written += Collect;
    }

    /// <summary>File contents by table file name.</summary>
    protected Dictionary<string, byte[]> Files { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        TableFiles.Source = _usualSource;
        Log.Written -= Collect;
    }

    protected static void Finish(IEnumerator routine) => SampleTables.Finish(routine);

    /// <summary>Rows written as "a|b|c", keyed by their first two cells.</summary>
    protected static TableRecord[] Records(params IEnumerable<string> rows) =>
        [.. rows.Select(row => row.Split('|')).Select(c => new TableRecord(c[0], c.ElementAtOrDefault(1) ?? "", c))];

    protected void Serve(string name, IReadOnlyList<TableRecord> records) =>
        (Files[name], Files[name + "_head"]) = TableEncoder.Indexed(records);

    protected T Load<T>(T table, params string[] rows)
        where T : ITableContainer
    {
        Serve("T", Records(rows));
        Finish(table.Load("T", bKeepData: true));
        return table;
    }

    /// <summary>
    /// The folder is ignored, each opening starts a new stream at position 0, and null stands for a
    /// missing file.
    /// </summary>
    protected virtual Stream? Open(string path) =>
        Files.TryGetValue(Path.GetFileName(path), out byte[]? bytes) ? new MemoryStream(bytes) : null;

    private void Collect(LogLevel level, string line)
    {
        // Only the first line is kept, so that tests need not match any detail that follows it.
        if (level == LogLevel.Error)
            Errors.Add(line.Split('\n')[0]);
    }
}
