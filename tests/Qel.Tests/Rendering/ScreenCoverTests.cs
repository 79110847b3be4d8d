/*
 * Checks when a ScreenCover finds the whole screen painted over, so that cameras beneath need not
 * be drawn. Each test lays out panels, has Ui.BuildDrawLists turn them into lists, passes those to
 * HiddenDepth and asks IsHidden about a camera with the depth that comes back. The lists have to
 * be built again after each change to the panels, since the cover sees only them. The last test
 * also follows a measured texture until the collector takes it.
 */
using System.Runtime.CompilerServices;
using Qel.Desktop;

namespace Qel.Tests;

/// <summary>Which cameras the canvases hide, from the lists that they paint; the plain pictures need no display.</summary>
public sealed class ScreenCoverTests : UiTest
{
    /// <summary>
    /// The panels below are laid out in these units, one to a pixel, and the last test opens its
    /// window at the same size.
    /// </summary>
    private static readonly Rect Screen = new(0, 0, 1280, 720);
    private readonly ScreenCover _cover = new(new DeviceStore());

    public enum Panels
    {
        Whole,
        TwoHalves,
        FrameRoundAMiddle,
        OnePixelShort,
        AlmostOpaque,
        Additive,
        Hidden,
    }

    [Theory]
    [InlineData(Panels.Whole, true)]
    [InlineData(Panels.TwoHalves, true)]
    [InlineData(Panels.FrameRoundAMiddle, true)]
    [InlineData(Panels.OnePixelShort, false)]
    [InlineData(Panels.AlmostOpaque, false)]
    [InlineData(Panels.Additive, false)]
    [InlineData(Panels.Hidden, false)]
    public void Only_opaque_pictures_over_every_pixel_hide_the_world(Panels panels, bool hides)
    {
        switch (panels)
        {
            case Panels.Whole:
                Panel(0, 0, 1280, 720);
                break;
            case Panels.TwoHalves:
                Panel(0, 0, 640, 720);
                Panel(640, 0, 640, 720);
                break;
            // The middle leaves a border one pixel wide, which the four strips fill without
            // overlapping: rows 0 and 719, then columns 0 and 1279 between them.
            case Panels.FrameRoundAMiddle:
                Panel(1, 1, 1278, 718);
                Panel(0, 0, 1280, 1);
                Panel(0, 719, 1280, 1);
                Panel(0, 1, 1, 718);
                Panel(1279, 1, 1, 718);
                break;
            case Panels.OnePixelShort:
                // Together larger than the screen, and still half a row short.
                Panel(0, 0, 1280, 719);
                // The areas add up to 1,381,120 against the screen's 921,600, yet row 719 is bare
                // from x = 640 on, so a sum of areas would give the wrong answer.
                Panel(0, 0, 640, 720);
                break;
            case Panels.AlmostOpaque:
                // A hundredth of the world still shows through.
                Panel(0, 0, 1280, 720).Color = new Color(1, 1, 1, 0.99f);
                break;
            case Panels.Additive:
                // An additive picture adds to what lies beneath it, so the world shows through
                // even at full alpha.
                Panel(0, 0, 1280, 720).Additive = true;
                break;
            case Panels.Hidden:
                Panel(0, 0, 1280, 720).Node.SetActive(false);
                break;
        }

        var world = new SceneObject("World").Add<Camera>();
        Ui.BuildDrawLists();
        Assert.Equal(hides, ScreenCover.IsHidden(world, _cover.HiddenDepth(Ui.DrawLists, Screen)));
    }

    [Fact]
    public void A_canvas_on_a_camera_hides_only_the_cameras_below_it_and_no_target()
    {
        var world = new SceneObject("World").Add<Camera>();
        var front = new SceneObject("Front").Add<Camera>();
        var preview = new SceneObject("Preview").Add<Camera>();
        (world.Depth, front.Depth) = (0, 2);
        // The preview draws into a texture, not onto the screen, so nothing that covers the screen
        // may hide it.
        preview.Target = new RenderTarget(64, 64);
        var onCamera = UiRect.Create("On a camera");
        onCamera.Node.Add<Canvas>().Camera = new SceneObject("Canvas camera").Add<Camera>();
        // Between the world's 0 and the front camera's 2, so that the canvas covers one and not
        // the other.
        onCamera.Node.Get<Canvas>()!.Camera!.Depth = 1;
        Panel(0, 0, 1280, 720, onCamera);

        Ui.BuildDrawLists();
        float? hidden = _cover.HiddenDepth(Ui.DrawLists, Screen);
        Assert.Equal(
            (true, false, false),
            (
                ScreenCover.IsHidden(world, hidden),
                ScreenCover.IsHidden(front, hidden),
                ScreenCover.IsHidden(preview, hidden)
            )
        );
    }

    /// <summary>
    /// A picture that covered the screen once, such as a loading screen's, goes when nothing shows it. Its pixels
    /// are read from the device's copy, so this needs a display.
    /// </summary>
    [Fact]
    public void A_picture_measured_once_is_not_kept_alive_by_the_measure()
    {
        WindowProbe.SkipWithoutDisplay();
        using var window = new GameWindow("Test", (int)Screen.Width, (int)Screen.Height);
        var store = new DeviceStore();
        var cover = new ScreenCover(store);
        var picture = MeasureCoveringPicture(cover);
        // Two sweeps: the device gives back its copy of a texture that a whole sweep has not drawn.
        for (int frame = 0; frame < 2 * DeviceCache<Texture, DeviceTexture>.FramesPerSweep; frame++)
            store.EndFrame();
        // The second collection takes what objects waiting for their finalizers still held during
        // the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(picture.TryGetTarget(out _), "The screen cover keeps a picture that nothing shows any more.");
    }

    // Apart, so that no local of this frame holds the picture when the collector looks.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Texture> MeasureCoveringPicture(ScreenCover cover)
    {
        var texture = new Texture(4, 4);
        // Fills every channel, alpha included, so that the picture counts as opaque.
        texture.Pixels.Fill(0xFF);
        var panel = Panel(0, 0, 1280, 720);
        panel.Sprite = new Sprite(texture);
        var world = new SceneObject("World").Add<Camera>();
        Ui.BuildDrawLists();
        Assert.True(ScreenCover.IsHidden(world, cover.HiddenDepth(Ui.DrawLists, Screen)));

        // No step runs before the lists are built again, so the panel has to go at once.
        panel.Node.DestroyNow();
        Ui.BuildDrawLists();
        // The result is not needed: the cover measures once more, as in a next frame, with lists
        // that no longer hold the picture.
        cover.HiddenDepth(Ui.DrawLists, Screen);
        return new WeakReference<Texture>(texture);
    }

    /// <summary>
    /// With the anchor at the bottom left and a pivot of zero, x and y place the panel's lower left
    /// corner, counted from that of the parent, or of Root if none is given.
    /// </summary>
    private Image Panel(float x, float y, float width, float height, UiRect? parent = null)
    {
        var panel = Box(parent ?? Root, width, height, Anchor.BottomLeft);
        (panel.Pivot, panel.Offset) = (Vector2.Zero, new Vector2(x, y));
        return panel.Node.Add<Image>();
    }
}
