using Qel.Desktop;

namespace Qel.Tests;

/// <summary>The box's watch looks at other programs' windows, which may close while it looks.</summary>
public sealed class XDisplayTests
{
    // No client is given ids this high, so no window has it.
    private const nuint ClosedWindow = 0x3FFFFFFF;

    [Fact]
    public void A_window_that_has_closed_ends_no_look_at_it()
    {
        using var display = XDisplay.Open();
        if (display is null)
            Assert.Skip("There is no X display to look at.");

        Assert.Null(display.NameOf(ClosedWindow));
        display.Raise(ClosedWindow);

        // The raise's error comes back with the next answer, which the process must still be here to read.
        Assert.Null(display.NameOf(ClosedWindow));
    }
}
