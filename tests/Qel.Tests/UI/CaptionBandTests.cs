namespace Qel.Tests;

public sealed class CaptionBandTests : UiTest
{
    /// <summary>
    /// The raised count's backing stays as wide as the count's text, at the count's right, when a window resized between
    /// two frames gives the tile another width in the layout that follows at once, before the frame's late updates.
    /// </summary>
    [Fact]
    public void TheCountsBackingFollowsTheTilesNewWidthAtOnce()
    {
        Canvas canvas = NarrowingCanvas();
        UiRect tile = Box(Root, null, 64, Anchor.BottomEdge);
        tile.Node.SetActive(false);
        Label count = Part(tile, 19).Node.Add<Label>();
        count.Text = "12";
        Image countBack = Part(tile, null).Node.Add<Image>();
        countBack.Rect.Floating = true;
        Label caption = Part(tile, 20).Node.Add<Label>();
        caption.Text = "Equipped";
        CaptionBand band = caption.Node.Add<CaptionBand>();
        band.m_Icon = Box(tile).Node.Add<Image>();
        band.m_Back = Part(tile, 20).Node.Add<Image>();
        (band.m_Count, band.m_CountBack, band.m_Lock) = (count, countBack, Box(tile, 16, 16).Node);
        tile.Node.SetActive(true);
        Display.Size = new Vector2(1280, 720);
        Step();

        foreach (var window in new Vector2[] { new(800, 600), new(1280, 720) })
        {
            Display.Size = window;
            Ui.LayoutNow();
            float scale = canvas.Scale;
            Assert.Equal(count.PreferredWidth + 4, countBack.Rect.Width, 0.01f);
            Assert.Equal(count.Rect.ScreenRect.Right + (2 * scale), countBack.Rect.ScreenRect.Right, 0.01f);
        }
    }

    /// <summary>A part along the tile's foot, as the count and the caption stand.</summary>
    private static UiRect Part(UiRect tile, float? height) => Box(tile, null, height, Anchor.BottomEdge);
}
