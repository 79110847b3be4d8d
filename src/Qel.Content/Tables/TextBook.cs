namespace Qel.Content;

/// <summary>Texts by key, merged from one file in each feature's folder.</summary>
public sealed class TextBook
{
    private readonly Dictionary<string, (string Text, string Where)> _entries = [];
    private readonly List<string> _conflicts = [];

    internal TextBook(ContentFolder source, string stem)
    {
        FileName = stem + ".csv";
        foreach (string path in source.Find(FileName).Concat(source.Find(stem + ".*.csv")))
            Read(source.ReadCsv(path));
    }

    public string FileName { get; }

    public IEnumerable<(string Key, string Text)> Entries => _entries.Select(entry => (entry.Key, entry.Value.Text));

    /// <summary>One line for each key that was given a second, different text. The first text holds.</summary>
    public IReadOnlyList<string> Conflicts => _conflicts;

    public string? Find(string key) => _entries.TryGetValue(key, out var entry) ? entry.Text : null;

    internal static string Unescape(string cell) => cell.Replace(@"\n", "\n");

    internal void Add(string key, string text, string where)
    {
        if (_entries.TryAdd(key, (text, where)) || _entries[key].Text == text)
            return;
        var first = _entries[key];
        _conflicts.Add($"{where}: {key} is \"{text}\" here but \"{first.Text}\" at {first.Where}");
    }

    private void Read(CsvFile file)
    {
        if (file.Header is not ["key", "text"])
            throw new ContentException($"{file.Path}:{file.HeaderLine}: the header must be key,text");

        foreach (CsvRow row in file.Rows)
        {
            if (row["key"].Length == 0)
                throw row.Error("key", "is empty");
            Add(row["key"], Unescape(row["text"]), row.Where);
        }
    }
}
