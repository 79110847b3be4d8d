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
        var (count, countBack, _) = Tile(Box(Root, null, 64, Anchor.BottomEdge), "Equipped");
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

    /// <summary>
    /// The raised count's backing reaches beyond the count's text, so the count steps in from the tile's side by as
    /// much, and the backing keeps off the tile's edge as far as the text does at rest; lowered, the count steps back.
    /// </summary>
    [Fact]
    public void TheRaisedCountsBackingKeepsOffTheTilesSide()
    {
        UiRect tile = Box(Root, 64, 64, Anchor.Center);
        var (count, countBack, caption) = Tile(tile, "Socket");
        count.Rect.Margin = new Edges(0, 0, 4, 0);
        Step();
        float side = tile.ScreenRect.Right - 4;
        Assert.Equal(side, countBack.Rect.ScreenRect.Right, 0.01f);

        caption.Text = "";
        Step();
        Assert.Equal(side, count.Rect.ScreenRect.Right, 0.01f);
    }

    /// <summary>
    /// A tile narrowed between two frames, as a window resized to a narrow one narrows the bag's, has its caption take
    /// the second line that its text needs in the new width in the layout that follows at once, and give it back in a
    /// wide tile again.
    /// </summary>
    [Fact]
    public void TheBandTakesTheLinesOfTheTilesNewWidthAtOnce()
    {
        UiRect tile = Box(Root, 200, 64, Anchor.Center);
        var (_, _, caption) = Tile(tile, "Can't dissolve");
        Step();
        Assert.Equal((1, 13f), (caption.LineCount, caption.ShownFontSize));

        foreach (var (width, lines) in new[] { (60f, 2), (200f, 1) })
        {
            tile.FixedWidth = width;
            Ui.LayoutNow();
            Assert.Equal((lines, 13f), (caption.LineCount, caption.ShownFontSize));
        }
    }

    /// <summary>A tile's icon, count, lock, levels and caption band, with the band's caption shown.</summary>
    private static (Label Count, Image CountBack, Label Caption) Tile(UiRect tile, string text)
    {
        tile.Node.SetActive(false);
        Label count = Part(tile, 19).Node.Add<Label>();
        count.Text = "12";
        Image countBack = Part(tile, null).Node.Add<Image>();
        countBack.Rect.Floating = true;
        Label caption = Part(tile, 20).Node.Add<Label>();
        (caption.Text, caption.FontSize, caption.Wrap, caption.MinFontSize) = (text, 13, true, 8);
        CaptionBand band = caption.Node.Add<CaptionBand>();
        band.m_Icon = Box(tile).Node.Add<Image>();
        band.m_Back = Part(tile, 20).Node.Add<Image>();
        (band.m_Count, band.m_CountBack, band.m_Lock) = (count, countBack, Box(tile, 16, 16).Node);
        (band.m_Enchant, band.m_RuneEnchant) = (Box(tile, 16, 16).Node, Box(tile, 16, 16).Node);
        tile.Node.SetActive(true);
        return (count, countBack, caption);
    }

    /// <summary>A part along the tile's foot, as the count and the caption stand.</summary>
    private static UiRect Part(UiRect tile, float? height) => Box(tile, null, height, Anchor.BottomEdge);
}
