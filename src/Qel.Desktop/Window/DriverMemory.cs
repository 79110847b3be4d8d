using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>
/// How the C library hands memory to the driver. A software driver keeps every texture and buffer in ordinary memory,
/// taken on its own thread as well as the game's. By default the library soon stops mapping large blocks apart and
/// serves them from each thread's pool, whose freed room it seldom gives back, so the process grows with each map.
/// </summary>
internal static partial class DriverMemory
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks of this size and more are mapped apart and go back to the system when freed: big textures and meshes.
    /// Smaller ones, some of them made every frame, stay in the pools, where they are cheap to make again.
    /// </summary>
    private const int LargeBlock = 4 * 1024 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option keeps its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
