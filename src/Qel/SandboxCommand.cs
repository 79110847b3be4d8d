/*
 * Reads the data folder and port, starts the servers through SandboxThread, then blocks until a
 * signal sets the event, after which leaving Run disposes of them.
 */
using System.CommandLine;
using System.Net;
using Qel.Engine;
using Qel.Sandbox;

namespace Qel.App;

/// <summary>Runs the servers alone, until the process is told to stop.</summary>
internal static class SandboxCommand
{
    /// <summary>
    /// The other two servers take port + 1 and port + 2, so 65533 is the last start that keeps them
    /// within 65535.
    /// </summary>
    private const int HighestPort = IPEndPoint.MaxPort - 2;

    private static readonly Option<DirectoryInfo> Data = new("--data")
    {
        Description = "Folder for keys, saves and client.json.",
    };

    private static readonly Option<int> Port = new("--port")
    {
        Description = "Port of the game server. The web server and a second game server take the next two.",
        DefaultValueFactory = _ => 7700,
    };

    public static string DefaultFolder => Path.Combine(Platform.DataFolder, "sandbox");

    public static Command Create()
    {
        Port.Validators.Add(result =>
        {
            // Text that is not a number passes here and is left to the option's own int parsing to
            // refuse.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var port) && port is < 0 or > HighestPort)
                result.AddError($"--port takes a number from 0 to {HighestPort}.");
        });
        var command = new Command("sandbox", "Runs the local game, web and download servers alone.") { Data, Port };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult options)
    {
        var setUp = new SandboxOptions(options.GetValue(Data)?.FullName ?? DefaultFolder)
        {
            Port = options.GetValue(Port),
            ContentFolder = ContentProcess.EnsureBuilt(),
            Log = ConsoleLog.ForSandbox(everything: true),
        };

        using var stop = new ManualResetEventSlim();
        // Disposal runs in reverse order: the sandbox shuts down while signals are still caught,
        // so a second Ctrl+C does not kill the process halfway, and the event outlives the handler
        // that sets it.
        using var signals = new StopSignals(stop.Set);
        using var sandbox = new SandboxThread(setUp);
        var download = Path.Combine(Path.GetDirectoryName(sandbox.ClientSettingsPath)!, "client-download.json");
        Console.WriteLine($"The sandbox is running. Play with --settings {sandbox.ClientSettingsPath}");
        Console.WriteLine($"or, to download the game's data from it first, with --settings {download}");
        stop.Wait();
    }
}
