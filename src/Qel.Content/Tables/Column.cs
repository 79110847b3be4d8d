namespace Qel.Content;

/// <summary>One declared column of a table.</summary>
/// <param name="Default">The cell, as an author would write it, of rows that leave the column empty.</param>
/// <param name="Target">The table whose keys the column holds, if any.</param>
/// <param name="IsSandboxOnly">The column is left out of the client's file.</param>
public sealed record Column(string Name, CellType Type, string Default, string? Target, bool IsSandboxOnly);
