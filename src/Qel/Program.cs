/*
 * Makes the game the root command with two subcommands, and turns failures meant for the user into
 * a console message and exit code.
 */
using System.CommandLine;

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
            // The library's own handler would swallow the exception before the filter below could
            // see it.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (StartFailure.IsForTheUser(failure))
        {
            return StartFailure.Tell(failure, inBox: false);
        }
    }
}
