/*
 * Holds a facet's colour as a value that never changes: text is parsed into it, shading and mixing
 * return copies that keep the finish, and Skia turns it into bytes. Hex throws on bad text, where
 * TryParse returns false.
 */
using System.Globalization;
using SkiaSharp;

namespace Qel.Content;

/// <summary>The sRGB colour (0 to 1) and finish of a facet.</summary>
public readonly record struct Paint(Vector3 Rgb, Finish Finish = Finish.Matte)
{
    /// <summary>A glowing surface still takes this much of its shading from the light, to keep its facets.</summary>
    public const float LitShareOfGlow = 0.35f;

    public static readonly Paint White = new(Vector3.One);

    public static Paint Hex(string text) =>
        TryParse(text, out Paint paint) ? paint : throw new FormatException($"'{text}' is not #rrggbb");

    public static bool TryParse(string text, out Paint paint)
    {
        paint = default;
        if (
            text is not ['#', .. { Length: 6 } digits]
            || !int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb)
        )
            return false;

        // Six digits fit in 24 bits, so each channel stays within 0 to 1: #FF8000 gives 1, 0.502,
        // 0.
        paint = new Paint(new Vector3(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255);
        return true;
    }

    /// <summary>
    /// Only the upper end is clamped, so a factor above 1 can shift the hue once a channel reaches
    /// 1.
    /// </summary>
    public Paint Shade(float factor) => this with { Rgb = Vector3.Min(Rgb * factor, Vector3.One) };

    public Paint Mix(Paint other, float amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, amount) };

    public SKColor ToSkia(float alpha = 1) => (SKColor)new SKColorF(Rgb.X, Rgb.Y, Rgb.Z, alpha);

    /// <summary>
    /// Writes eight digits, alpha last, which TryParse does not accept.
    /// </summary>
    public string ToHex(float alpha = 1)
    {
        SKColor colour = ToSkia(alpha);
        return $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}{colour.Alpha:X2}";
    }
}
