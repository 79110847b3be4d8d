namespace Qel;

// For tools that list the application's asset files.
public static partial class CGameUtility
{
    /// <summary>The folder that holds the application's assets; the host sets it.</summary>
    public static string AssetFolder { get; set; } = AppContext.BaseDirectory;

    public static bool PathIsDirectory(string _strAbsolutePath) =>
        File.GetAttributes(_strAbsolutePath).HasFlag(FileAttributes.Directory);

    public static string AssetsRelativePath(string _strAbsolutePath)
    {
        var folder = Path.TrimEndingDirectorySeparator(AssetFolder);
        if (!_strAbsolutePath.StartsWith(folder, StringComparison.Ordinal))
            throw new ArgumentException(
                "Full path does not contain the current project's Assets folder",
                "absolutePath"
            );

        return "Assets" + _strAbsolutePath[folder.Length..];
    }

    /// <summary>Every directory of this name below the asset folder.</summary>
    public static List<string> GetDirectories(string _strDirName)
    {
        var found = new List<string>();
        var pending = new Stack<string>([AssetFolder]);
        while (pending.TryPop(out var folder))
        {
            try
            {
                var children = Directory.GetDirectories(folder);
                found.AddRange(children.Where(child => Path.GetFileName(child) == _strDirName));
                children.Each(pending.Push);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Logger.Error($"Directory {folder} couldn't be read from.");
            }
        }
        return found;
    }

    /// <summary>The file names in a folder of assets: all of them, or those with an extension such as ".txt".</summary>
    public static List<string> GetFileListAtPath(string _strPath, string _strExt = "") =>
        [
            .. Directory
                .GetFiles(Path.Join(AssetFolder, _strPath))
                .Select(PathHelper.GetFileExceptPath)
                .Where(name => _strExt.Length == 0 || StringHelper.IsSame(Path.GetExtension(name), _strExt, true)),
        ];

    public static T[] GetAtPath<T>(string _strPath)
        where T : Asset =>
        [.. GetFileListAtPath(_strPath).Select(name => Assets.Find<T>($"{_strPath}/{name}")).OfType<T>()];
}
