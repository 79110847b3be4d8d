/*
 * Checks what a fatal error tells the player: the title depends on whether the window had opened,
 * the message is the exception's own text.
 */
using Qel.App;

namespace Qel.Tests;

public sealed class StartFailureTests
{
    [Theory]
    [InlineData(false, "Qel cannot start")]
    [InlineData(true, "Qel had to stop")]
    public void A_failure_is_titled_by_whether_the_game_had_started(bool windowOpened, string title)
    {
        var failure = new IOException("No space left on device");

        var (shown, message) = StartFailure.Explain(failure, windowOpened);

        Assert.Equal(title, shown);
        Assert.Equal("No space left on device", message);
    }
}
