using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>Straight-alpha RGBA pixels turned into the premultiplied ones that every shader blends with.</summary>
internal static class Premultiplied
{
    /// <summary>A pixel at a time, with the most common cases, opaque and clear, taken first.</summary>
    public static void Convert(Span<byte> pixels)
    {
        foreach (ref uint pixel in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            uint alpha = pixel >> 24;
            if (alpha == byte.MaxValue)
                continue;
            if (alpha == 0)
            {
                pixel = 0;
                continue;
            }
            uint red = Scale(pixel & 0xFF, alpha);
            uint green = Scale((pixel >> 8) & 0xFF, alpha);
            uint blue = Scale((pixel >> 16) & 0xFF, alpha);
            pixel = (alpha << 24) | (blue << 16) | (green << 8) | red;
        }
    }

    /// <summary>The channel times the alpha over 255, rounded; the shifts divide by 255 exactly in this range.</summary>
    private static uint Scale(uint channel, uint alpha)
    {
        uint product = channel * alpha + 127;
        return (product + 1 + (product >> 8)) >> 8;
    }
}
