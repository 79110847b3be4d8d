using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>
/// The lines that a child process writes, each awaited with the patience of the check for a hung game: a child that
/// keeps silent for that long of its own time is killed, and fails the test, however busy the machine is.
/// </summary>
internal sealed class ChildLines(Process process, HangWatch watch)
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    private readonly MachineDelays _delays = new(process.Id);
    private readonly long _started = Stopwatch.GetTimestamp();
    private long _read;

    /// <summary>The next line, or null once the child has closed its output.</summary>
    public string? Next()
    {
        var line = process.StandardOutput.ReadLineAsync();
        while (!line.Wait(Poll))
        {
            if (watch.IsHung(_read, Stopwatch.GetElapsedTime(_started), _delays.Total()))
                FailAsSilent();
        }
        _read++;
        return line.Result;
    }

    private void FailAsSilent()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        var errors = process.StartInfo.RedirectStandardError ? process.StandardError.ReadToEnd() : "";
        Assert.Fail(
            $"The child process wrote no line for {watch.Patience.TotalSeconds:0} s of its own time, "
                + $"after {_read} lines.\n{errors}"
        );
    }
}
