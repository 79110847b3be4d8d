using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Diagnostics.Runtime;

namespace Qel.Scenarios;

/// <summary>
/// Where each managed thread of another process stands, read from outside, to show what a hung game waits for. The
/// process is held still while it is read, and goes on as it was afterwards.
/// </summary>
/// <remarks>
/// The reading is done by a process of its own. A reader holds the game still through the system's tracing, and tells
/// the game's stops by waiting for them as for a child; in the test runner, whose child the game is, the runtime's own
/// watch over its children could take such a stop first, count the game as ended and leave the reader waiting.
/// </remarks>
internal static class ThreadStacks
{
    public const string Switch = "--thread-stacks";

    // Deeper than any wait of ours; the frames beyond are the thread's start.
    private const int DeepestStack = 40;

    // Reading takes a fraction of a second. A thread that waits on the system where it cannot be stopped, as for a
    // page of memory, holds the reader until it can, and the kill must not wait for that.
    private static readonly TimeSpan ReadingLimit = TimeSpan.FromMinutes(1);

    /// <summary>The stacks of a process, and of the processes that it started, such as a second client.</summary>
    public static string OfTree(int processId)
    {
        using var reader = Process.Start(
            ScenarioProcess.StartInfo([Switch, processId.ToString(CultureInfo.InvariantCulture)])
        )!;
        var text = reader.StandardOutput.ReadToEndAsync();
        var errors = reader.StandardError.ReadToEndAsync();
        if (!reader.WaitForExit(ReadingLimit))
        {
            // The reader's end lets the game go on, so that it can be killed.
            reader.Kill(entireProcessTree: true);
            reader.WaitForExit();
            return $"Its threads could not be read within {ReadingLimit.TotalSeconds:0} s: one may wait where it cannot be stopped.";
        }
        return reader.ExitCode == 0 ? text.Result : $"Its threads could not be read: {errors.Result}";
    }

    /// <summary>The job of the reading process: writes the stacks of the process and its children.</summary>
    public static int ReadHere(string processId)
    {
        Console.Write(ReadTree(int.Parse(processId, CultureInfo.InvariantCulture)));
        return 0;
    }

    private static string ReadTree(int processId)
    {
        var text = new StringBuilder(Of(processId));
        foreach (var child in Children(processId))
        {
            // The children that run no managed code, such as a shell, have nothing to show.
            if (TryRead(child, out var stacks))
                text.AppendLine($"Its process {child} stood here:").Append(stacks);
        }
        return text.ToString();
    }

    private static string Of(int processId) =>
        TryRead(processId, out var stacks, out var failure) ? stacks : $"Its threads could not be read: {failure}";

    private static bool TryRead(int processId, out string stacks) => TryRead(processId, out stacks, out _);

    private static bool TryRead(int processId, out string stacks, out string failure)
    {
        (stacks, failure) = ("", "");
        try
        {
            using var target = DataTarget.AttachToProcess(processId, suspend: true);
            var clr = target.ClrVersions.Single();
            // The runtime's module may not tell its version, so that the reader would not know its data access library
            // for the right one: the one beside the module is.
            using var runtime = clr.CreateRuntime(DataAccessBeside(clr.ModuleInfo.FileName), ignoreMismatch: true);
            var text = new StringBuilder();
            List<int> outside = [];
            foreach (var thread in runtime.Threads.Where(thread => thread.IsAlive))
            {
                if (!TryDescribe(thread, text))
                    outside.Add(thread.ManagedThreadId);
            }
            // The runtime's own threads wait there, and so does a main thread that is ending the process.
            if (outside.Count > 0)
                text.AppendLine($"Threads in no managed method: {string.Join(", ", outside)}");
            stacks = text.ToString();
            return true;
        }
        catch (Exception unreadable)
        {
            failure = unreadable.Message;
            return false;
        }
    }

    /// <summary>The processes that any thread of this one started; none where the system does not tell.</summary>
    private static IEnumerable<int> Children(int processId)
    {
        try
        {
            return
            [
                .. new DirectoryInfo($"/proc/{processId}/task")
                    .EnumerateDirectories()
                    .SelectMany(task => SystemFile.Lines(Path.Combine(task.FullName, "children")))
                    .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    .Select(child => int.Parse(child, CultureInfo.InvariantCulture))
                    .Distinct(),
            ];
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <returns>False when the thread stands in no managed method, and so has nothing to show.</returns>
    private static bool TryDescribe(ClrThread thread, StringBuilder text)
    {
        var methods = thread
            .EnumerateStackTrace()
            .Select(frame => frame.Method?.Signature)
            .OfType<string>()
            .Take(DeepestStack)
            .ToList();
        if (methods.Count == 0)
            return false;

        text.AppendLine($"Thread {thread.ManagedThreadId} (system thread {thread.OSThreadId}):");
        foreach (var method in methods)
            text.AppendLine($"  {method}");
        return true;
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
