namespace Qel.Engine;

/// <summary>The debug log. Any thread may write to it; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the writing thread for every line.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether error lines carry the stack of the code that wrote them.</summary>
    public static bool TraceErrors { get; set; }

    /// <summary>Whether the host reads the info lines. While none does, a line with holes is not put together.</summary>
    public static bool IsInfoRead { get; set; } = true;

    internal static bool ReadsInfo => IsInfoRead && Written is not null;

    public static void Info(string message)
    {
        if (IsInfoRead)
            Written?.Invoke(LogLevel.Info, message);
    }

    public static void Info(ref InfoLine line)
    {
        if (ReadsInfo)
            Written?.Invoke(LogLevel.Info, line.ToStringAndClear());
    }

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) =>
        Written?.Invoke(LogLevel.Error, TraceErrors ? $"{message}\n{Environment.StackTrace}" : message);

    /// <summary>Logs a caught failure with its stack.</summary>
    public static void Failure(Exception failure) => Written?.Invoke(LogLevel.Error, failure.ToString());
}
