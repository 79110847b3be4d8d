using Qel.Engine;

namespace Qel.App;

/// <summary>
/// Keeps a second game off the data folder of one that runs. Games pointed at other servers start no sandbox, whose
/// own lock would do it, and two of them would otherwise read and write one set of options.
/// </summary>
internal sealed class GameFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private readonly FileStream? _lock;

    private GameFolderLock(FileStream? held) => _lock = held;

    /// <summary>Takes the folder for as long as this process runs, or until it is disposed.</summary>
    /// <exception cref="GameFolderInUseException">Another game holds the folder.</exception>
    public static GameFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Read access is enough for the lock, and still opens a lock file left in a folder since made read-only.
            return new GameFolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new GameFolderInUseException(folder, failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written keeps no options either, so there is nothing for two games to share.
            Log.Warning(
                $"The data folder {folder} cannot be locked, so a second game is not kept off it: {failure.Message}"
            );
            return new GameFolderLock(null);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
