/*
 * Works in a space of 100 units a side, which Draw scales to the size asked for, so the insets,
 * radii and stroke widths here are hundredths of the icon's side. Draw paints from back to front:
 * the frame's backdrop, then the glyph with a margin that suits that frame, then the mark over
 * both. The glyph and the mark belong to the caller, who must not dispose them before drawing is
 * done.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws one icon, in a square of 100 units.</summary>
public sealed class IconPainter(SKPath glyph, Paint colour, IconFrame frame)
{
    private const float Units = 100;
    private const float Middle = Units / 2;
    private const string ShieldOutline = "M50 4 Q70 14 90 14 V48 Q90 80 50 96 Q10 80 10 48 V14 Q30 14 50 4 Z";
    private static readonly SKRect Whole = SKRect.Create(Units, Units);
    /// <summary>
    /// Spans 60 to 98 across and 20 to 58 down, which keeps the mark below the top corner and 2
    /// units off the right edge.
    /// </summary>
    private static readonly SKRect MarkBox = SKRect.Create(60, 20, 38, 38);
    private static readonly Paint Ivory = Paint.Hex("#FFF3DA");
    private static readonly Paint Brass = Paint.Hex("#E6BE62");
    private static readonly Paint Slate = Paint.Hex("#1B273C");

    /// <summary>
    /// A small second glyph high on the right edge: the corners are where slots put their enchant level,
    /// their red dot, their lock and their count.
    /// </summary>
    public SKPath? Mark { get; init; }

    /// <summary>
    /// Leaves the canvas scaled, so a second call on the same canvas would multiply the two scales.
    /// At size 128 one unit is 1.28 pixels.
    /// </summary>
    public void Draw(SKCanvas canvas, int size)
    {
        canvas.Scale(size / Units);
        switch (frame)
        {
            case IconFrame.Tile:
                DrawTile(canvas);
                GlyphPainter.Paint(canvas, glyph, Inset(14), Ivory.Mix(colour, 0.12f));
                break;
            case IconFrame.Disc:
                DrawDisc(canvas, colour, Slate);
                GlyphPainter.Paint(canvas, glyph, Inset(20), colour, outlined: false);
                break;
            case IconFrame.Coin:
                DrawDisc(canvas, colour.Mix(Paint.White, 0.35f), colour);
                GlyphPainter.Paint(canvas, glyph, Inset(24), colour.Shade(0.45f), outlined: false);
                break;
            case IconFrame.Shield:
                DrawShield(canvas);
                GlyphPainter.Paint(canvas, glyph, Inset(24), Ivory);
                break;
            // None and Flat both come here and have no backdrop, so the glyph gets the smallest
            // margin. Only None asks for the outline.
            default:
                GlyphPainter.Paint(canvas, glyph, Inset(4), colour, outlined: frame == IconFrame.None);
                break;
        }
        if (Mark is not null)
            GlyphPainter.Paint(canvas, Mark, MarkBox, Ivory);
    }

    /// <summary>
    /// A negative inflation shrinks the square on all sides: a margin of 14 leaves 14 to 86, a box
    /// 72 units wide.
    /// </summary>
    private static SKRect Inset(float margin) => SKRect.Inflate(Whole, -margin, -margin);

    private void DrawTile(SKCanvas canvas)
    {
        using SKShader glow = SKShader.CreateRadialGradient(
            new SKPoint(38, 26),
            88,
            [colour.ToSkia(), colour.Shade(0.55f).ToSkia(), colour.Shade(0.22f).ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var fill = new SKPaint { IsAntialias = true, Shader = glow };
        using SKPaint edge = GlyphPainter.Stroke(colour.Mix(Paint.White, 0.3f).ToSkia(0.8f), 2.5f);
        canvas.DrawRoundRect(Whole, 8, 8, fill);
        // A stroke is centred on its path, so half of the 2.5 units lies outside it. The inset of
        // 1.5 is more than that half, which keeps the edge from being cut off at the picture's
        // border.
        canvas.DrawRoundRect(Inset(1.5f), 7, 7, edge);
    }

    private static void DrawDisc(SKCanvas canvas, Paint rim, Paint face)
    {
        using var ink = new SKPaint { IsAntialias = true, Color = GlyphPainter.Ink };
        using SKPaint rimFill = GlyphPainter.Gradient(Whole, rim, rim.Shade(0.65f));
        using SKPaint faceFill = GlyphPainter.Gradient(Whole, face.Shade(1.15f), face.Shade(0.8f));
        // Each disc covers the middle of the one before, so the order matters: ink shows from 44
        // to 48 units out, the rim from 37 to 44.
        canvas.DrawCircle(Middle, Middle, 48, ink);
        canvas.DrawCircle(Middle, Middle, 44, rimFill);
        canvas.DrawCircle(Middle, Middle, 37, faceFill);
    }

    private void DrawShield(SKCanvas canvas)
    {
        using SKPath shield = SKPath.ParseSvgPathData(ShieldOutline);
        using SKPaint ink = GlyphPainter.Stroke(GlyphPainter.Ink, 8);
        using SKPaint fill = GlyphPainter.Gradient(Whole, colour, colour.Shade(0.5f));
        using SKPaint edge = GlyphPainter.Stroke(Brass.ToSkia(), 4);
        // The fill hides the inner half of the ink's 8 units and the brass covers 2 units on
        // either side of the outline, so 2 units of ink remain visible outside the brass.
        canvas.DrawPath(shield, ink);
        canvas.DrawPath(shield, fill);
        canvas.DrawPath(shield, edge);
    }
}
