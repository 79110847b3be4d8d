using System.Text;

namespace Qel.Engine;

/// <summary>Downloaded bundles on disk, by address and hash. Only content that matches its hash goes in or comes out.</summary>
public static class BundleCache
{
    public static string Folder => Path.Combine(Platform.DataFolder, "bundles");

    public static bool Has(string address, string hash) => File.Exists(FileFor(address, hash));

    public static byte[]? Read(string address, string hash)
    {
        if (!Has(address, hash))
            return null;
        byte[] bytes = File.ReadAllBytes(FileFor(address, hash));
        if (BundleManifest.HashOf(bytes) == hash)
            return bytes;
        File.Delete(FileFor(address, hash));
        return null;
    }

    /// <summary>Returns false, and keeps nothing, when the content does not match the hash.</summary>
    public static bool Store(string address, string hash, byte[] bytes)
    {
        if (BundleManifest.HashOf(bytes) != hash)
            return false;
        SafeFile.Write(FileFor(address, hash), bytes);
        return true;
    }

    public static void RemoveOtherVersions(string address, string hash)
    {
        string kept = FileFor(address, hash);
        if (!Directory.Exists(FolderFor(address)))
            return;
        foreach (string file in Directory.GetFiles(FolderFor(address)).Where(file => file != kept))
            File.Delete(file);
    }

    public static void Clear()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    // The host is left out, so that the cache outlives a move of the download server.
    private static string FolderFor(string address) =>
        Path.Combine(
            Folder,
            FileName(Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) ? uri.AbsolutePath : address)
        );

    private static string FileFor(string address, string hash) => Path.Combine(FolderFor(address), FileName(hash));

    /// <summary>Names come from the server, so they are digested rather than joined to a path.</summary>
    private static string FileName(string text) => BundleManifest.HashOf(Encoding.UTF8.GetBytes(text))[..24];
}
