namespace Qel;

/// <summary>Joins file paths and addresses, always with "/" as the separator.</summary>
public static class PathHelper
{
    public static string CacheFolder => GetPathCombine(Platform.DataFolder, "cache");

    public static bool IsExist(string path) => Path.Exists(path);

    public static string GetPathCombine(string path, string file) => WithSlashes(Path.Combine(path, file));

    /// <summary>The path of a file in the cache folder.</summary>
    /// <exception cref="ArgumentException">The name, which may come from a server, leads out of the folder.</exception>
    public static string CachPath(string filePath)
    {
        var name = WithSlashes(filePath);
        if (Path.IsPathRooted(name) || name.Split('/').Contains(".."))
            throw new ArgumentException($"\"{filePath}\" lies outside the cache folder.", nameof(filePath));

        return GetPathCombine(CacheFolder, name);
    }

    public static string UrlCombine(string url1, string url2) =>
        WithSlashes($"{url1.TrimEnd('/')}/{url2.TrimStart('/')}");

    public static string GetFileExceptPath(string path) => path[(WithSlashes(path).LastIndexOf('/') + 1)..];

    private static string WithSlashes(string path) => path.Replace('\\', '/');
}
