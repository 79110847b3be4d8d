/*
 * Checks that a skipped info line costs nothing: its text is not built and no memory is allocated.
 * CountedText, placed in each message, counts how often it is turned into text, while a handler on
 * Log.Written collects the lines that get through.
 */
namespace Qel.Tests;

public sealed class LogTests : EngineTest
{
    /// <summary>A handler logs a line for each message, and a fight brings many in every frame.</summary>
    [Fact]
    public void An_info_line_is_put_together_only_while_the_info_lines_are_read()
    {
        List<string> read = [];
        var counted = new CountedText();
        void Read(LogLevel level, string line) => read.Add(line);
        Log.Written += Read;
        try
        {
            Log.IsInfoRead = false;
            // Runs once before the measuring, so that first-call costs are not counted as garbage.
            Log.Info($"hit {counted} for {12}");
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int hit = 0; hit < 100; hit++)
                Log.Info($"hit {counted} for {hit}");
            long garbage = GC.GetAllocatedBytesForCurrentThread() - before;
            Log.Warning($"slow {counted}");

            Log.IsInfoRead = true;
            Log.Info($"hit {counted} for {12}");
            // Two conversions: one for the warning, which gets through with info off, and one for
            // the last info line.
            Assert.Equal((0L, 2), (garbage, counted.Times));
            Assert.Equal(["slow text", "hit text for 12"], read);
        }
        finally
        {
            // Log is static, so both changes are undone even when an assertion fails.
            Log.IsInfoRead = true;
            Log.Written -= Read;
        }
    }

    private sealed class CountedText
    {
        public int Times { get; private set; }

        public override string ToString()
        {
            Times++;
            return "text";
        }
    }
}
