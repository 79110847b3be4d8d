using System.Diagnostics;
using Qel.Content;

namespace Qel.Scenarios;

/// <summary>
/// The built content, which the test runner builds when it is stale in a process of its own: a build takes some GB,
/// and a runner that built it itself would hold them through a run of an hour.
/// </summary>
/// <remarks>
/// Runners that start at once each start a build, and the builder's lock lets one build while the others wait to find
/// its result. On a crowded machine the system kills the largest process when memory runs out, which is the one that
/// builds: its runner then waits in turn, behind the build that another has taken over, rather than fail.
/// </remarks>
internal static class BuiltContent
{
    public const string Switch = "--build-content";

    private static readonly Lazy<string> Built = new(() => Build(Builder));

    /// <summary>The folder of the built content.</summary>
    public static string Folder => Built.Value;

    /// <summary>The job of the building process: builds, telling its steps as they go, and names the folder last.</summary>
    public static int BuildHere()
    {
        try
        {
            Console.WriteLine(ContentBuilder.EnsureBuilt(Console.WriteLine));
            return 0;
        }
        catch (ContentException mistakes)
        {
            Console.Error.WriteLine(mistakes.Message);
            return 1;
        }
    }

    /// <summary>
    /// This program as the building process, with the collector's setting of the game's own build, which closes the
    /// heap's holes: without it a build peaked at 1.7 to 2.7 GB, with it at 1.0 to 1.4.
    /// </summary>
    private static ProcessStartInfo Builder()
    {
        var start = ScenarioProcess.StartInfo([Switch]);
        start.Environment["DOTNET_GCConserveMemory"] = "7";
        return start;
    }

    /// <summary>Runs the building process until it ends by itself, and returns the folder that it names last.</summary>
    /// <exception cref="ContentException">It failed, or was killed at every attempt.</exception>
    public static string Build(Func<ProcessStartInfo> builder)
    {
        BuildEnding ending = BuildRestarts.Run(() => BuildOnce(builder()), Console.Error.WriteLine)!;
        if (ending.ExitCode != 0)
            throw new ContentException([
                $"The content did not build: its build ended with exit code {ending.ExitCode}.",
                .. ending.Errors,
            ]);
        return ending.Output[^1];
    }

    private static BuildEnding BuildOnce(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return new BuildEnding(process.ExitCode, LinesOf(output.Result), LinesOf(errors.Result));
    }

    private static string[] LinesOf(string told) =>
        told.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
