/*
 * Flattens a bitmap into bytes for a texture, turning the row order upside down on the way.
 * Texture filtering mixes the colour of clear pixels into their neighbours, so each clear pixel
 * borrows a nearby colour and keeps its alpha of 0.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>Turns a painted bitmap into texture bytes that filter without dark fringes.</summary>
internal static class StraightPixels
{
    /// <summary>
    /// Tried in this order, so pixels that share a side come before diagonal ones.
    /// </summary>
    private static readonly (int X, int Y)[] Neighbours =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, -1),
        (1, -1),
        (-1, 1),
    ];

    /// <summary>RGBA, bottom row first. A clear pixel takes the colour of a painted neighbour.</summary>
    public static byte[] Of(SKBitmap bitmap)
    {
        SKColor[] colors = bitmap.Pixels;
        (int width, int height) = (bitmap.Width, bitmap.Height);
        byte[] bytes = new byte[colors.Length * 4];
        int next = 0;
        for (int y = height - 1; y >= 0; y--)
        {
            for (int x = 0; x < width; x++)
            {
                // Bitmap rows start at the top: in a picture 3 wide and 2 high, the first pixel
                // written is colors[3].
                SKColor color = colors[y * width + x];
                if (color.Alpha == 0)
                    color = NeighbourOf(x, y).WithAlpha(0);

                bytes[next++] = color.Red;
                bytes[next++] = color.Green;
                bytes[next++] = color.Blue;
                bytes[next++] = color.Alpha;
            }
        }

        return bytes;

        SKColor NeighbourOf(int x, int y)
        {
            // Reads the untouched source and not the bytes written, so a colour spreads by one
            // pixel only. Clamping keeps the lookup inside the picture at its edges. White is the
            // answer when no neighbour is painted.
            foreach ((int right, int down) in Neighbours)
            {
                SKColor color = colors[
                    Math.Clamp(y + down, 0, height - 1) * width + Math.Clamp(x + right, 0, width - 1)
                ];
                if (color.Alpha > 0)
                    return color;
            }

            return SKColors.White;
        }
    }
}
