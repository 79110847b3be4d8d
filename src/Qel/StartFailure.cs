using Qel.Content;
using Qel.Desktop;
using Qel.Engine;
using Qel.Sandbox;

namespace Qel.App;

/// <summary>
/// Tells the user why the game or a server cannot start, why the game had to stop, or what its end could not save: on
/// the console always, and for the game in the system's box as well, since a game started from the desktop has no
/// console to read.
/// </summary>
internal static class StartFailure
{
    private const string CannotStart = "Qel cannot start";
    private const string HadToStop = "Qel had to stop";

    // A long list of content mistakes would run off the screen; the console has them all.
    private const int ProblemsInBox = 8;

    public static bool IsForTheUser(Exception failure) =>
        failure
            is SettingsException
                or ContentException
                or DisplayException
                or IOException
                or UnauthorizedAccessException;

    /// <summary>Says what went wrong on the console, and in a box that waits for the user to quit it.</summary>
    /// <returns>The process's exit code.</returns>
    /// <param name="windowOpened">Whether the game's window had opened, after which the game did start.</param>
    public static int Tell(Exception failure, bool inBox, bool windowOpened = false)
    {
        Console.Error.WriteLine(ConsoleLine(failure));
        if (inBox)
        {
            var (title, message) = Explain(failure, windowOpened);
            StartFailureBox.Show(title, message);
        }
        return 1;
    }

    private static string ConsoleLine(Exception failure) =>
        failure is SettingsException ? $"Wrong settings: {failure.Message}" : failure.Message;

    internal static (string Title, string Message) Explain(Exception failure, bool windowOpened) =>
        failure switch
        {
            DataFolderInUseException or GameFolderInUseException => ("Qel is already running", InUse()),
            WorldNotSavedException unsaved => ("Qel could not save the game", NotSaved(unsaved)),
            ContentException mistakes => (CannotStart, Unbuilt(mistakes)),
            _ => (windowOpened ? HadToStop : CannotStart, ConsoleLine(failure)),
        };

    private static string InUse() =>
        $"Another copy of Qel is using the data folder {Platform.DataFolder}: "
        + "a game that is open, or a sandbox that was started by itself.\n\n"
        + "Switch to that copy, or close it before starting the game again. "
        + "To play a second game beside it, start that one with another --data folder.";

    private static string NotSaved(WorldNotSavedException failure) =>
        $"The game could not be saved in the data folder {failure.Folder}: {failure.Reason}\n\n"
        + "What was played since its last save is lost. "
        + "Make room on the disk, or let the folder be written to, before playing again.";

    private static string Unbuilt(ContentException failure)
    {
        var shown = failure.Problems.Take(ProblemsInBox).ToList();
        if (failure.Problems.Count > shown.Count)
            shown.Add($"and {failure.Problems.Count - shown.Count} more.");
        return "The game's content is damaged or out of date, and could not be built:\n\n" + string.Join('\n', shown);
    }
}
