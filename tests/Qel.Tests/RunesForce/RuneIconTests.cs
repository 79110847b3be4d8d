using Qel.Content;
using SkiaSharp;

namespace Qel.Tests;

/// <summary>
/// A rune's stone fills its icon more than most glyphs do, and a tile draws its enchant level over the icon's top left
/// corner and its count over the bottom right one. The stone leaves both corners clear, so that the marks do not crowd
/// it.
/// </summary>
public sealed class RuneIconTests
{
    /// <summary>
    /// The corners of the icon, as shares of its side, that a tile's marks take: a count of two figures from three
    /// quarters across and down, an enchant level as far as a quarter across and a sixth down.
    /// </summary>
    private static readonly SKRect CountCorner = new(0.75f, 0.75f, 1, 1);

    private static readonly SKRect EnchantCorner = new(0, 0, 0.25f, 0.17f);

    [Theory]
    [InlineData("Rune_Red")]
    [InlineData("Rune_Gold")]
    public void The_stone_leaves_the_corners_of_the_tiles_marks_clear(string icon)
    {
        string path = Path.Combine(ContentBuilder.EnsureBuilt(), "Icons", "Item", icon + ".png");
        using SKBitmap picture = SKBitmap.Decode(path);
        Assert.Equal(0, MostCover(picture, CountCorner));
        Assert.Equal(0, MostCover(picture, EnchantCorner));
    }

    private static byte MostCover(SKBitmap picture, SKRect corner)
    {
        byte most = 0;
        for (int y = (int)(corner.Top * picture.Height); y < (int)(corner.Bottom * picture.Height); y++)
        for (int x = (int)(corner.Left * picture.Width); x < (int)(corner.Right * picture.Width); x++)
            most = Math.Max(most, picture.GetPixel(x, y).Alpha);
        return most;
    }
}
