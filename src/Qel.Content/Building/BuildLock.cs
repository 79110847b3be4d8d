namespace Qel.Content;

/// <summary>Keeps two builds, in one process or in several, out of the same output folder.</summary>
internal static class BuildLock
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(20);

    public static IDisposable Take(string path)
    {
        DateTime giveUp = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(path) && DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(RetryDelay);
            }
        }
    }
}
