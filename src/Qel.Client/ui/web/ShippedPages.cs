namespace Qel;

/// <summary>The pages that come with the game. One is copied to the data folder to be shown.</summary>
internal static class ShippedPages
{
    private const string PageExtension = ".html";
    private static readonly string[] CompanionExtensions = [".jpg", ".js"];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "pages");

    /// <summary>The address of the copy; null when the page cannot be read or its name leads out of the folders.</summary>
    public static string? Unpack(string name)
    {
        name = name.Replace('\\', '/');
        if (
            Path.IsPathRooted(name)
            || name.Split('/').Contains("..")
            || !name.EndsWith(PageExtension, StringComparison.Ordinal)
        )
            return null;

        try
        {
            var companions = CompanionExtensions.Select(extension => Path.ChangeExtension(name, extension));
            foreach (var companion in companions.Where(file => File.Exists(Path.Combine(Folder, file))))
                Copy(companion);
            return new Uri(Copy(name)).AbsoluteUri;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static string Copy(string file)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, file));
        var target = Path.GetFullPath(Path.Combine(Platform.DataFolder, file));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, bytes);
        return target;
    }
}
