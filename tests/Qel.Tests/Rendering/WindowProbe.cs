using Qel.Desktop;

namespace Qel.Tests;

/// <summary>Tests that open a real window skip, visibly, on a machine where none can be opened.</summary>
internal static class WindowProbe
{
    public static void SkipWithoutDisplay()
    {
        if (!ScreenCapture.TryOpen(out var probe, out string whyNot))
            Assert.Skip(whyNot);
        probe.Dispose();
    }
}
