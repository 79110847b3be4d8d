namespace Qel.Scenarios;

/// <summary>
/// The memory that the game's process holds of its own: the heap and everything else that it allocated, such as the
/// native buffers of pictures, text and sound, but not the files and libraries that it maps and shares.
/// </summary>
internal static class ProcessMemory
{
    /// <summary>Linux tells the anonymous pages apart; other systems tell only the whole working set.</summary>
    public static long Own() => ReadAnonymous(SystemFile.Lines("/proc/self/status")) ?? Environment.WorkingSet;

    /// <param name="lines">Lines such as "RssAnon:	  301234 kB".</param>
    public static long? ReadAnonymous(IEnumerable<string> lines) => SystemFile.Kilobytes(lines, "RssAnon:");
}
