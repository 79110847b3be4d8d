/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and names. Text goes
 * through TryParse, which looks up a name or reads hex digits into whole numbers from 0 to 255 and
 * hands them to FromBytes; FromHex wraps it and throws on failure. Arithmetic works on the floats
 * without clamping, so channels may leave the range from 0 to 1 until ToByte holds them there for
 * Packed and ToHex.
 */
using System.Globalization;

namespace Qel.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f);

    /// <summary>
    /// Must stay below the colours above: static fields initialise in textual order, so an earlier
    /// table would store default values.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["clear"] = Clear,
        ["white"] = White,
        ["black"] = Black,
        ["gray"] = Gray,
        ["grey"] = Gray,
        ["red"] = Red,
        ["green"] = Green,
        ["lime"] = Green,
        ["blue"] = Blue,
        ["yellow"] = Yellow,
        ["cyan"] = Cyan,
        ["magenta"] = Magenta,
        ["orange"] = FromBytes(255, 165, 0),
        ["purple"] = FromBytes(128, 0, 128),
    };

    /// <summary>The four bytes in memory order R, G, B, A.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromHex(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Without the # even valid hex digits are looked up as a name, so ToHex output needs the #
        // put back before it can be read.
        if (!text.StartsWith('#'))
            return Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color);

        color = default;
        ReadOnlySpan<char> digits = text[1..];
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        int width = digits.Length > 4 ? 2 : 1;
        // Alpha starts at 255, so forms with three or six digits come out opaque.
        Span<int> channels = [0, 0, 0, 255];
        for (int i = 0; i < digits.Length / width; i++)
        {
            if (!int.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out int value))
                return false;
            // Doubles a short digit, as 17 is 0x11: 8 becomes 0x88 (136) and F becomes 0xFF (255).
            channels[i] = width == 1 ? value * 17 : value;
        }
        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        Vector4 blend = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too, so halving an opaque colour also makes it half transparent.
    /// </summary>
    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>RRGGBB or RRGGBBAA, without the leading #.</summary>
    public readonly string ToHex(bool withAlpha = true)
    {
        string rgb = $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";
        return withAlpha ? $"{rgb}{ToByte(A):X2}" : rgb;
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.5 gives 127.5, then 128. Clamping first caps
    /// the result at 255, so the shifted bytes in Packed can't overlap.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
