using Qel.Desktop;

namespace Qel.Tests;

/// <summary>Tests that open a real window skip, visibly, on a machine where none can be opened.</summary>
internal static class WindowProbe
{
    public static void SkipWithoutDisplay() => OpenOrSkip().Dispose();

    /// <summary>Opens the window that a test draws in, and reads back from.</summary>
    public static ScreenCapture OpenOrSkip()
    {
        if (!ScreenCapture.TryOpen(out var capture, out string whyNot))
            Assert.Skip(whyNot);
        return capture;
    }
}
