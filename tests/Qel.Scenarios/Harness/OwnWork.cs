using System.Diagnostics;
using System.Globalization;

namespace Qel.Scenarios;

/// <summary>
/// The processor time that the calling thread has spent in its own code, which is where the game reads its messages
/// and steps its frames. Neither the waits for a processor nor the time of the process's other threads count, nor the
/// system's time, in which a machine out of memory has each thread that touches a page reclaim others' first: a
/// crowded machine stretched the process's total for a message from under a tenth of a second to over twenty, while a
/// handler caught in a loop still adds to this.
/// </summary>
internal static class OwnWork
{
    // The fields of a thread's stat line after its name, which ends in the line's last ')': the 14th, user time, is
    // the 12th of them.
    private const int UserTimeField = 11;

    // The system counts in hundredths of a second on every processor it runs on.
    private const double TicksPerSecond = 100;

    /// <summary>The calling thread's user time so far; where the system does not tell it, the process's.</summary>
    public static TimeSpan OfThisThread()
    {
        if (ReadUserTime() is { } time)
            return time;
        using var process = Process.GetCurrentProcess();
        return process.UserProcessorTime;
    }

    private static TimeSpan? ReadUserTime()
    {
        if (SystemFile.Lines("/proc/thread-self/stat") is not [var line])
            return null;
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        return
            fields.Length > UserTimeField
            && long.TryParse(fields[UserTimeField], NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            ? TimeSpan.FromSeconds(ticks / TicksPerSecond)
            : null;
    }
}
