using System.Diagnostics;
using System.Globalization;

namespace Qel.Scenarios;

/// <summary>Finds and answers a box that the system draws for a program, by the X display's own tools.</summary>
internal static class DesktopBox
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan DrawingTime = TimeSpan.FromSeconds(1);

    // The playing game may map more windows a while after its first; each must then go under the box.
    private static readonly TimeSpan RaisingTime = TimeSpan.FromSeconds(5);

    /// <summary>Why no box can be looked for here, or null.</summary>
    public static string? WhyNot()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "Without a display there is no box to look for.";
        return Run("xdotool", "version") is null || Run("xwininfo", "-version") is null
            ? "xdotool and xwininfo look for the box, and are not installed."
            : null;
    }

    /// <summary>The id of the window with that title, once one shows; null if none does in time.</summary>
    public static string? Await(string title, Process owner, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < patience && !owner.HasExited)
        {
            // A line of the tree reads: 0x200004 "Title": ()  717x175+281+181  +281+181
            string tree = Run("xwininfo", "-root", "-tree") ?? "";
            string? line = tree.Split('\n')
                .FirstOrDefault(line => line.Contains($"\"{title}\"", StringComparison.Ordinal));
            if (line is not null)
                return line.Trim().Split(' ')[0];
            Thread.Sleep(Pause);
        }
        return null;
    }

    /// <summary>Whether the program has opened a window of its own in time.</summary>
    public static bool AwaitWindowOf(Process owner, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < patience && !owner.HasExited)
        {
            if (HasWindow(owner))
                return true;
            Thread.Sleep(Pause);
        }
        return false;
    }

    /// <summary>The first of the programs to open a window of its own in time, or null.</summary>
    public static Process? FirstWithWindow(IReadOnlyList<Process> programs, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < patience)
        {
            var shown = programs.FirstOrDefault(program => !program.HasExited && HasWindow(program));
            if (shown is not null)
                return shown;
            Thread.Sleep(Pause);
        }
        return null;
    }

    private static bool HasWindow(Process program) =>
        Run("xdotool", "search", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)) is { Length: > 0 };

    /// <summary>Whether a window manager runs, which stacks the windows by its own rules.</summary>
    public static bool HasWindowManager() =>
        Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK") is { } answer
        && answer.Contains("window id", StringComparison.Ordinal);

    /// <summary>Whether the box comes to stand above every window of the program within a few seconds.</summary>
    public static bool ComesAbove(string box, Process program)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < RaisingTime)
        {
            if (IsAbove(box, program))
                return true;
            Thread.Sleep(Pause);
        }
        return false;
    }

    private static bool IsAbove(string box, Process program)
    {
        // The display lists the windows topmost first, one a line: 0x200004 "Title": ()  717x175+281+181  +281+181
        List<string> stack = (Run("xwininfo", "-root", "-children") ?? "")
            .Split('\n')
            .Select(line => line.Trim().Split(' ')[0])
            .ToList();
        int above = stack.IndexOf(box);
        string ids = Run("xdotool", "search", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)) ?? "";
        return above >= 0
            && ids.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => stack.IndexOf($"0x{long.Parse(id, CultureInfo.InvariantCulture):x}"))
                .Where(index => index >= 0)
                .All(index => index > above);
    }

    /// <summary>Saves the screen in a PNG file, once a box that has just come up has had time to draw itself.</summary>
    public static void Save(string file)
    {
        Thread.Sleep(DrawingTime);
        Run("import", "-window", "root", file);
    }

    /// <summary>Presses a key in the window, as the player would after clicking into it.</summary>
    public static void Press(string window, string key) => Run("xdotool", "windowfocus", "--sync", window, "key", key);

    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
            var errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            errors.Wait();
            return process.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
