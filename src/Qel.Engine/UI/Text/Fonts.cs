using SkiaSharp;

namespace Qel.Engine;

/// <summary>The game's font in its weights, backed by the system's fonts for the characters it lacks.</summary>
internal static class Fonts
{
    private static readonly Dictionary<(FontWeight, bool), FontFace> Own = [];
    private static readonly Dictionary<(int, FontWeight), FontFace?> FallbackByCharacter = [];
    private static readonly Dictionary<(string, int), FontFace> FallbackByFamily = [];

    public static FontFace For(int codePoint, FontWeight weight, bool italic)
    {
        FontFace own = Get(weight, italic);
        if (codePoint < 0x80 || own.Has(codePoint))
            return own;

        // The game's font leaves a character that it lacks blank; a system font shows a box for it.
        return Fallback(codePoint, weight) ?? Fallback('□', weight) ?? own;
    }

    private static FontFace Get(FontWeight weight, bool italic)
    {
        if (Own.TryGetValue((weight, italic), out FontFace? face))
            return face;

        string style =
            !italic ? $"{weight}"
            : weight == FontWeight.Regular ? "Italic"
            : $"{weight}Italic";
        string file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{style}.ttf");
        SKTypeface typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing.", file);
        return Own[(weight, italic)] = new FontFace(typeface);
    }

    private static FontFace? Fallback(int codePoint, FontWeight weight)
    {
        if (FallbackByCharacter.TryGetValue((codePoint, weight), out FontFace? face))
            return face;

        SKFontStyle style = weight == FontWeight.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, null, codePoint) is { } typeface)
        {
            var family = (typeface.FamilyName, typeface.FontWeight);
            if (!FallbackByFamily.TryGetValue(family, out face))
                FallbackByFamily[family] = face = new FontFace(typeface);
        }

        return FallbackByCharacter[(codePoint, weight)] = face;
    }
}
