using System.Runtime.Serialization;

namespace Qel;

/// <summary>The files in the cache folder whose names the download server chooses.</summary>
internal static class CacheFiles
{
    private static readonly string[] PlayersOwn =
    [
        COption.OPTION_FILENAME,
        CUIQuickSlotManager.QUICKSLOT_SAVE_POSITION_NAME,
    ];

    /// <summary>False for a name that leaves the folder or would overwrite the player's own settings.</summary>
    public static bool IsAllowed(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return false;

        try
        {
            var file = Path.GetFileName(PathHelper.CachPath(name)).TrimEnd('.', ' ');
            return file != "" && !name.Contains(':') && !PlayersOwn.Contains(file, StringComparer.OrdinalIgnoreCase);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A missing or damaged index counts as empty, so what it listed is fetched again.</summary>
    public static Dictionary<string, T> ReadIndex<T>(string name)
        where T : class
    {
        try
        {
            return StreamHelper.DeserializeFile<T>(PathHelper.CachPath(name)) ?? [];
        }
        catch (Exception failure) when (failure is SerializationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The index '{name}' cannot be read: {failure.Message}");
            return [];
        }
    }

    public static bool WriteIndex<T>(string name, Dictionary<string, T> index)
        where T : class => Write(name, StreamHelper.Serialize(index)!);

    public static bool Write(string name, byte[] bytes)
    {
        try
        {
            SafeFile.Write(PathHelper.CachPath(name), bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"'{name}' cannot be saved: {failure.Message}");
            return false;
        }
    }
}
