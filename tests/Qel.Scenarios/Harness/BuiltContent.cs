using System.Diagnostics;
using Qel.Content;

namespace Qel.Scenarios;

/// <summary>
/// The built content, which the test runner builds when it is stale in a process of its own: a build takes some GB,
/// and a runner that built it itself would hold them through a run of an hour.
/// </summary>
internal static class BuiltContent
{
    public const string Switch = "--build-content";

    private static readonly Lazy<string> Built = new(BuildApart);

    /// <summary>The folder of the built content.</summary>
    public static string Folder => Built.Value;

    /// <summary>The job of the building process: builds, and names the folder last.</summary>
    public static int BuildHere()
    {
        Console.WriteLine(ContentBuilder.EnsureBuilt());
        return 0;
    }

    private static string BuildApart()
    {
        using var process = Process.Start(ScenarioProcess.StartInfo([Switch]))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The content did not build.\n{errors.Result}");

        return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[^1];
    }
}
