namespace Qel.Content;

/// <summary>How a building process ended: its exit code, and the lines it wrote to its output and its errors.</summary>
public sealed record BuildEnding(int ExitCode, IReadOnlyList<string> Output, IReadOnlyList<string> Errors)
{
    // What a process ended by these signals tells its parent: 128 and the signal.
    private static readonly int[] KilledCodes = [128 + 9, 128 + 15];

    /// <summary>Whether the system ended it, as it ends the largest process when memory runs out.</summary>
    public bool WasKilled => KilledCodes.Contains(ExitCode);
}
