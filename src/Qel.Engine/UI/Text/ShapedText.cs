/*
 * Turns a string and its format into glyphs, each of which keeps the index of its character in
 * Shown. The constructor strips the tags into one style per character, applies capitals and shown
 * forms, and then shapes runs of one font face. Sizes and advances are worked out on request from
 * the glyph, its character's style and the format.
 */
using System.Text;

namespace Qel.Engine;

/// <summary>A text as one endless line of glyphs, before it is broken to fit a box.</summary>
internal sealed class ShapedText
{
    /// <summary>
    /// Stays empty for text that is not rich or has no '&lt;', and StyleAt then answers with the
    /// default style.
    /// </summary>
    private readonly List<CharacterStyle> _styles = [];

    public ShapedText(string text, TextFormat format)
    {
        Format = format;
        string shown = format.Rich ? RichText.Parse(text, _styles) : text;
        // The styles were recorded before this step and are looked up by index in Shown, so they
        // stay on their letters only while the indices hold.
        Shown = Fonts.WithShownForms(format.Capitals ? shown.ToUpperInvariant() : shown);
        ShapeRuns();
    }

    public TextFormat Format { get; }

    /// <summary>The text without its tags.</summary>
    public string Shown { get; }

    public List<Glyph> Glyphs { get; } = [];

    public CharacterStyle StyleAt(int index) => index < _styles.Count ? _styles[index] : default;

    public float SizeOf(Glyph glyph) => StyleAt(glyph.Index).Size is > 0 and var size ? size : Format.Size;

    /// <summary>
    /// Glyphs without an advance get no letter spacing either. An advance of 0.5 at size 32 with
    /// spacing 2 gives 18.
    /// </summary>
    public float AdvanceOf(Glyph glyph) =>
        IsControl(glyph) ? 0 : glyph.Advance * SizeOf(glyph) + (glyph.Advance > 0 ? Format.LetterSpacing : 0);

    public char CharacterOf(Glyph glyph) => Shown[glyph.Index];

    public bool IsControl(Glyph glyph) => char.IsControl(CharacterOf(glyph));

    /// <summary>An ellipsis in the style of the character at <paramref name="index"/>.</summary>
    public Glyph EllipsisAt(int index)
    {
        List<Glyph> glyphs = [];
        FaceFor('…', index).Shape("…", index, glyphs);
        return glyphs[0];
    }

    private void ShapeRuns()
    {
        FontFace? runFace = null;
        int start = 0;
        int index = 0;
        foreach (Rune rune in Shown.EnumerateRunes())
        {
            FontFace face = FaceFor(rune.Value, index);
            // A run ends where the face changes, and is shaped only then, with its start so that
            // glyph indices count from the whole text. The last run is left for after the loop.
            if (face != runFace)
            {
                runFace?.Shape(Shown.AsSpan(start..index), start, Glyphs);
                (runFace, start) = (face, index);
            }

            index += rune.Utf16SequenceLength;
        }

        runFace?.Shape(Shown.AsSpan(start), start, Glyphs);
    }

    private FontFace FaceFor(int codePoint, int index)
    {
        CharacterStyle style = StyleAt(index);
        return Fonts.For(codePoint, style.Bold ? FontWeight.Bold : Format.Weight, style.Italic || Format.Italic);
    }
}
