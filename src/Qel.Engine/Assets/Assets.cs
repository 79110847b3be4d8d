namespace Qel.Engine;

/// <summary>The built-in content. A path has no extension, and its case does not matter.</summary>
public static class Assets
{
    private static AssetStore _store = new();

    public static IEnumerable<string> Paths => _store.Paths;

    /// <summary>Adds every file below a folder. A later file replaces an earlier one of the same path.</summary>
    public static void Mount(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order())
            Add(AssetFile.At(Path.GetRelativePath(folder, file), file, () => File.ReadAllBytes(file)));
    }

    public static void Add(AssetFile file) => _store.Add(file);

    public static void UnmountAll() => _store = new AssetStore();

    /// <summary>
    /// Lets the built-in content and the open bundles keep only what is still in use, so that the next collection
    /// frees the rest: see <see cref="AssetStore.LetGoOfUnused"/>.
    /// </summary>
    public static void UnloadUnused()
    {
        _store.LetGoOfUnused();
        Bundle.LetGoOfUnused();
    }

    public static bool Exists<T>(string path)
        where T : Asset => _store.Has(path, typeof(T));

    /// <summary>An asset that should exist: its absence is logged as an error.</summary>
    public static T? Load<T>(string path)
        where T : Asset
    {
        T? asset = Find<T>(path);
        if (asset is null)
            Log.Error($"The {typeof(T).Name} '{path}' is missing.");
        return asset;
    }

    /// <summary>An asset that may be absent.</summary>
    public static T? Find<T>(string path)
        where T : Asset => (T?)Find(path, typeof(T));

    /// <summary>Looks in the built-in content, then for the same full path in the open bundles.</summary>
    public static Asset? Find(string path, Type kind) => _store.Find(path, kind) ?? Bundle.FindInAny(path, kind);

    /// <summary>All assets of a kind in a folder and its subfolders, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : Asset
    {
        string prefix = folder.TrimEnd('/') + "/";
        string[] paths = [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).Order()];
        return [.. paths.Select(Find<T>).OfType<T>()];
    }
}
