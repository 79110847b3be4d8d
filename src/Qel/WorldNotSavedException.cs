namespace Qel.App;

/// <summary>The game's own sandbox stopped without saving its world, so that the play since its last save is lost.</summary>
internal sealed class WorldNotSavedException(string folder, string reason)
    : IOException($"The world could not be saved in {folder}: {reason}")
{
    public string Folder { get; } = folder;
    public string Reason { get; } = reason;
}
