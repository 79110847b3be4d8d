/*
 * Opens a zip archive held in memory and serves its files as assets through a store of its own.
 * The constructor indexes the entries by full path in the store and by last segment in a
 * dictionary, so a lookup by name first yields paths and then asks the store, which extracts and
 * imports on demand. Open also enters the bundle in a static list, which the scene lookups and
 * FindInAny search until Close or CloseAll takes it out.
 */
using System.IO.Compression;

namespace Qel.Engine;

/// <summary>Downloaded content: a zip archive of files under their asset paths, asked for by their last segment.</summary>
public sealed class Bundle
{
    private const string SceneFolder = "Scenes/";
    private const string ManifestName = "Manifest";
    private static readonly List<Bundle> Opened = [];

    private readonly AssetStore _store = new();
    private readonly Dictionary<string, List<string>> _pathsByName = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(string name, ZipArchive archive)
    {
        Name = name;
        // Folder entries have an empty name and hold no content.
        foreach (ZipArchiveEntry entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            // Only the closure is made here: it keeps the entry, and through it the archive, which
            // must stay undisposed for later reads.
            var file = AssetFile.At(entry.FullName, $"{name}:{entry.FullName}", () => Extract(entry));
            _store.Add(file);
            _pathsByName.TryAdd(file.Name, []);
            _pathsByName[file.Name].Add(file.Path);
        }
    }

    public string Name { get; }

    /// <summary>The full paths of its assets.</summary>
    public IEnumerable<string> Paths => _store.Paths;

    public bool HoldsScenes => Paths.Any(path => path.StartsWith(SceneFolder, StringComparison.OrdinalIgnoreCase));

    /// <summary>The list of a group's bundles, when this is the group's manifest bundle.</summary>
    public BundleManifest? Manifest =>
        Find<DataAsset>(ManifestName) is { } data ? BundleManifest.Parse(data.Text) : null;

    /// <summary>Null when the bytes are no bundle.</summary>
    public static Bundle? Open(string name, byte[] bytes)
    {
        try
        {
            var bundle = new Bundle(name, new ZipArchive(new MemoryStream(bytes)));
            Opened.Add(bundle);
            return bundle;
        }
        catch (InvalidDataException)
        {
            Log.Warning($"The bundle '{name}' is damaged.");
            return null;
        }
    }

    /// <summary>
    /// Unlike Close, this leaves each bundle's imported assets in its store.
    /// </summary>
    public static void CloseAll() => Opened.Clear();

    internal static void LetGoOfUnused() => Opened.ForEach(bundle => bundle._store.LetGoOfUnused());

    public bool Contains(string name) => _pathsByName.ContainsKey(name);

    public T? Find<T>(string name)
        where T : Asset => (T?)Find(name, typeof(T));

    /// <summary>
    /// Paths are tried in archive order, and one that gives no asset of this kind is passed over,
    /// so a sound at A/x does not hide a picture at B/x.
    /// </summary>
    public Asset? Find(string name, Type kind) =>
        _pathsByName.GetValueOrDefault(name)?.Select(path => _store.Find(path, kind)).OfType<Asset>().FirstOrDefault();

    public T[] FindAll<T>()
        where T : Asset => [.. Paths.Order().Select(path => _store.Find(path, typeof(T))).OfType<T>()];

    /// <summary>Assets already taken from the bundle stay valid.</summary>
    public void Close()
    {
        Opened.Remove(this);
        _store.ForgetImported();
    }

    internal static bool HasScene(string name) =>
        Opened.Exists(b => b._store.Has(SceneFolder + name, typeof(Template)));

    internal static Template? FindScene(string name) => (Template?)FindInAny(SceneFolder + name, typeof(Template));

    /// <summary>
    /// The bundle opened first wins when several hold the path.
    /// </summary>
    internal static Asset? FindInAny(string path, Type kind)
    {
        foreach (Bundle bundle in Opened)
        {
            if (bundle._store.Find(path, kind) is { } asset)
                return asset;
        }
        return null;
    }

    private static byte[] Extract(ZipArchiveEntry entry)
    {
        using Stream packed = entry.Open();
        using var plain = new MemoryStream();
        packed.CopyTo(plain);
        return plain.ToArray();
    }
}
