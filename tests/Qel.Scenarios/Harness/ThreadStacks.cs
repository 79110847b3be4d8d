using System.Text;
using Microsoft.Diagnostics.Runtime;

namespace Qel.Scenarios;

/// <summary>
/// Where each managed thread of another process stands, read from outside, to show what a hung game waits for. The
/// process is held still while it is read, and goes on as it was afterwards.
/// </summary>
internal static class ThreadStacks
{
    // Deeper than any wait of ours; the frames beyond are the thread's start.
    private const int DeepestStack = 40;

    public static string Of(int processId)
    {
        try
        {
            using var target = DataTarget.AttachToProcess(processId, suspend: true);
            var clr = target.ClrVersions.Single();
            // The runtime's module may not tell its version, so that the reader would not know its data access library
            // for the right one: the one beside the module is.
            using var runtime = clr.CreateRuntime(DataAccessBeside(clr.ModuleInfo.FileName), ignoreMismatch: true);
            var text = new StringBuilder();
            foreach (var thread in runtime.Threads.Where(thread => thread.IsAlive))
                Describe(thread, text);
            return text.ToString();
        }
        catch (Exception failure)
        {
            return $"Its threads could not be read: {failure.Message}";
        }
    }

    private static void Describe(ClrThread thread, StringBuilder text)
    {
        var methods = thread
            .EnumerateStackTrace()
            .Select(frame => frame.Method?.Signature)
            .OfType<string>()
            .Take(DeepestStack)
            .ToList();
        // The runtime's own threads, such as the finalizer's, show no method of the game's while they wait.
        if (methods.Count == 0)
            return;

        text.AppendLine($"Thread {thread.ManagedThreadId} (system thread {thread.OSThreadId}):");
        foreach (var method in methods)
            text.AppendLine($"  {method}");
    }

    private static string DataAccessBeside(string runtimeModule)
    {
        var name =
            OperatingSystem.IsWindows() ? "mscordaccore.dll"
            : OperatingSystem.IsMacOS() ? "libmscordaccore.dylib"
            : "libmscordaccore.so";
        return Path.Combine(Path.GetDirectoryName(runtimeModule)!, name);
    }
}
