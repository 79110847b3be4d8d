namespace Qel.Content;

/// <summary>A row as it goes into the client's files: its keys for the index, its cells for the data.</summary>
public sealed record TableRecord(string Key, string SubKey, IReadOnlyList<string> Cells);
