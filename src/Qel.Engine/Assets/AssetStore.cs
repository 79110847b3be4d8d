using System.Reflection;

namespace Qel.Engine;

/// <summary>
/// Files by asset path, without regard to case, and the assets already made from them: see <see cref="StoredAsset"/>
/// for those that are let go.
/// </summary>
public sealed class AssetStore
{
    private readonly Dictionary<string, List<AssetFile>> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(AssetFile, MethodInfo), StoredAsset> _imported = [];
    private readonly Dictionary<(List<AssetFile>, Type), StoredAsset> _answers = [];

    public IEnumerable<string> Paths => _files.Keys;

    /// <summary>Replaces a file of the same path and extension.</summary>
    public void Add(AssetFile file)
    {
        if (!_files.TryGetValue(file.Path, out List<AssetFile>? siblings))
            _files[file.Path] = siblings = [];
        siblings.RemoveAll(other => other.Extension == file.Extension);

        // A hand-written template goes before the model or picture of the same name that it wraps.
        siblings.Insert(file.Extension == ".xml" ? 0 : siblings.Count, file);
        _answers.Clear();
    }

    /// <summary>Whether a file could give this kind of asset. Nothing is loaded.</summary>
    public bool Has(string path, Type kind) =>
        FilesAt(path)?.Exists(file => kind == typeof(DataAsset) || AssetImporters.For(file, kind).Any()) == true;

    /// <summary>The path may end in an extension, to choose among files of one name.</summary>
    public Asset? Find(string path, Type kind)
    {
        if (FilesAt(path) is not { } files)
            return null;
        if (kind == typeof(DataAsset))
            return ReadRaw(files[0]);
        if (TryTake(_answers, (files, kind), out Asset? known))
            return known;

        Asset? asset = Import(files, kind);
        if (asset is not null && _files.ContainsKey(path))
            _answers[(files, kind)] = new StoredAsset(asset);
        return asset;
    }

    /// <summary>Later requests import afresh. Assets in use stay valid.</summary>
    public void ForgetImported()
    {
        _imported.Clear();
        _answers.Clear();
    }

    /// <summary>
    /// From now on the store holds its assets only as long as something else does. One still in use is the same
    /// asset when it is asked for again, and is kept from then on; one that nothing holds is collected, and imported
    /// afresh when it is next asked for. A map's models and pictures so go with the map that used them.
    /// </summary>
    public void LetGoOfUnused()
    {
        LetGo(_imported);
        LetGo(_answers);
    }

    private Asset? Import(List<AssetFile> files, Type kind)
    {
        foreach (AssetFile file in files)
        {
            foreach (MethodInfo importer in AssetImporters.For(file, kind))
            {
                var key = (file, importer);
                if (!TryTake(_imported, key, out Asset? asset))
                {
                    // The entry is made first, so that a file that asks for itself finds nothing instead of looping.
                    _imported[key] = default;
                    asset = AssetImporters.Import(importer, file);
                    _imported[key] = new StoredAsset(asset);
                }
                if (kind.IsInstanceOfType(asset))
                    return asset;
            }
        }
        return null;
    }

    /// <summary>An asset that was let go, and is asked for again while still in use, is kept again.</summary>
    private static bool TryTake<TKey>(Dictionary<TKey, StoredAsset> table, TKey key, out Asset? asset)
        where TKey : notnull
    {
        if (!table.TryGetValue(key, out StoredAsset stored) || !stored.TryGet(out asset))
        {
            asset = null;
            return false;
        }
        if (stored.IsLetGo)
            table[key] = new StoredAsset(asset);
        return true;
    }

    private static void LetGo<TKey>(Dictionary<TKey, StoredAsset> table)
        where TKey : notnull
    {
        foreach (var (key, stored) in table.ToArray())
        {
            if (stored.IsCollected)
                table.Remove(key);
            else
                table[key] = stored.LetGo();
        }
    }

    private List<AssetFile>? FilesAt(string path)
    {
        if (_files.TryGetValue(path, out List<AssetFile>? files))
            return files;
        string extension = Path.GetExtension(path).ToLowerInvariant();
        AssetFile? named = _files
            .GetValueOrDefault(path[..^extension.Length])
            ?.Find(file => file.Extension == extension);
        return named is null ? null : [named];
    }

    private static DataAsset? ReadRaw(AssetFile file)
    {
        try
        {
            return new DataAsset(file.Read()) { Name = file.Name };
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"'{file.Origin}' could not be read: {failure.Message}");
            return null;
        }
    }
}
