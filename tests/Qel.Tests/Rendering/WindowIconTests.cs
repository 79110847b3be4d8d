/*
 * Builds the icon with LogoStep into the test's data folder, then checks its pixels and that a
 * window takes it. The test framework makes a new instance for each test, so the constructor has
 * the picture ready before either one reads Icon.
 */
using Qel.Content;
using Qel.Desktop;
using SkiaSharp;

namespace Qel.Tests;

public sealed class WindowIconTests : EngineTest
{
    private string Icon => Path.Combine(DataFolder, LogoStep.IconPath);

    public WindowIconTests() => new LogoStep().Build(new ContentFolder(DataFolder), new StepOutput(DataFolder));

    [Fact]
    public void The_icon_is_a_tile_with_round_corners()
    {
        using SKBitmap picture = SKBitmap.Decode(Icon);
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        // The point (1, 1) lies in the cut-off corner, while (20, 128) is near the left edge at
        // half height, where the tile must already be opaque.
        Assert.Equal(0, picture.GetPixel(1, 1).Alpha);
        Assert.Equal(255, picture.GetPixel(128, 128).Alpha);
        Assert.Equal(255, picture.GetPixel(20, 128).Alpha);
    }

    [Fact]
    public void The_window_wears_the_icon_and_says_when_a_file_is_no_picture()
    {
        WindowProbe.SkipWithoutDisplay();

        using var window = new GameWindow("Test", 640, 360);
        Assert.True(window.SetIcon(Icon));

        string notAPicture = Path.Combine(DataFolder, "notes.png");
        File.WriteAllText(notAPicture, "not a picture");
        Assert.False(window.SetIcon(notAPicture));
        Assert.Contains("notes.png", Assert.Single(TakeErrors()));
    }
}
