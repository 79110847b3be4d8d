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

    // How long the console waits for the build's next lines without a screen to show.
    private static readonly TimeSpan LineWait = TimeSpan.FromMilliseconds(100);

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
        if (!Build(() => new ProcessStartInfo(program, [CommandName]), screen))
            return null;

        return ContentBuilder.FindBuilt() ?? throw new ContentException("The content is still stale after its build.");
    }

    /// <summary>Runs the building process until it ends by itself, starting it again when the system kills it.</summary>
    /// <returns>False when the player closed the window, and the build stopped for it.</returns>
    /// <exception cref="ContentException">It failed, as it told, or was killed at every attempt.</exception>
    internal static bool Build(Func<ProcessStartInfo> builder, BuildScreen? screen)
    {
        if (BuildRestarts.Run(() => BuildOnce(builder(), screen), Console.Error.WriteLine) is not { } ending)
            return false;
        if (ending.ExitCode != 0)
            throw new ContentException(ending.Errors.Count > 0 ? ending.Errors : ["The content could not be built."]);
        return true;
    }

    /// <summary>Runs the building process once, passing its lines on, and returns how it ended.</summary>
    /// <returns>Null when the window was closed, and the build stopped for it.</returns>
    private static BuildEnding? BuildOnce(ProcessStartInfo start, BuildScreen? screen)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var building = Process.Start(start)
            ?? throw new ContentException($"{start.FileName} could not be started to build the content.");
        List<string> problems = CollectProblems(building);
        if (ShowUntilBuilt(building, screen) is not { } told)
            return null;

        lock (problems)
            return new BuildEnding(building.ExitCode, told, [.. problems]);
    }

    /// <summary>
    /// Passes the build's lines on to the console and the screen, frame by frame, or as they come without a screen,
    /// until it ends.
    /// </summary>
    /// <returns>The lines, or null when the window was closed, and the build stopped for it.</returns>
    private static List<string>? ShowUntilBuilt(Process building, BuildScreen? screen)
    {
        var lines = new ConcurrentQueue<string>();
        building.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Enqueue(text);
        };
        building.BeginOutputReadLine();

        List<string> told = [];
        while (!building.HasExited)
        {
            PassOn(lines, told, screen);
            if (screen is null)
                building.WaitForExit(LineWait);
            else if (!screen.RunFrame())
            {
                building.Kill(entireProcessTree: true);
                building.WaitForExit();
                return null;
            }
        }

        // The last lines may come after the process has ended.
        building.WaitForExit();
        PassOn(lines, told, screen);
        return told;
    }

    private static void PassOn(ConcurrentQueue<string> lines, List<string> told, BuildScreen? screen)
    {
        while (lines.TryDequeue(out string? line))
        {
            Console.WriteLine(line);
            screen?.Show(line);
            told.Add(line);
        }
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
