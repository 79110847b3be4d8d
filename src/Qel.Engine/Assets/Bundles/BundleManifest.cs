using System.Security.Cryptography;

namespace Qel.Engine;

/// <summary>The bundles of a group with their hashes: one line each, the hash, a space and the name.</summary>
public sealed class BundleManifest
{
    private readonly Dictionary<string, string> _hashes = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyCollection<string> Names => _hashes.Keys;

    /// <summary>SHA-256 in lower-case hexadecimal.</summary>
    public static string HashOf(byte[] bundle) => Convert.ToHexStringLower(SHA256.HashData(bundle));

    public static BundleManifest Parse(string text)
    {
        var manifest = new BundleManifest();
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line.Split(' ', 2) is [string hash, string name])
                manifest._hashes[name] = hash;
        }
        return manifest;
    }

    /// <summary>Empty for a bundle that is not listed.</summary>
    public string HashFor(string name) => _hashes.GetValueOrDefault(name, "");
}
