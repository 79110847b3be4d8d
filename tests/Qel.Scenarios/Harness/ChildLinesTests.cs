using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>The wait for a child's next line, which a child that keeps silent must not hold up for good.</summary>
public sealed class ChildLinesTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    [Fact]
    public void A_silent_child_is_killed_and_fails_the_test_in_time()
    {
        using var child = StartShell("echo ready; exec sleep 120");
        var lines = new ChildLines(child, new HangWatch(Patience));
        Assert.Equal("ready", lines.Next());

        var clock = Stopwatch.StartNew();
        var failure = Assert.ThrowsAny<Exception>(() => lines.Next());
        Assert.Contains("wrote no line for 3 s of its own time, after 1 lines", failure.Message);
        Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), $"Failed only after {clock.Elapsed.TotalSeconds:0} s.");
        Assert.True(child.HasExited);
    }

    /// <summary>Each line starts the patience again: a child that talks slowly, but talks, is not silent.</summary>
    [Fact]
    public void A_child_that_writes_a_line_within_each_patience_is_read_to_its_end()
    {
        using var child = StartShell("for line in 1 2 3 4; do sleep 1; echo $line; done");
        var lines = new ChildLines(child, new HangWatch(Patience));
        Assert.Equal(["1", "2", "3", "4", null], [.. Enumerable.Range(0, 5).Select(_ => lines.Next())]);
    }

    private static Process StartShell(string script) =>
        Process.Start(
            new ProcessStartInfo("sh", ["-c", script]) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
}
