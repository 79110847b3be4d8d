using System.CommandLine;
using System.Diagnostics;
using Qel.Content;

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
    public static string EnsureBuilt()
    {
        if (ContentBuilder.FindBuilt() is { } built)
            return built;

        var program = Path.Combine(AppContext.BaseDirectory, typeof(ContentProcess).Assembly.GetName().Name!);
        using var building = Process.Start(
            new ProcessStartInfo(program, [CommandName]) { RedirectStandardError = true }
        ) ?? throw new ContentException($"{program} could not be started to build the content.");
        List<string> problems = CollectProblems(building);
        building.WaitForExit();
        if (building.ExitCode != 0)
            throw new ContentException(problems.Count > 0 ? problems : ["The content could not be built."]);

        return ContentBuilder.FindBuilt() ?? throw new ContentException("The content is still stale after its build.");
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
