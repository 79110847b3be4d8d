/*
 * Packs the content folder into an in-memory set of download files, keyed by the name each is
 * asked for by. Pack zips the top folders that exist, then each map scene, and its local Add
 * enters every bundle in the file set, the bundle list and the manifest together. The manifest and
 * the list are written last, once they know all the bundles. Equal content has to give equal
 * bytes, since the manifest carries a hash of each bundle.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Qel.Sandbox;

/// <summary>Packs the built content into the files of the download server: a bundle for each top folder.</summary>
internal static class BundlePacker
{
    /// <summary>
    /// Both the key of the zipped manifest and the node name in each list entry, so the two change
    /// together.
    /// </summary>
    private const string Group = "resources";
    private static readonly string[] Folders = ["Table", "UITexture", "Actor", "Effects", "Object", "Sound"];

    /// <summary>A fixed date keeps the hashes the same from one start to the next.</summary>
    private static readonly DateTimeOffset PackedAt = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static Dictionary<string, byte[]> Pack(string content)
    {
        Dictionary<string, byte[]> files = [];
        Dictionary<string, CBundleInfo> list = [];
        var manifest = new StringBuilder();
        foreach (var folder in Folders.Where(folder => Directory.Exists(Path.Combine(content, folder))))
            Add(folder.ToLowerInvariant(), FilesOf(content, folder), mustLoad: true);

        // Each map's scene is a bundle of its own, which a map load fetches again if the cache has lost it.
        foreach (var scene in MapScenes(content))
            Add(Path.GetFileNameWithoutExtension(scene.Path).ToLowerInvariant(), [scene], mustLoad: false);

        files[Group] = Zip([("Manifest.txt", Encoding.UTF8.GetBytes(manifest.ToString()))]);
        files["BundleInfo.dat"] = ObjectMapWriter.Write(list);
        return files;

        // Names have to be distinct: a repeated one replaces the earlier bundle and list entry,
        // but leaves two manifest lines.
        void Add(string name, IEnumerable<(string, byte[])> contents, bool mustLoad)
        {
            var bundle = files[name + ".quor"] = Zip(contents);
            list[name + ".quor"] = new CBundleInfo(Group, bundle.Length, mustLoad);
            // The hash is taken over the zipped bytes, and the name goes in without its ending, as
            // in "<64 hex digits> uitexture".
            manifest.Append($"{Convert.ToHexStringLower(SHA256.HashData(bundle))} {name}\n");
        }
    }

    private static IEnumerable<(string Path, byte[] Bytes)> MapScenes(string content) =>
        FilesOf(content, "Scenes")
            .Where(scene => Path.GetFileName(scene.Path).StartsWith("Map_", StringComparison.Ordinal));

    /// <summary>
    /// The sort matters because GetFiles promises no order, and another order of entries would
    /// change the hash. Paths are relative to the content folder, so each keeps its top folder, as
    /// in "Table/...". The folder has to exist, or GetFiles throws.
    /// </summary>
    private static IEnumerable<(string Path, byte[] Bytes)> FilesOf(string content, string folder) =>
        Directory
            .GetFiles(Path.Combine(content, folder), "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(content, file).Replace('\\', '/'), File.ReadAllBytes(file)));

    private static byte[] Zip(IEnumerable<(string Path, byte[] Bytes)> files)
    {
        using var packed = new MemoryStream();
        // The archive writes its directory when disposed, so this block has to end before ToArray.
        // Disposing it closes the memory stream too, which ToArray allows.
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                var entry = archive.CreateEntry(path, CompressionLevel.Fastest);
                // Must be set before Open, as an entry being created refuses a new date once it
                // was opened for writing.
                entry.LastWriteTime = PackedAt;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return packed.ToArray();
    }
}
