using System.Globalization;

namespace Qel.Scenarios;

/// <summary>
/// The time that a busy machine, not the game, has kept a process from going on: its main thread's waits for a
/// processor, and the machine's stalls for memory. A system that tells neither counts none.
/// </summary>
internal sealed class MachineDelays(int processId)
{
    // Counted since the machine started, in microseconds: the time in which some task waited for memory to be freed or
    // read back in. Other tasks' stalls count too, which only makes a hang take longer to be seen.
    private const string MemoryPressure = "/proc/pressure/memory";

    /// <summary>The delays so far, counted from a start that stays the same between two looks.</summary>
    public TimeSpan Total() => WaitsForAProcessor() + MemoryStalls();

    // The main thread's figures: nanoseconds running, nanoseconds ready to run but waiting, and the turns it had.
    private TimeSpan WaitsForAProcessor() =>
        ReadLine($"/proc/{processId}/schedstat") is { } line
        && line.Split(' ') is [_, var waited, ..]
        && TryReadNumber(waited, out var nanoseconds)
            ? TimeSpan.FromTicks(nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.Zero;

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
