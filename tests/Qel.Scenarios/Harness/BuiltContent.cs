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

    /// <summary>The builds that a runner starts before it gives up on builds that are killed.</summary>
    public const int Attempts = 3;

    // What a process ended by these signals tells its parent: 128 and the signal.
    private static readonly int[] KilledCodes = [128 + 9, 128 + 15];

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
    /// <exception cref="InvalidOperationException">It failed, or was killed at every attempt.</exception>
    public static string Build(Func<ProcessStartInfo> builder)
    {
        for (var attempt = 1; ; attempt++)
        {
            using var process = Process.Start(builder())!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            process.WaitForExit();
            if (process.ExitCode == 0)
                return output.Result.Split(
                    '\n',
                    StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
                )[^1];

            var wasKilled = KilledCodes.Contains(process.ExitCode);
            if (!wasKilled)
                throw new InvalidOperationException(
                    $"The content did not build: its build ended with exit code {process.ExitCode}.\n{errors.Result}"
                );
            if (attempt == Attempts)
                throw new InvalidOperationException(KilledEveryTime(process.ExitCode, output.Result, errors.Result));
            Console.Error.WriteLine($"The content's build was killed (exit code {process.ExitCode}); it starts again.");
        }
    }

    /// <summary>
    /// The failure of builds killed at every attempt. A step of the content that takes all the memory it finds is killed
    /// as a crowded machine's build is, so the steps that the last build had begun and finished are told with it.
    /// </summary>
    private static string KilledEveryTime(int exitCode, string output, string errors) =>
        $"The content did not build: its builds were killed {Attempts} times, the last with exit code {exitCode}, as "
        + "the system kills the largest process when memory runs out, be it for a crowded machine or a step that "
        + $"takes all the memory it finds. The last build had told:\n{output}{errors}";
}
