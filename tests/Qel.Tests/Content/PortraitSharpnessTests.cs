using System.Xml.Linq;
using Qel.Content;
using SkiaSharp;

namespace Qel.Tests;

/// <summary>
/// A speaker's portrait beside his talk, and a keeper's beside his shop, stay sharp in a window twice the canvas's size,
/// as a 2560 by 1440 screen is: the picture has a texel for each pixel of the largest box that shows it there, and is
/// not stretched blurry over it.
/// </summary>
public class PortraitSharpnessTests
{
    private const float LargeScreenScale = 2;

    [Fact]
    public void A_bust_has_a_texel_for_each_pixel_of_its_largest_box_on_a_large_screen()
    {
        string pictures = Path.Combine(ContentBuilder.EnsureBuilt(), "UITexture", "NPC");
        var boxes = PortraitBoxes();
        Assert.NotEmpty(boxes);

        foreach (string bust in Directory.EnumerateFiles(pictures, "*.png"))
        {
            using SKBitmap picture = SKBitmap.Decode(bust);
            foreach (var (layout, box) in boxes)
            {
                // The portrait fits the box whole, keeping its shape.
                float unitsPerTexel = MathF.Min(box.X / picture.Width, box.Y / picture.Height);
                float pixelsPerTexel = unitsPerTexel * LargeScreenScale;
                Assert.True(
                    pixelsPerTexel <= 1,
                    $"{Path.GetFileName(bust)}, {picture.Width}x{picture.Height}, is stretched {pixelsPerTexel:0.00} times in {layout}"
                );
            }
        }
    }

    /// <summary>The boxes that the layouts give an animated portrait, in canvas units.</summary>
    private static List<(string Layout, Vector2 Size)> PortraitBoxes()
    {
        string client = Path.Combine(ContentFolder.Repository, "src", "Qel.Client");
        List<(string, Vector2)> boxes = [];
        foreach (string layout in Directory.EnumerateFiles(client, "*.xml", SearchOption.AllDirectories))
        {
            var holders = XDocument
                .Load(layout)
                .Descendants()
                .Where(node => (string?)node.Attribute("field") == "m_SpineNpc" && node.Attribute("size") is not null);
            foreach (var holder in holders)
                boxes.Add((Path.GetFileName(layout), SizeOf((string)holder.Attribute("size")!)));
        }
        return boxes;
    }

    private static Vector2 SizeOf(string size)
    {
        float[] sides = [.. size.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
        return sides is [var side] ? new Vector2(side) : new Vector2(sides[0], sides[1]);
    }
}
