using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Qel.Sandbox;

/// <summary>Packs the built content into the files of the download server: a bundle for each top folder.</summary>
internal static class BundlePacker
{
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
        {
            var name = folder.ToLowerInvariant();
            var bundle = files[name + ".quor"] = Zip(FilesOf(content, folder));
            list[name + ".quor"] = new CBundleInfo(Group, bundle.Length, mustLoad: true);
            manifest.Append($"{Convert.ToHexStringLower(SHA256.HashData(bundle))} {name}\n");
        }

        files[Group] = Zip([("Manifest.txt", Encoding.UTF8.GetBytes(manifest.ToString()))]);
        files["BundleInfo.dat"] = ObjectMapWriter.Write(list);
        return files;
    }

    private static IEnumerable<(string, byte[])> FilesOf(string content, string folder) =>
        Directory
            .GetFiles(Path.Combine(content, folder), "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(content, file).Replace('\\', '/'), File.ReadAllBytes(file)));

    private static byte[] Zip(IEnumerable<(string Path, byte[] Bytes)> files)
    {
        using var packed = new MemoryStream();
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                var entry = archive.CreateEntry(path, CompressionLevel.Fastest);
                entry.LastWriteTime = PackedAt;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return packed.ToArray();
    }
}
