using System.Globalization;

namespace Qel.Scenarios;

/// <summary>The figures that the system tells in files of its own, such as those under /proc.</summary>
internal static class SystemFile
{
    /// <summary>The file's lines; none when the system has no such file, or the process that it tells of has ended.</summary>
    public static string[] Lines(string path)
    {
        try
        {
            return File.ReadAllLines(path);
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// The amount in bytes of the line that begins with the key, in lines such as "MemAvailable:   17565000 kB";
    /// null when no line has it in kilobytes.
    /// </summary>
    public static long? Kilobytes(IEnumerable<string> lines, string key) =>
        lines.FirstOrDefault(line => line.StartsWith(key, StringComparison.Ordinal)) is { } line
        && line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, "kB"]
        && long.TryParse(kilobytes, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number * 1024
            : null;
}
