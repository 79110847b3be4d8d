using System.CommandLine;
using Qel.Content;
using Qel.Desktop;

namespace Qel.App;

/// <summary>The command line: the game, or the sandbox alone.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        var root = PlayCommand.Create();
        root.Subcommands.Add(SandboxCommand.Create());
        root.Subcommands.Add(ContentProcess.Create());
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (SettingsException mistake)
        {
            return Fail($"Wrong settings: {mistake.Message}");
        }
        catch (Exception failure) when (IsForTheUser(failure))
        {
            return Fail(failure.Message);
        }
    }

    private static bool IsForTheUser(Exception failure) =>
        failure is ContentException or DisplayException or IOException or UnauthorizedAccessException;

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
