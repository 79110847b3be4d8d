using SkiaSharp;

namespace Qel.Content;

/// <summary>Paints a glyph in the game's manner: lit from above, in an ink outline.</summary>
public static class GlyphPainter
{
    public static readonly SKColor Ink = new(0x0A, 0x0F, 0x19);
    private const float OutlineUnits = 1.7f;

    /// <summary>Every glyph is scaled to this, so that letters and arrows weigh as much as swords.</summary>
    private const float UsualExtent = 21;

    public static void Paint(SKCanvas canvas, SKPath glyph, SKRect box, Paint colour, bool outlined = true)
    {
        canvas.Save();
        SKRect bounds = glyph.TightBounds;
        float zoom = UsualExtent / MathF.Max(bounds.Width, bounds.Height);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(zoom * box.Width / Glyphs.Units);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        if (outlined)
        {
            using SKPaint outline = Stroke(Ink, OutlineUnits / zoom);
            canvas.DrawPath(glyph, outline);
        }

        Paint light = colour.Mix(Content.Paint.White, 0.5f);
        using SKPaint fill = Gradient(bounds, light, colour, colour.Shade(0.72f));
        canvas.DrawPath(glyph, fill);
        canvas.Restore();
    }

    public static SKPaint Stroke(SKColor colour, float width) =>
        new()
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>A fill that runs through the colours from the top of a box to its bottom.</summary>
    public static SKPaint Gradient(SKRect box, params Paint[] colours) =>
        Blend(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), colours);

    /// <summary>A fill that runs through the colours from the left of a box to its right.</summary>
    public static SKPaint GradientAcross(SKRect box, params Paint[] colours) =>
        Blend(new SKPoint(box.Left, 0), new SKPoint(box.Right, 0), colours);

    private static SKPaint Blend(SKPoint from, SKPoint to, Paint[] colours)
    {
        using SKShader shader = SKShader.CreateLinearGradient(
            from,
            to,
            [.. colours.Select(colour => colour.ToSkia())],
            SKShaderTileMode.Clamp
        );
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
