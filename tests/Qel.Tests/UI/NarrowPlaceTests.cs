namespace Qel.Tests;

public sealed class NarrowPlaceTests : UiTest
{
    /// <summary>
    /// A side panel takes its narrow width while the canvas gives up room across, as at 800 x 600, and its own once the
    /// window is wide again: a fixed width, or none, which leaves it to its anchors.
    /// </summary>
    [Theory]
    [InlineData(248f, Anchor.TopLeft, 248)]
    [InlineData(null, Anchor.Fill, 1280)]
    public void ANarrowWidthLastsWhileTheRoomIsNarrow(float? ownWidth, Anchor anchor, float wideWidth)
    {
        Canvas canvas = Root.Node.Require<Canvas>();
        canvas.ShowsLeastRoom();
        canvas.TakesNarrowRoom(true);
        UiRect panel = Box(Root, ownWidth, 100, anchor);
        panel.Node.Add<NarrowPlace>().m_fWidth = 200;

        Vector2 narrow = new(800, 600);
        Vector2 wide = new(1280, 720);
        foreach (var (window, width) in new[] { (narrow, 200f), (wide, wideWidth), (narrow, 200f) })
        {
            Display.Size = window;
            Step();
            Step();
            Assert.Equal(width, panel.Size.X, 0.01f);
        }
    }
}
