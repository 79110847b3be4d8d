namespace Qel;

/// <summary>Opens the data file and the index file of a table.</summary>
public static class TableFiles
{
    private const string IndexSuffix = "_head";

    /// <summary>Gives the bytes at an asset path, or null when there are none.</summary>
    internal static Func<string, Stream?> Source { get; set; } = FromAssets;

    public static Stream OpenData(string fileName) =>
        Source(CGameTable.GetTablePath(fileName))
        ?? throw new FileNotFoundException($"The table file {fileName} is missing.", fileName);

    /// <summary>A reader that stays open, for rows that are read on demand.</summary>
    public static CGameTable.CTableReader OpenReader(string fileName) => new(OpenData(fileName), _bClose: false);

    public static TableIndex OpenIndex(string fileName) => new(fileName, OpenData(fileName + IndexSuffix));

    private static MemoryStream? FromAssets(string path) =>
        CAssetManager.GetAsset<DataAsset>(path, true) is { } asset ? new MemoryStream(asset.Bytes, false) : null;
}
