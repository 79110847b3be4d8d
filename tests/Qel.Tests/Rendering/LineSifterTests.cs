/*
 * Feeds a LineSifter bytes in pieces and checks that it drops the lines that are exactly its
 * notice and passes on the rest unchanged. A piece may end inside a line, so the sifter has to
 * carry state between calls to Feed, and Finish must come last to settle a line that has no line
 * break.
 */
using System.Text;
using Qel.Desktop;

namespace Qel.Tests;

public sealed class LineSifterTests
{
    private const string Notice = "ATTENTION: default value of option mesa_glthread overridden by environment.";

    /// <summary>Pieces are split at each "|", as a pipe may hand them over.</summary>
    [Theory]
    [InlineData(Notice + "\n", "")]
    [InlineData("first\n" + Notice + "\nlast\n", "first\nlast\n")]
    [InlineData(
        "fir|st\nATTENTION: default value|" + " of option mesa_glthread overridden by environment.\r\n|x",
        "first\nx"
    )]
    [InlineData(
        "ATTENTION: default value of option vblank_mode overridden by environment.\n",
        "ATTENTION: default value of option vblank_mode overridden by environment.\n"
    )]
    [InlineData("warning: " + Notice + "\n", "warning: " + Notice + "\n")]
    [InlineData(Notice, "")]
    [InlineData("error: no context", "error: no context")]
    public void OnlyTheNoticeIsHeldBackAndEveryOtherLineComesThroughWhole(string written, string passed)
    {
        var sifter = new LineSifter(Notice);
        var output = new List<byte>();
        foreach (string piece in written.Split('|'))
            sifter.Feed(Encoding.UTF8.GetBytes(piece), line => output.AddRange(line));
        sifter.Finish(line => output.AddRange(line));

        // Only the joined bytes are compared, so the sifter may pass a line on in several calls.
        Assert.Equal(passed, Encoding.UTF8.GetString([.. output]));
    }
}
