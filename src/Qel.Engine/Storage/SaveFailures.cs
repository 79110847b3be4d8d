namespace Qel.Engine;

/// <summary>
/// Logs a file that could not be saved once, until a save of it works again. Settings are saved at every change, so a
/// read-only or full disk would otherwise log the same error for each of them.
/// </summary>
public static class SaveFailures
{
    private static readonly HashSet<string> s_failing = [];
    private static readonly Lock s_lock = new();

    public static void Failed(string path, Exception failure)
    {
        lock (s_lock)
        {
            if (!s_failing.Add(Path.GetFullPath(path)))
                return;
        }
        Log.Error($"'{path}' could not be saved: {failure.Message}");
    }

    public static void Saved(string path)
    {
        lock (s_lock)
        {
            if (!s_failing.Remove(Path.GetFullPath(path)))
                return;
        }
        Log.Info($"'{path}' is saved again.");
    }
}
