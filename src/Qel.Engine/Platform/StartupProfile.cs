using System.Runtime;

namespace Qel.Engine;

/// <summary>
/// Has the runtime note the methods that a run compiles, so that the next start compiles them ahead on other cores
/// instead of each on the thread that first calls it, which at start-up is mostly the one that the player waits for.
/// </summary>
public static class StartupProfile
{
    private const string FileName = "startup.jit";

    /// <summary>Call as early as possible. A folder that cannot be written leaves the starts as they are without one.</summary>
    public static void Begin(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
