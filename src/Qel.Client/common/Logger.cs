namespace Qel;

/// <summary>The game's information and error lines of the debug log.</summary>
public static class Logger
{
    public static void Error(object? message) => Log.Error($"{message}");

    /// <summary>Writes an information line, which carries no stack trace.</summary>
    public static void InfoNS(object? message) => Log.Info($"{message}");
}
