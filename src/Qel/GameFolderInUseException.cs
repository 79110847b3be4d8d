namespace Qel.App;

/// <summary>Another game holds the data folder.</summary>
internal sealed class GameFolderInUseException(string folder, Exception cause)
    : IOException($"Another game is using {folder}.", cause);
