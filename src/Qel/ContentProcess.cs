using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Qel.Content;
using Qel.Desktop;

namespace Qel.App;

/// <summary>
/// Builds stale content in a process of its own. A build takes some GB at its peak, and a game or sandbox that built
/// it itself would keep about a GB of that for as long as it runs.
/// </summary>
internal static class ContentProcess
{
    private const string CommandName = "build-content";

    /// <summary>The hidden command that the building process runs.</summary>
    public static Command Create()
    {
        var command = new Command(CommandName, "Builds the content if it is stale.") { Hidden = true };
        command.SetAction(_ => ContentBuilder.EnsureBuilt(Console.WriteLine));
        return command;
    }

    /// <summary>The folder of the built content, once whatever was stale has been built apart.</summary>
    /// <exception cref="ContentException">The content has mistakes, as the building process told them.</exception>
    public static string EnsureBuilt() => EnsureBuilt(screen: null)!;

    /// <summary>
    /// The same, with the build's progress on a screen of the window while it lasts, as well as on the console.
    /// </summary>
    /// <returns>Null when the player closed the window during the build, which then stops.</returns>
    /// <exception cref="ContentException">The content has mistakes, as the building process told them.</exception>
    public static string? EnsureBuilt(BuildScreen? screen)
    {
        if (ContentBuilder.FindBuilt() is { } built)
            return built;

        var program = Path.Combine(AppContext.BaseDirectory, typeof(ContentProcess).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, [CommandName])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = screen is not null,
        };
        using var building = Process.Start(start)
            ?? throw new ContentException($"{program} could not be started to build the content.");
        List<string> problems = CollectProblems(building);
        if (screen is not null && !ShowUntilBuilt(building, screen))
            return null;

        building.WaitForExit();
        if (building.ExitCode != 0)
            throw new ContentException(problems.Count > 0 ? problems : ["The content could not be built."]);

        return ContentBuilder.FindBuilt() ?? throw new ContentException("The content is still stale after its build.");
    }

    /// <summary>Passes the build's lines on to the console and the screen, frame by frame, until it ends.</summary>
    /// <returns>False when the window was closed, and the build stopped for it.</returns>
    private static bool ShowUntilBuilt(Process building, BuildScreen screen)
    {
        var lines = new ConcurrentQueue<string>();
        building.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Enqueue(text);
        };
        building.BeginOutputReadLine();

        while (!building.HasExited)
        {
            while (lines.TryDequeue(out string? line))
            {
                Console.WriteLine(line);
                screen.Show(line);
            }

            if (!screen.RunFrame())
            {
                building.Kill(entireProcessTree: true);
                building.WaitForExit();
                return false;
            }
        }

        // The last lines may come after the process has ended.
        building.WaitForExit();
        while (lines.TryDequeue(out string? line))
            Console.WriteLine(line);
        return true;
    }

    /// <summary>Keeps what the build tells on its standard error, which the caller passes on with its failure.</summary>
    private static List<string> CollectProblems(Process building)
    {
        List<string> problems = [];
        building.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { Length: > 0 } problem)
                return;
            lock (problems)
                problems.Add(problem);
        };
        building.BeginErrorReadLine();
        return problems;
    }
}
