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
}
