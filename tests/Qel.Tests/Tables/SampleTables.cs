using System.Collections;
using Qel.Content;

namespace Qel.Tests;

/// <summary>Fills <see cref="CGameTable"/> from the sample content, once, for any test that needs real rows.</summary>
public static class SampleTables
{
    private static readonly Lazy<List<string>> Loaded = new(LoadAll);

    /// <returns>The error lines that the load wrote.</returns>
    public static IReadOnlyList<string> Load() => Loaded.Value;

    /// <summary>Runs a routine and those that it waits for to their ends, without frames.</summary>
    public static void Finish(IEnumerator routine)
    {
        while (routine.MoveNext())
        {
            if (routine.Current is IEnumerator child)
                Finish(child);
        }
    }

    private static List<string> LoadAll()
    {
        // Tables alone, in a folder of their own, so that no test waits for the art.
        string folder = Path.Combine(ContentFolder.Repository, "artifacts", "test-tables");
        new ContentBuilder(ContentFolder.Locate(), folder).Build([new TableStep()]);

        List<string> errors = [];
        Func<string, Stream?> usualSource = TableFiles.Source;
        TableFiles.Source = path => new MemoryStream(File.ReadAllBytes(Path.Combine(folder, path + ".bytes")));
        Log.Written += Collect;
        try
        {
            Finish(CGameTable.TableLoad(bShowProgress: false));
            return errors;
        }
        finally
        {
            Log.Written -= Collect;
            TableFiles.Source = usualSource;
        }

        void Collect(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        }
    }
}
