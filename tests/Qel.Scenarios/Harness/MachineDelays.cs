using System.Globalization;

namespace Qel.Scenarios;

/// <summary>
/// The time that a busy machine, not the game, has kept a process from going on: its threads' waits for a processor,
/// and the machine's stalls for memory. A system that tells neither counts none.
/// </summary>
/// <remarks>
/// Any of the process's threads counts, not its main thread alone: the main thread also waits, asleep, for others, such
/// as a collection of the heap or, at the process's end, the other threads' own ends, and a busy machine holds those
/// back as well. Between two looks the longest wait of one thread counts, so that many threads kept waiting at once
/// count once, and a game whose threads spin forever on a busy machine is still seen to hang.
/// </remarks>
internal sealed class MachineDelays(int processId)
{
    // Counted since the machine started, in microseconds: the time in which some task waited for memory to be freed or
    // read back in. Other tasks' stalls count too, which only makes a hang take longer to be seen.
    private const string MemoryPressure = "/proc/pressure/memory";

    // Each thread's nanoseconds ready to run but waiting, at the last look.
    private readonly Dictionary<string, long> _waited = [];
    private bool _hasLooked;
    private long _longestWaits;

    /// <summary>The delays so far, counted from a start that stays the same between two looks.</summary>
    public TimeSpan Total() => WaitsForAProcessor() + MemoryStalls();

    private TimeSpan WaitsForAProcessor()
    {
        long longest = 0;
        HashSet<string> seen = [];
        foreach (var thread in Threads())
        {
            if (ReadWaited(thread) is not { } waited)
                continue;

            // A thread that began since the last look has waited all its life within the time between the two.
            var before = _waited.GetValueOrDefault(thread, _hasLooked ? 0 : waited);
            longest = Math.Max(longest, waited - before);
            _waited[thread] = waited;
            seen.Add(thread);
        }
        foreach (var ended in _waited.Keys.Where(thread => !seen.Contains(thread)).ToList())
            _waited.Remove(ended);

        _hasLooked = true;
        _longestWaits += longest;
        return TimeSpan.FromTicks(_longestWaits / TimeSpan.NanosecondsPerTick);
    }

    private IEnumerable<string> Threads()
    {
        try
        {
            return Directory.GetDirectories($"/proc/{processId}/task");
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }

    // A thread's figures: nanoseconds running, nanoseconds ready to run but waiting, and the turns it had.
    private static long? ReadWaited(string thread) =>
        ReadLine(Path.Combine(thread, "schedstat")) is { } line
        && line.Split(' ') is [_, var waited, ..]
        && TryReadNumber(waited, out var nanoseconds)
            ? nanoseconds
            : null;

    private static TimeSpan MemoryStalls() =>
        ReadLine(MemoryPressure) is { } line
        && line.Split("total=") is [_, var total]
        && TryReadNumber(total, out var microseconds)
            ? TimeSpan.FromMicroseconds(microseconds)
            : TimeSpan.Zero;

    private static bool TryReadNumber(string text, out long number) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    private static string? ReadLine(string path) => SystemFile.Lines(path).FirstOrDefault();
}
