using System.CommandLine;
using System.Diagnostics;
using Qel.Content;
using Qel.Desktop;

namespace Qel.Dev;

/// <summary>The command that prints one "name value" line for each measured figure.</summary>
internal static class BenchCommand
{
    private static readonly Option<bool> Drawing = new("--drawing")
    {
        Description = "Times the renderer alone, feature by feature.",
    };

    private static readonly Option<DirectoryInfo> Shots = new("--shots")
    {
        Description = "Folder for a picture of each measured scene.",
    };

    private static readonly Option<BenchPart[]> Only = new("--only")
    {
        Description = "Measures these parts alone, such as --only town crowd; the start and the bare frame always.",
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command Create()
    {
        var command = new Command("bench", "Plays the game in its window, and measures its speed.")
        {
            Drawing,
            Shots,
            Only,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        if (ContentBuilder.FindBuilt() is not { } content)
            return BuildThenRunAfresh();

        // Each run has a new data folder, which could keep no notes from the run before, as a player's does. Only the
        // process that measures keeps a note: one that built content would leave the next start the methods of the
        // build to compile, and none of the game's.
        StartupProfile.Begin(AppContext.BaseDirectory);
        if (options.GetValue(Drawing))
        {
            Assets.Mount(content);
            RenderBench.Run();
            return 0;
        }

        try
        {
            using var game = new BenchGame(content, options.GetValue(Shots)?.FullName);
            BenchPart[] parts = options.GetValue(Only) is { Length: > 0 } only ? only : Enum.GetValues<BenchPart>();
            new PlayBench(game, parts).Run(Process.GetCurrentProcess().StartTime);
            EngineBench.Run(game);
            Figures.Print("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
            return 0;
        }
        catch (Exception failure) when (failure is DisplayException or TimeoutException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Building the content takes time and memory that are not the game's, so another process measures.</summary>
    private static int BuildThenRunAfresh()
    {
        ContentBuilder.EnsureBuilt(Console.Error.WriteLine);
        string program = Path.Combine(AppContext.BaseDirectory, typeof(BenchCommand).Assembly.GetName().Name!);
        using var fresh = Process.Start(program, Environment.GetCommandLineArgs().Skip(1));
        fresh.WaitForExit();
        return fresh.ExitCode;
    }
}
