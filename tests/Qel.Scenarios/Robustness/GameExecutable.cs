using System.Diagnostics;
using System.Globalization;

namespace Qel.Scenarios;

/// <summary>The executable, as the README starts it, beside the tests in the build's output.</summary>
internal static class GameExecutable
{
    /// <summary>The game's build output, beside this program's.</summary>
    public static string Folder
    {
        get
        {
            var output = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(output.Parent!.Parent!.FullName, "Qel", output.Name);
        }
    }

    public static ProcessStartInfo On(string dataFolder, params string[] options)
    {
        string program = Path.Combine(Folder, "Qel");
        return new ProcessStartInfo(program, ["--data", dataFolder, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    /// <summary>Asks the game to stop as the desktop does at a log-out, so that it quits in good order.</summary>
    public static void Stop(Process game) =>
        Process
            .Start(new ProcessStartInfo("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))!
            .WaitForExit();

    /// <summary>What the program said on its error stream, once it has ended or been ended.</summary>
    public static string Told(Process program, Task<string> errors)
    {
        if (!program.HasExited)
            program.Kill();
        return errors.Result;
    }
}
