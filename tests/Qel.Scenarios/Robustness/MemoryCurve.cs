using System.Diagnostics;
using System.Globalization;

namespace Qel.Scenarios;

/// <summary>
/// Writes a random game's memory once a minute of play to a file of its own in the folder that QEL_MEMORY_LOG names,
/// so that a long run shows whether it levels off. The figures are read as they stand: the log collects nothing of its
/// own. While it is asked for, the games collect as the game's own build does (<see cref="GameCollector"/>), so the
/// curve is the game's, and its first line says which settings were in force.
/// </summary>
internal sealed class MemoryCurve
{
    private const double Megabyte = 1024 * 1024;

    // The process's id comes first, for a heap reader to attach to the game while it plays.
    private const string Header = "minute working_set_mb peak_mb own_mb committed_mb heap_mb live_mb full_collections";

    private static readonly string? Folder = Environment.GetEnvironmentVariable("QEL_MEMORY_LOG");

    private readonly string _path;
    private readonly double _started = Clock.PreciseRealTime;
    private int _minutesWritten = -1;

    private MemoryCurve(string path)
    {
        _path = path;
        File.WriteAllText(path, $"# process {Environment.ProcessId}, collector: {GameCollector.InForce()}\n{Header}\n");
    }

    public static bool IsAsked => Folder is not null;

    /// <summary>Null unless the switch is set.</summary>
    public static MemoryCurve? For(string game) =>
        Folder is null
            ? null
            : new MemoryCurve(Path.Combine(Directory.CreateDirectory(Folder).FullName, $"{game}.txt"));

    /// <summary>Writes a line when a new minute of the game's clock has begun since the last.</summary>
    public void Note()
    {
        var minute = (int)((Clock.PreciseRealTime - _started) / 60);
        if (minute <= _minutesWritten)
            return;
        _minutesWritten = minute;

        using var process = Process.GetCurrentProcess();
        var lastFull = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        long[] bytes =
        [
            process.WorkingSet64,
            process.PeakWorkingSet64,
            ProcessMemory.Own(),
            GC.GetGCMemoryInfo().TotalCommittedBytes,
            GC.GetTotalMemory(forceFullCollection: false),
            // What survived the last full collection: the heap it left, less its holes.
            lastFull.HeapSizeBytes - lastFull.FragmentedBytes,
        ];
        var figures = bytes.Select(amount => (amount / Megabyte).ToString("0.0", CultureInfo.InvariantCulture));
        File.AppendAllText(_path, $"{minute} {string.Join(' ', figures)} {GC.CollectionCount(2)}\n");
    }
}
