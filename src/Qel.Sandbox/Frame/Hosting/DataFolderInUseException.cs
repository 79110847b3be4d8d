namespace Qel.Sandbox;

/// <summary>Another sandbox, alone or within a game, holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"Another sandbox is using {folder}.", cause);
