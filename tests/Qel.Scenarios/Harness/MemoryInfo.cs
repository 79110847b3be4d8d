using System.Globalization;

namespace Qel.Scenarios;

/// <summary>The machine's free memory and a process's share of it, as Linux tells them; other systems tell neither.</summary>
internal static class MemoryInfo
{
    private const string Processes = "/proc";

    /// <summary>The memory that the machine could give without swapping, or null when it does not tell.</summary>
    public static long? Available() => ReadAvailable(SystemFile.Lines("/proc/meminfo"));

    /// <param name="lines">Lines such as "MemAvailable:   17565000 kB".</param>
    public static long? ReadAvailable(IEnumerable<string> lines) => SystemFile.Kilobytes(lines, "MemAvailable:");

    /// <summary>The memory that the process holds now; 0 when it has ended, or the system does not tell.</summary>
    public static long Resident(int processId) =>
        SystemFile.Lines($"/proc/{processId}/statm") is [var line, ..]
        && line.Split(' ') is [_, var pages, ..]
        && long.TryParse(pages, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number * Environment.SystemPageSize
            : 0;

    /// <summary>The memory that the process and its children hold now, as a host and the guest it started.</summary>
    public static long ResidentWithChildren(int processId) => Resident(processId) + ChildrenOf(processId).Sum(Resident);

    public static IEnumerable<int> ChildrenOf(int processId) =>
        !Directory.Exists(Processes)
            ? []
            : Directory
                .EnumerateDirectories(Processes)
                .Select(Path.GetFileName)
                .Select(name =>
                    int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0
                )
                .Where(id => id > 0 && ReadParent(SystemFile.Lines($"/proc/{id}/stat")) == processId);

    /// <param name="lines">A process's own line, such as "4242 (Qel.Scenarios) S 4200 …": its id, its name in
    /// brackets, which may hold spaces and brackets of its own, its state and its parent's id.</param>
    /// <returns>The parent's id, or 0 when the line tells none.</returns>
    public static int ReadParent(IEnumerable<string> lines) =>
        lines.FirstOrDefault() is { } line
        && line.LastIndexOf(')') is var nameEnd and >= 0
        && line[(nameEnd + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var parent, ..]
        && int.TryParse(parent, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : 0;
}
