using System.Globalization;

namespace Qel.Scenarios;

/// <summary>The machine's free memory and a process's share of it, as Linux tells them; other systems tell neither.</summary>
internal static class MemoryInfo
{
    /// <summary>The memory that the machine could give without swapping, or null when it does not tell.</summary>
    public static long? Available() => ReadAvailable(SystemFile.Lines("/proc/meminfo"));

    /// <param name="lines">Lines such as "MemAvailable:   17565000 kB".</param>
    public static long? ReadAvailable(IEnumerable<string> lines) =>
        lines.FirstOrDefault(line => line.StartsWith("MemAvailable:", StringComparison.Ordinal)) is { } line
        && line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, "kB"]
        && long.TryParse(kilobytes, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number * 1024
            : null;

    /// <summary>The memory that the process holds now; 0 when it has ended, or the system does not tell.</summary>
    public static long Resident(int processId) =>
        SystemFile.Lines($"/proc/{processId}/statm") is [var line, ..]
        && line.Split(' ') is [_, var pages, ..]
        && long.TryParse(pages, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number * Environment.SystemPageSize
            : 0;
}
