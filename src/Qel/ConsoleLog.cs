/*
 * Routes two logs to the console through event handlers: the client's shared log, and a new
 * sandbox log handed to the caller.
 */
using Qel.Engine;
using Qel.Sandbox;

namespace Qel.App;

/// <summary>Writes the logs to the console: problems always, and the rest on request.</summary>
internal static class ConsoleLog
{
    /// <summary>
    /// Call once: each call adds another handler, and lines would print twice.
    /// </summary>
    public static void ShowClient(bool everything)
    {
        Log.IsInfoRead = everything;
        Log.Written += (level, line) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {line}");
            else if (everything)
                Console.WriteLine(line);
        };
    }

    public static SandboxLog ForSandbox(bool everything)
    {
        var log = new SandboxLog();
        log.Failed += line => Console.Error.WriteLine($"Sandbox error: {line}");
        log.Announced += line => Console.WriteLine($"Sandbox: {line}");
        // Without this handler, noted lines go unprinted, while failures and announcements still
        // show.
        if (everything)
            log.Noted += line => Console.WriteLine($"Sandbox: {line}");
        return log;
    }
}
