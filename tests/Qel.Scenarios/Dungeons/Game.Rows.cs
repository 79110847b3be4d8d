/*
 * Swaps a client table's rows for test rows given as text. The rows are encoded into a body and a
 * head, and the table's own loader reads them back from memory.
 */
using System.Collections;
using Qel.Content;

namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Replaces the rows of one of the client's tables. They are written as "a|b|c".</summary>
    public static void ReplaceRows(ITableContainer table, params string[] rows)
    {
        TableRecord[] records =
        [
            .. rows.Select(row => row.Split('|')).Select(cells => new TableRecord(cells[0], cells[1], cells)),
        ];
        var (body, head) = TableEncoder.Indexed(records);
        Func<string, Stream?> usualSource = TableFiles.Source;
        TableFiles.Source = path => new MemoryStream(path.EndsWith("_head", StringComparison.Ordinal) ? head : body);
        table.Clear(true);
        Finish(table.Load("Rows", bKeepData: true));
        TableFiles.Source = usualSource;

        static void Finish(IEnumerator steps)
        {
            // Loading yields nested enumerators. Running each child to its end before the next
            // step completes the load inside this call, before the usual source is put back.
            while (steps.MoveNext())
            {
                if (steps.Current is IEnumerator child)
                    Finish(child);
            }
        }
    }
}
