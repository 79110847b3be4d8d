namespace Qel.Engine;

/// <summary>A file that can become an asset, wherever it is kept.</summary>
/// <param name="Path">The asset path: folders and name, without the extension.</param>
/// <param name="Extension">In lower case, with the dot.</param>
/// <param name="Origin">How to name the file in an error.</param>
public sealed record AssetFile(string Path, string Extension, string Origin, Func<byte[]> Read)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public static AssetFile OnDisk(string assetPath, string filePath) =>
        new(assetPath, System.IO.Path.GetExtension(filePath).ToLowerInvariant(), filePath, () =>
            File.ReadAllBytes(filePath)
        );

    /// <summary>A file known by its path inside a folder or archive.</summary>
    public static AssetFile At(string relativePath, string origin, Func<byte[]> read)
    {
        string extension = System.IO.Path.GetExtension(relativePath);
        string path = relativePath[..^extension.Length].Replace('\\', '/');
        return new AssetFile(path, extension.ToLowerInvariant(), origin, read);
    }
}
