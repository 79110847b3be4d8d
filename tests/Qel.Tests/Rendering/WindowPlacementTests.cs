/*
 * Checks how a window's size, place and state are kept as text, read back and made to fit a
 * screen. The first tests need no window: they take a text through Parse or Preferences, or call
 * PlacedWithin and FittedTo on plain values. The last opens real windows, and compares what
 * GameWindow reports as its Placement with what it was given. A text with one bad part is refused
 * whole, so the answer is a full placement or null.
 */
using Qel.Desktop;

namespace Qel.Tests;

/// <summary>The window reopens as the player left it. The tests that open a window skip without a display.</summary>
public sealed class WindowPlacementTests : EngineTest
{
    /// <summary>
    /// A width of 0 marks a text that must be refused. The words after the size may come in either
    /// order and with extra spaces between, but not twice, and not before the size.
    /// </summary>
    [Theory]
    [InlineData("1600x900", 1600, 900, false, false)]
    [InlineData("900x1200 maximised", 900, 1200, true, false)]
    [InlineData("1600x900 fullscreen", 1600, 900, false, true)]
    [InlineData("1600x900  fullscreen maximised", 1600, 900, true, true)]
    [InlineData("", 0, 0, false, false)]
    [InlineData("1600x", 0, 0, false, false)]
    [InlineData("0x900", 0, 0, false, false)]
    [InlineData("-1600x900", 0, 0, false, false)]
    [InlineData("99999x900", 0, 0, false, false)]
    [InlineData("1600x900 minimised", 0, 0, false, false)]
    [InlineData("1600x900 maximised maximised", 0, 0, false, false)]
    [InlineData("maximised 1600x900", 0, 0, false, false)]
    [InlineData("{\"w\":1600}", 0, 0, false, false)]
    public void A_kept_placement_is_read_only_when_whole(
        string kept,
        int width,
        int height,
        bool isMaximised,
        bool isFullScreen
    )
    {
        Preferences.SetText(WindowPlacement.PreferenceKey, kept);

        WindowPlacement? expected = width == 0 ? null : new(width, height, isMaximised, isFullScreen);
        Assert.Equal(expected, WindowPlacement.Saved());
        // The placement is compared after the round trip, not the text, since a text with two
        // spaces or its words swapped need not be written back the same.
        if (expected is { } placement)
            Assert.Equal(placement, WindowPlacement.Parse(placement.ToString()));
    }

    /// <summary>
    /// An x of 0 marks a text that must be refused here. Negative places are valid, as a screen may
    /// lie left of or above the main one. The last row has the least int, whose absolute value does
    /// not fit in an int, so the range check has to cope with it.
    /// </summary>
    [Theory]
    [InlineData("1600x900 at 2200,150", 2200, 150, false)]
    [InlineData("1600x900 at -1600,-20 maximised", -1600, -20, true)]
    [InlineData("1600x900 at 2200", 0, 0, false)]
    [InlineData("1600x900 at 2200,y", 0, 0, false)]
    [InlineData("1600x900 maximised at 2200,150", 0, 0, false)]
    [InlineData("1600x900 at 2200,150 at 10,10", 0, 0, false)]
    [InlineData("1600x900 at 99999,150", 0, 0, false)]
    [InlineData("1600x900 at -2147483648,150", 0, 0, false)]
    public void A_kept_place_is_read_with_the_size(string kept, int x, int y, bool isMaximised)
    {
        var placement = WindowPlacement.Parse(kept);

        if (x == 0)
        {
            Assert.Null(placement);
            return;
        }
        Assert.Equal(new WindowPlacement(1600, 900, isMaximised) { Position = (x, y) }, placement);
        Assert.Equal(placement, WindowPlacement.Parse(placement!.Value.ToString()));
    }

    /// <summary>
    /// The right screen of two spans 1920 to 3840. A window kept on a screen that is gone, as the left one here, opens
    /// where the system puts it.
    /// </summary>
    [Theory]
    [InlineData(2200, 150, 2200, 150)]
    [InlineData(3000, 600, 2560, 320)]
    [InlineData(100, 150, null, null)]
    [InlineData(2200, 1100, null, null)]
    public void A_kept_place_is_kept_on_its_screen(int x, int y, int? placedX, int? placedY)
    {
        var kept = new WindowPlacement(1280, 720) { Position = (x, y) };

        // The arguments are the screen's left, top, width and height. For (3000, 600) the window
        // would end at 4280 and 1320, past 3840 and 1040, so it moves back to 3840 - 1280 = 2560
        // and 1040 - 720 = 320. A corner at x 100 or y 1100 is off the screen, and the place is
        // dropped.
        var placed = kept.PlacedWithin(1920, 0, 1920, 1040).Position;

        Assert.Equal(placedX is { } left ? (left, placedY!.Value) : null, placed);
    }

    [Fact]
    public void A_placement_saved_is_read_back_and_fitted_to_a_smaller_screen()
    {
        new WindowPlacement(2560, 1440, IsMaximised: true).Save();
        Preferences.Save();

        var saved = WindowPlacement.Saved();
        Assert.Equal(new WindowPlacement(2560, 1440, true), saved);
        // Each side is cut on its own and never enlarged: 2560x1440 becomes 1920x1040, 900x1200
        // loses only height, and 1024x768 stays as it is.
        Assert.Equal(new WindowPlacement(1920, 1040, true), saved!.Value.FittedTo(1920, 1040));
        Assert.Equal(new WindowPlacement(900, 1040), new WindowPlacement(900, 1200).FittedTo(1920, 1040));
        Assert.Equal(new WindowPlacement(1024, 768), new WindowPlacement(1024, 768).FittedTo(1920, 1040));
    }

    [Fact]
    public void A_window_opens_at_its_placement_and_no_larger_than_the_screen()
    {
        WindowProbe.SkipWithoutDisplay();

        using (var window = new GameWindow("Test", new WindowPlacement(700, 450)))
        {
            window.RunFrame();
            // No place was asked for, so the one that the system chose is left out of the
            // comparison.
            Assert.Equal(new WindowPlacement(700, 450), window.Placement with { Position = null });
        }

        // The place is the system's to give, and it may take a few frames.
        var kept = new WindowPlacement(700, 450) { Position = (120, 90) };
        using (var placed = new GameWindow("Test", kept))
        {
            // Frames run until the window reports the kept placement, 30 at most; if it never
            // does, the assertion below fails.
            for (int i = 0; i < 30 && placed.Placement != kept; i++)
                placed.RunFrame();
            Assert.Equal(kept, placed.Placement);
        }

        var least = GameWindow.LeastSize;
        using var tooLarge = new GameWindow("Test", new WindowPlacement(8000, 6000));
        tooLarge.RunFrame();
        // The screen's size is not known here, so the window need only be smaller than was asked,
        // and no smaller than the least size.
        Assert.InRange(tooLarge.Placement.Width, (int)least.X, 7999);
        Assert.InRange(tooLarge.Placement.Height, (int)least.Y, 5999);
    }
}
