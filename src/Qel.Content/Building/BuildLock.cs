namespace Qel.Content;

/// <summary>
/// Keeps two builds, in one process or in several, out of the same output folder, and a check of the output out of a
/// build under way. Checks share the lock, so that content on a folder that cannot be written can still be checked.
/// </summary>
internal static class BuildLock
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(20);
    private const int RefusalsWhileFree = 2;

    /// <summary>The lock for a build, which waits for every other build and check.</summary>
    public static IDisposable TakeForBuild(string path) =>
        Take(path, () => new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));

    /// <summary>The lock for a check, which waits only for a build.</summary>
    public static IDisposable TakeForCheck(string path) =>
        Take(path, () => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.Read));

    private static FileStream Take(string path, Func<FileStream> open)
    {
        DateTime giveUp = DateTime.UtcNow + Patience;
        int refusedWhileFree = 0;
        while (true)
        {
            try
            {
                return open();
            }
            catch (IOException) when (DateTime.UtcNow < giveUp && refusedWhileFree < RefusalsWhileFree)
            {
                // A folder that refuses the file, as a read-only one does, would refuse it for all ten minutes. The
                // holder may let go between the try and the look, so a lock found free gets another try.
                refusedWhileFree = IsHeldElsewhere(path) ? 0 : refusedWhileFree + 1;
                Thread.Sleep(RetryDelay);
            }
        }
    }

    /// <summary>Whether a build or a check holds the lock. Reading takes a lock even where writing is refused.</summary>
    private static bool IsHeldElsewhere(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return File.Exists(path);
        }
    }
}
