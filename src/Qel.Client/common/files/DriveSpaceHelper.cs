namespace Qel;

/// <summary>Tells how much room is left for downloads.</summary>
public static class DriveSpaceHelper
{
    /// <summary>The free bytes on the drive of the data folder, on any platform.</summary>
    public static long AndroidgetAvailableSpaceInBytes() => Platform.FreeStorageBytes;
}
