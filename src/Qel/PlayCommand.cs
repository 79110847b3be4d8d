using System.CommandLine;
using System.CommandLine.Parsing;
using Qel.Content;
using Qel.Desktop;
using Qel.Engine;
using Qel.Sandbox;

namespace Qel.App;

/// <summary>Opens the game, with a sandbox in the same process unless settings name other servers.</summary>
internal static class PlayCommand
{
    private const int LargestSide = 8192;

    /// <summary>The window can be made no smaller, so a smaller size is refused rather than quietly grown.</summary>
    private static readonly (int Width, int Height) Smallest = (
        (int)GameWindow.LeastSize.X,
        (int)GameWindow.LeastSize.Y
    );

    private static readonly Option<DirectoryInfo> Data = new("--data")
    {
        Description = "Folder for saves and settings.",
    };

    private static readonly Option<FileInfo> Settings = new("--settings")
    {
        Description = "Environment, addresses and keys of other servers. No sandbox is started.",
    };

    private static readonly Option<(int Width, int Height)> Size = new("--size")
    {
        Description = "Size of the window.",
        HelpName = "1280x720",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Dev = new("--dev") { Description = "Developer overlay, and the whole log." };

    public static RootCommand Create()
    {
        var command = new RootCommand("Qel, an online role-playing game.") { Data, Settings, Size, Dev };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var windowOpened = false;
        try
        {
            Play(options, () => windowOpened = true);
            return 0;
        }
        catch (Exception failure) when (StartFailure.IsForTheUser(failure))
        {
            return StartFailure.Tell(failure, inBox: true, windowOpened);
        }
    }

    private static void Play(ParseResult options, Action windowOpened)
    {
        var isDev = options.GetValue(Dev);
        ConsoleLog.ShowClient(everything: isDev);
        Platform.DataFolder = options.GetValue(Data)?.FullName ?? Platform.DataFolder;
        Directory.CreateDirectory(Platform.DataFolder);
        // Before the content build, so that a second copy hears of the first at once rather than after its wait.
        using var folder = GameFolderLock.Take(Platform.DataFolder);
        StartupProfile.Begin(Platform.DataFolder);

        var supplied = options.GetValue(Settings) is { } file ? SettingsFile.Read(file.FullName) : null;
        SandboxThread? sandbox = null;
        try
        {
            // The window opens first, so that a long build of the content shows how far it has come.
            using var window = new GameWindow("Qel", ChoosePlacement(options));
            // From the moment the window shows: a stop during the build ends it, and one while the sandbox starts
            // waits for the first frame, which quits in order and saves.
            using var signals = new StopSignals(() => Frame.Post(Platform.Quit));
            if (BuildContent(window) is not { } content)
                return;

            sandbox = supplied is null ? StartSandbox(content, isDev) : null;
            var settings = supplied ?? SettingsFile.Read(sandbox!.ClientSettingsPath);
            settings.DEBUG |= isDev;
            settings.DeveloperOverlay |= isDev;
            windowOpened();
            OpenGame(window, settings, content);
        }
        finally
        {
            sandbox?.Dispose();
        }
        // The window is gone by now, so only the system's box is left to tell it.
        if (sandbox?.SaveFailure is { } reason)
            throw new WorldNotSavedException(SandboxCommand.DefaultFolder, reason);
    }

    /// <summary>The built content, or null when the player closed the window while it was being built.</summary>
    private static string? BuildContent(GameWindow window)
    {
        if (ContentBuilder.FindBuilt() is { } built)
            return built;

        using var screen = new BuildScreen(window);
        return ContentProcess.EnsureBuilt(screen);
    }

    private static void OpenGame(GameWindow window, ProjectSettingData settings, string content)
    {
        window.SetIcon(Path.Combine(content, LogoStep.IconPath));
        GameLauncher.Launch(settings, content);
        window.Run();
        // Before the shutdown, which writes the preferences.
        window.Placement.Save();
        Platform.Shutdown();
    }

    /// <summary>The size asked for, else the window as it was when the game last closed.</summary>
    private static WindowPlacement ChoosePlacement(ParseResult options)
    {
        if (options.GetResult(Size) is not null)
        {
            var (width, height) = options.GetValue(Size);
            return new WindowPlacement(width, height);
        }
        return WindowPlacement.Saved() ?? WindowPlacement.Usual;
    }

    private static SandboxThread StartSandbox(string content, bool isDev) =>
        new(
            new SandboxOptions(SandboxCommand.DefaultFolder)
            {
                ContentFolder = content,
                Log = ConsoleLog.ForSandbox(isDev),
            }
        );

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        if (
            argument.Tokens[0].Value.Split('x') is [var first, var second]
            && IsSide(first, Smallest.Width, out var width)
            && IsSide(second, Smallest.Height, out var height)
        )
            return (width, height);

        argument.AddError(
            $"--size takes a width from {Smallest.Width} and a height from {Smallest.Height}, up to {LargestSide}, "
                + "such as 1280x720."
        );
        return default;
    }

    private static bool IsSide(string text, int least, out int side) =>
        int.TryParse(text, out side) && side >= least && side <= LargestSide;
}
