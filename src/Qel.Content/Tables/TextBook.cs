namespace Qel.Content;

/// <summary>Texts by key, merged from one file in each feature's folder. A key is given once in all of them.</summary>
public sealed class TextBook
{
    private readonly Dictionary<string, (string Text, string Where)> _entries = [];

    internal TextBook(ContentFolder source, string stem)
    {
        FileName = stem + ".csv";
        var problems = new List<string>();
        foreach (string path in source.Find(FileName).Concat(source.Find(stem + ".*.csv")))
            problems.AddRange(Read(source.ReadCsv(path)));
        if (problems.Count > 0)
            throw new ContentException(problems);
    }

    public string FileName { get; }

    public IEnumerable<(string Key, string Text)> Entries => _entries.Select(entry => (entry.Key, entry.Value.Text));

    public string? Find(string key) => _entries.TryGetValue(key, out var entry) ? entry.Text : null;

    internal static string Unescape(string cell) => cell.Replace(@"\n", "\n");

    /// <summary>Refuses a key given before, even with the same text: the second row would be a copy to keep in step.</summary>
    internal void Add(string key, string text, string where)
    {
        if (!_entries.TryAdd(key, (text, where)))
            throw ContentException.Taken(where, key, _entries[key].Where);
    }

    private IEnumerable<string> Read(CsvFile file)
    {
        if (file.Header is not ["key", "text"])
            return [$"{file.Path}:{file.HeaderLine}: the header must be key,text"];

        var problems = new List<string>();
        foreach (CsvRow row in file.Rows)
        {
            try
            {
                if (row["key"].Length == 0)
                    throw row.Error("key", "is empty");
                Add(row["key"], Unescape(row["text"]), row.Where);
            }
            catch (ContentException mistake)
            {
                problems.AddRange(mistake.Problems);
            }
        }
        return problems;
    }
}
