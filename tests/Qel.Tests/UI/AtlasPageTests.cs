/*
 * Packs bitmaps into one vertical strip of a texture and checks that the areas handed out stay
 * inside the strip, do not overlap and fill it well. A second test checks the copied pixels and
 * the reuse of the strip after Clear. Add returns the area in texture coordinates, or null when
 * the picture does not fit.
 */
using SkiaSharp;

namespace Qel.Tests;

public sealed class AtlasPageTests
{
    private const int Side = 512;

    [Fact]
    public void PicturesOfManyHeightsFillMostOfAStripWithoutOverlapping()
    {
        // The texture is twice as wide as the strip, which starts at x = 512, so areas that ignore
        // the strip's offset are caught.
        var texture = new Texture(Side * 2, Side);
        var page = new AtlasPage(texture, Side, Side);
        // A fixed seed repeats the same pictures in every run, which keeps the fill check below
        // stable.
        var dice = new Random(7);
        List<Rect> areas = [];
        while (page.Add(Picture(dice.Next(4, 80), dice.Next(4, 120))) is { } area)
            areas.Add(area);

        foreach (var area in areas)
        {
            Assert.InRange(area.X, Side, 2 * Side - area.Width);
            Assert.InRange(area.Y, 0, Side - area.Height);
        }
        for (int one = 0; one < areas.Count; one++)
        {
            for (int other = one + 1; other < areas.Count; other++)
                Assert.False(Overlap(areas[one], areas[other]), $"{areas[one]} overlaps {areas[other]}.");
        }
        // Rows of one height each left three quarters of the theme's strip empty.
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 0.7f * Side * Side, Side * Side);
    }

    [Fact]
    public void ACopiedPictureKeepsItsPixelsAndAClearedStripStartsAgainAtTheBottom()
    {
        var texture = new Texture(64, 64);
        var page = new AtlasPage(texture, 0, 64);
        // This picture takes the full width, so the next one can only go above it, at y = 10.
        page.Add(Picture(64, 10));
        Rect area = page.Add(Picture(8, 8, SKColors.Red))!.Value;
        Assert.Equal((0f, 10f), (area.X, area.Y));
        Assert.Equal(255, texture.Pixels[((int)area.Y * 64 + (int)area.X) * 4]);

        // Above the first picture only 64 - 10 = 54 rows remain, too few for 60. After Clear the
        // same size fits at 0.
        Assert.Null(page.Add(Picture(8, 60)));
        page.Clear();
        Assert.Equal(0f, page.Add(Picture(8, 60))!.Value.Y);
    }

    /// <summary>
    /// The comparisons are strict, so areas that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.X + other.Width
        && other.X < one.X + one.Width
        && one.Y < other.Y + other.Height
        && other.Y < one.Y + one.Height;

    private static SKBitmap Picture(int width, int height, SKColor? color = null)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(color ?? SKColors.White);
        return bitmap;
    }
}
