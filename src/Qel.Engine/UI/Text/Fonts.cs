using SkiaSharp;

namespace Qel.Engine;

/// <summary>The game's font in its weights, backed by the system's fonts for the characters it lacks.</summary>
internal static class Fonts
{
    private static readonly Dictionary<(FontWeight, bool), FontFace> Own = [];
    private static readonly Dictionary<(int, FontWeight), FontFace?> FallbackByCharacter = [];
    private static readonly Dictionary<(string, int), FontFace> FallbackByFamily = [];
    private static readonly Dictionary<char, char> ShownForms = [];

    public static FontFace For(int codePoint, FontWeight weight, bool italic)
    {
        FontFace own = Get(weight, italic);
        if (codePoint < 0x80 || own.Has(codePoint))
            return own;

        // The game's font leaves a character that it lacks blank; a system font shows a box for it.
        return Fallback(codePoint, weight) ?? Fallback('□', weight) ?? own;
    }

    /// <summary>
    /// The text with each fullwidth character that the game's font lacks replaced by its plain form, when a font has
    /// that: the fullwidth won sign as the won sign. Positions in the text stay as they were. The game's font decides,
    /// not whatever wide system font a machine has, so that a price reads the same everywhere.
    /// </summary>
    public static string WithShownForms(string text)
    {
        char[]? changed = null;
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            if (character < 0x80 || char.IsSurrogate(character))
                continue;

            char shown = ShownFormOf(character);
            if (shown == character)
                continue;

            changed ??= text.ToCharArray();
            changed[i] = shown;
        }
        return changed is null ? text : new string(changed);
    }

    // Only the few characters that have a plain form are looked at, and kept, so that no text grows the table.
    private static char ShownFormOf(char character)
    {
        if (PlainFormOf(character) is not { } plain)
            return character;
        if (ShownForms.TryGetValue(character, out char shown))
            return shown;

        shown = !Get(FontWeight.Regular, false).Has(character) && IsShown(plain) ? plain : character;
        return ShownForms[character] = shown;
    }

    /// <summary>The plain form of a fullwidth character, from Unicode's compatibility mappings of those forms.</summary>
    private static char? PlainFormOf(char character) =>
        character switch
        {
            >= '\uFF01' and <= '\uFF5E' => (char)(character - 0xFEE0),
            '\uFFE0' => '\u00A2',
            '\uFFE1' => '\u00A3',
            '\uFFE2' => '\u00AC',
            '\uFFE3' => '\u00AF',
            '\uFFE4' => '\u00A6',
            '\uFFE5' => '\u00A5',
            '\uFFE6' => '\u20A9',
            _ => null,
        };

    private static bool IsShown(int codePoint) =>
        Get(FontWeight.Regular, false).Has(codePoint) || Fallback(codePoint, FontWeight.Regular) is not null;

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
