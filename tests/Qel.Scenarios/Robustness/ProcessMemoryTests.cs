/*
 * Checks ProcessMemory.ReadAnonymous on fixed status text and, on Linux, on the figures of the
 * running process.
 */
namespace Qel.Scenarios;

/// <summary>The process's own memory, which the hostile feed bounds, as Linux tells it.</summary>
public sealed class ProcessMemoryTests
{
    /// <summary>
    /// The kB figure comes back in bytes, 301234 * 1024; text without an RssAnon line, even empty,
    /// gives null rather than 0.
    /// </summary>
    [Theory]
    [InlineData("VmRSS:\t  412000 kB\nRssAnon:\t  301234 kB\nRssFile:\t  110766 kB", 301234L * 1024)]
    [InlineData("VmRSS:\t  412000 kB", null)]
    [InlineData("", null)]
    public void The_anonymous_pages_are_read_from_the_systems_figures(string status, long? bytes) =>
        Assert.Equal(bytes, ProcessMemory.ReadAnonymous(status.Split('\n')));

    [Fact]
    public void This_process_tells_its_own_memory()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells the anonymous pages apart.");
        Assert.NotNull(ProcessMemory.ReadAnonymous(SystemFile.Lines("/proc/self/status")));
    }
}
