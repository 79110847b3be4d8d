using System.Diagnostics;

namespace Qel.Engine;

/// <summary>Writes a user's file under a new name and renames it, so that a kill leaves the old or the new one.</summary>
public static class SafeFile
{
    private const string DraftEnding = ".new";

    /// <summary>Only the user can read the file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        DeleteDraftsOfEndedProcesses(path);
        string draft = $"{path}.{Environment.ProcessId}{DraftEnding}";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A draft that could not be finished would only keep a full disk's space from the next try.
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>A process killed while it wrote left its draft behind; one that still runs may be writing its own.</summary>
    private static void DeleteDraftsOfEndedProcesses(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string name = Path.GetFileName(path);
        foreach (string draft in Directory.EnumerateFiles(folder, $"{name}.*{DraftEnding}"))
        {
            string writer = Path.GetFileName(draft)[(name.Length + 1)..^DraftEnding.Length];
            if (int.TryParse(writer, out int processId) && !IsRunning(processId))
                TryDelete(draft);
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
