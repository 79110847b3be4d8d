using System.Globalization;

namespace Qel.Engine;

/// <summary>A shaped text broken into lines, at a scale of its nominal size.</summary>
internal sealed class TextBlock
{
    /// <summary>Rounding in layout must not push a word to the next line.</summary>
    public const float Tolerance = 0.51f;

    private readonly LineFit? _fit;

    // Found only when a word has to be broken.
    private int[]? _characterStarts;

    /// <param name="fit">Where given, each line that is too wide for it shrinks on its own.</param>
    public TextBlock(ShapedText text, float wrapWidth, float scale = 1, LineFit? fit = null)
    {
        Text = text;
        Scale = scale;
        _fit = fit;
        int first = 0;
        do
        {
            int end = EndOfLine(first, wrapWidth + Tolerance);
            AddLine(first, end);
            first = end;
        } while (first < Glyphs.Count);

        if (text.Shown.EndsWith('\n'))
            AddLine(first, first);
    }

    public ShapedText Text { get; }

    public float Scale { get; }

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size => new(Lines.Max(line => line.Width), Lines[^1].Bottom);

    /// <summary>How many characters are shown.</summary>
    public int Length => IndexOf(Lines[^1].End);

    private List<Glyph> Glyphs => Text.Glyphs;

    /// <summary>One line may be a little taller than its box, since its ink is not.</summary>
    public bool Fits(Vector2 box)
    {
        Vector2 size = Size;
        float height = Lines.Count == 1 ? Lines[0].Size : size.Y;
        return size.X <= box.X + Tolerance && height <= box.Y + Tolerance;
    }

    public float AdvanceOf(int glyph, TextLine line) => AdvanceOf(glyph) * line.Scale;

    /// <summary>The index of a glyph's character; past the last glyph, the length of the text.</summary>
    public int IndexOf(int glyph) => glyph < Glyphs.Count ? Glyphs[glyph].Index : Text.Shown.Length;

    /// <summary>Drops the lines and glyphs that do not fit. The first line always stays.</summary>
    public void Cut(Vector2 box, bool ellipsis)
    {
        int dropped = Lines.RemoveAll(line => line.Top > 0 && line.Bottom > box.Y + Tolerance);
        for (int i = 0; i < Lines.Count; i++)
        {
            bool continues = dropped > 0 && i == Lines.Count - 1;
            if (continues || Lines[i].Width > box.X + Tolerance)
                Lines[i] = Shorten(Lines[i], box.X + Tolerance, ellipsis);
        }
    }

    private TextLine Shorten(TextLine line, float width, bool ellipsis)
    {
        Glyph mark = Text.EllipsisAt(IndexOf(line.First));
        float markWidth = ellipsis ? mark.Advance * line.Size : 0;
        int end = line.First;
        for (float x = markWidth; end < line.End && x + AdvanceOf(end, line) <= width; end++)
            x += AdvanceOf(end, line);

        if (end < line.End)
            end = CharacterStartAtOrBefore(line.First, end);
        end = WithoutTrailingSpace(line.First, end);
        float shortened = WidthOf(line.First, end) * line.Scale + markWidth;
        return line with { End = end, Width = shortened, Ellipsis = ellipsis };
    }

    private int EndOfLine(int first, float width)
    {
        float x = 0;
        int lastBreak = first;
        for (int i = first; i < Glyphs.Count; i++)
        {
            char character = Text.CharacterOf(Glyphs[i]);
            if (character == '\n')
                return i + 1;

            float advance = AdvanceOf(i);
            x += advance;
            if (x > width && i > first && advance > 0 && character != ' ')
                return lastBreak > first ? lastBreak : BreakInWord(first, i);

            if (MayBreakAfter(character))
                lastBreak = i + 1;
        }

        return Glyphs.Count;
    }

    /// <summary>
    /// Where a word too long for its line breaks: before the whole character that holds the glyph, never between an
    /// emoji and its skin tone or a letter and its accent. A character wider than the line stays whole on it.
    /// </summary>
    private int BreakInWord(int first, int glyph)
    {
        int start = CharacterStartAtOrBefore(first, glyph);
        if (start > first)
            return start;

        start = glyph + 1;
        while (start < Glyphs.Count && !StartsCharacter(start))
            start++;
        return start;
    }

    private int CharacterStartAtOrBefore(int first, int glyph)
    {
        while (glyph > first && !StartsCharacter(glyph))
            glyph--;
        return glyph;
    }

    // The shaper gives every glyph of one character that character's index.
    private bool StartsCharacter(int glyph)
    {
        _characterStarts ??= StringInfo.ParseCombiningCharacters(Text.Shown);
        int index = IndexOf(glyph);
        return IndexOf(glyph - 1) != index && Array.BinarySearch(_characterStarts, index) >= 0;
    }

    private static bool MayBreakAfter(char character) => character is ' ' or '-' or (>= '\u3000' and <= '\u9FFF');

    private void AddLine(int first, int end)
    {
        float size = first == end ? Text.Format.Size : 0;
        for (int i = first; i < end; i++)
            size = Math.Max(size, Text.SizeOf(Glyphs[i]));

        float top = Lines.Count == 0 ? 0 : Lines[^1].Top + MathF.Round(Lines[^1].Height * Text.Format.LineSpacing);
        int inkEnd = end < Glyphs.Count ? WithoutTrailingSpace(first, end) : end;
        float width = WidthOf(first, inkEnd);
        float fitted = FittingScale(width, size * Scale);
        Lines.Add(new TextLine(first, end, width * fitted, top, size * Scale * fitted, Scale: fitted));
    }

    /// <summary>
    /// The factor that brings a line of this width and size into the fitting width, by whole sizes and no smaller than
    /// the least size: 1 for a line that fits, or where nothing is to be fitted.
    /// </summary>
    private float FittingScale(float width, float size)
    {
        if (_fit is not { } fit || size <= 0)
            return 1;

        float shrunk = size;
        while (shrunk - 1 >= fit.LeastSize && width * shrunk / size > fit.Width + Tolerance)
            shrunk--;
        return shrunk / size;
    }

    /// <summary>A glyph's advance at the block's scale, before any line's own.</summary>
    private float AdvanceOf(int glyph) => Text.AdvanceOf(Glyphs[glyph]) * Scale;

    private int WithoutTrailingSpace(int first, int end)
    {
        while (end > first && char.IsWhiteSpace(Text.CharacterOf(Glyphs[end - 1])))
            end--;
        return end;
    }

    private float WidthOf(int first, int end)
    {
        float width = 0;
        for (int i = first; i < end; i++)
            width += AdvanceOf(i);
        return width;
    }
}
