/*
 * Turns a broken-up text block and a box into glyph quads and caret positions, in coordinates
 * where y grows upwards while the depths of lines grow downwards. Top and LeftOf resolve the
 * alignment, and the drawing, bounds and caret methods all start from them, so that ink, selection
 * and clicks agree. AddQuads walks the lines once per layer, moving a pen by each glyph's advance,
 * and AddGlyph snaps the pen to pixels and fetches the glyph's image from the atlas. CaretAt and
 * IndexAt walk the same advances to go from character index to place and back.
 */
namespace Qel.Engine;

/// <summary>A block of text aligned in a box: the source of its quads and of caret positions.</summary>
internal readonly struct PlacedText(TextBlock block, Rect box, TextAlignment alignment)
{
    private const float CapitalHeightPerEm = 0.714f;

    /// <summary>
    /// The alignment's number divided by 3 gives its row: 0 top, 1 middle, 2 bottom. In a box 100
    /// high that ends at y 100, a block 40 high gets its top at 100, 70 or 40.
    /// </summary>
    private float Top => box.Max.Y - (box.Height - block.Size.Y) * ((int)alignment / 3) / 2;

    /// <summary>Where the lines lie, which is beyond the box for text that overflows it.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 size = block.Size;
            float left = box.Min.X + (box.Width - size.X) * ((int)alignment % 3) / 2;
            return new Rect(left, Top - size.Y, size.X, size.Y);
        }
    }

    public Rect LineBounds(int row)
    {
        TextLine line = block.Lines[row];
        return new Rect(LeftOf(line), Top - line.Bottom, line.Width, line.Height);
    }

    public void AddQuads(TextInk ink, float pixelScale, List<TextQuad> quads)
    {
        // Shadow, outline and fill go into the list in that order, so that the fill ends up over
        // the other two. The shadow is as wide as the outline.
        if (ink.Shadow != Vector2.Zero)
            AddLayer(new Layer(ink, ink.ShadowColor, ink.Outline, ink.Shadow, pixelScale), quads);
        if (ink.Outline > 0)
            AddLayer(new Layer(ink, ink.OutlineColor, ink.Outline, Vector2.Zero, pixelScale), quads);
        AddLayer(new Layer(ink, null, 0, Vector2.Zero, pixelScale), quads);
    }

    /// <summary>
    /// Takes the last line that starts at or before the index, so an index just after a break
    /// stands at the start of the next line, not at the end of the previous one.
    /// </summary>
    public Rect CaretAt(int index)
    {
        TextLine line = block.Lines[0];
        foreach (TextLine candidate in block.Lines)
        {
            if (block.IndexOf(candidate.First) <= index)
                line = candidate;
        }

        float x = LeftOf(line);
        for (int i = line.First; i < line.End && block.IndexOf(i) < index; i++)
            x += block.AdvanceOf(i, line);
        return new Rect(x, Top - line.Bottom, 0, line.Height);
    }

    /// <summary>
    /// Points above the text fall to the first line and points below it to the last. Within a line
    /// a glyph is passed once the point is beyond its middle: with an advance of 10 from x 0, a
    /// point at 4 gives the place before it and one at 6 the place after.
    /// </summary>
    public int IndexAt(Vector2 point)
    {
        float depth = Top - point.Y;
        int row = block.Lines.FindIndex(line => depth < line.Bottom);
        row = row < 0 ? block.Lines.Count - 1 : row;
        TextLine line = block.Lines[row];

        // The place after a line's break belongs to the next line.
        int last = row < block.Lines.Count - 1 ? line.End - 1 : line.End;
        int glyph = line.First;
        for (float x = LeftOf(line); glyph < last && point.X > x + block.AdvanceOf(glyph, line) / 2; glyph++)
            x += block.AdvanceOf(glyph, line);
        return block.IndexOf(glyph);
    }

    private float LeftOf(TextLine line) => box.Min.X + (box.Width - line.Width) * ((int)alignment % 3) / 2;

    private void AddLayer(Layer layer, List<TextQuad> quads)
    {
        float top = Top;
        foreach (TextLine line in block.Lines)
        {
            var pen = new Vector2(LeftOf(line), top - line.Baseline) + layer.Offset;
            for (int i = line.First; i < line.End; i++)
            {
                if (!block.Text.IsControl(block.Text.Glyphs[i]))
                    AddGlyph(block.Text.Glyphs[i], line, pen, layer, quads);
                pen.X += block.AdvanceOf(i, line);
            }

            // The pen now stands after the last kept glyph. The ellipsis takes the style of the
            // line's first character, as the block did when it reserved the width.
            if (line.Ellipsis)
                AddGlyph(block.Text.EllipsisAt(block.IndexOf(line.First)), line, pen, layer, quads);
        }
    }

    private void AddGlyph(Glyph glyph, TextLine line, Vector2 pen, Layer layer, List<TextQuad> quads)
    {
        float scale = layer.PixelScale;
        float size = block.Text.SizeOf(glyph) * block.Scale * line.Scale;
        Vector2 pixel = (pen + glyph.Offset * size - box.Min) * scale;
        // Only whole pixels go into the position. The fraction lost in x picks one of the atlas's
        // phases instead, so spacing stays finer than a pixel, while y is simply rounded.
        var origin = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
        int phase = (int)((pixel.X - origin.X) * GlyphAtlas.Phases);
        var key = new GlyphAtlas.Key(
            glyph.Face,
            glyph.Id,
            Quantize(size * scale),
            Quantize(layer.Outline * scale),
            phase
        );
        (Rect ink, Rect uv) = GlyphAtlas.Get(key);
        if (ink.Width == 0)
            return;

        // Back from pixels to the box's units, undoing the scaling above.
        Vector2 corner = box.Min + (origin + ink.Min) / scale;
        var quad = new Rect(corner.X, corner.Y, ink.Width / scale, ink.Height / scale);
        float capital = size * scale * CapitalHeightPerEm;
        Color? tagged = block.Text.StyleAt(glyph.Index).Color;
        quads.Add(
            new(quad, uv, layer.ColorAt(ink.Max.Y / capital, tagged), layer.ColorAt(ink.Min.Y / capital, tagged))
        );
    }

    /// <summary>
    /// Rounds to quarter pixels, so that nearly equal sizes share one atlas entry: 10.3 becomes
    /// 10.25.
    /// </summary>
    private static float Quantize(float pixels) => MathF.Round(pixels * 4) / 4;

    private readonly record struct Layer(TextInk Ink, Color? Flat, float Outline, Vector2 Offset, float PixelScale)
    {
        /// <summary>The colour at a height between the baseline (0) and the top of a capital (1).</summary>
        public Color ColorAt(float height, Color? tagged)
        {
            // A layer's flat colour wins over a tag's, so tags tint only the fill. The text's own
            // alpha multiplies either: 0.5 on 0.5 gives 0.25.
            if ((Flat ?? tagged) is { } color)
                return color.WithAlpha(color.A * Ink.Color.A);
            if (Ink.Gradient is not { } bottom)
                return Ink.Color;
            return Color.Lerp(bottom.WithAlpha(Ink.Color.A), Ink.Color, Math.Clamp(height, 0, 1));
        }
    }
}
