using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Paints one sprite, with y down. A paint is written as colours of the palette: one for a flat colour, and several
/// with "&gt;" between them for a gradient.
/// </summary>
internal sealed class Painter(SKCanvas canvas, SKRect box)
{
    public SKRect Box => box;

    public SKCanvas Canvas => canvas;

    /// <summary>Fills from top to bottom. The first and last <paramref name="flat"/> units keep their colour.</summary>
    public void Fill(SKPath shape, string paint, float flat = 0) => Draw(shape, Downward(shape, paint, flat));

    public void FillAcross(SKPath shape, string paint) =>
        Draw(shape, Linear(new(shape.Bounds.Left, 0), new(shape.Bounds.Right, 0), paint));

    public void FillOutward(SKPath shape, string paint, float centreHeight = 0.5f, float reach = 0.5f)
    {
        SKRect bounds = shape.Bounds;
        var centre = new SKPoint(bounds.MidX, bounds.Top + bounds.Height * centreHeight);
        Draw(shape, SKShader.CreateRadialGradient(centre, bounds.Width * reach, Stops(paint), SKShaderTileMode.Clamp));
    }

    public void Stroke(SKPath shape, string paint, float width = 1) => Draw(shape, Downward(shape, paint, 0), brush =>
        {
            brush.Style = SKPaintStyle.Stroke;
            brush.StrokeWidth = width;
            brush.StrokeJoin = SKStrokeJoin.Round;
        });

    /// <summary>A soft shadow or halo around a shape, which leaves its inside clear.</summary>
    public void Halo(SKPath shape, string paint, float blur, float down = 0)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, down);
        Draw(shape, Downward(shape, paint, 0), brush =>
            brush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2)
        );
        canvas.Restore();
    }

    /// <summary>The theme's ornament: a small diamond set off from what lies under it.</summary>
    public void Diamond(float x, float y, float radius, string paint = "heading")
    {
        Fill(Outlines.Diamond(x, y, radius + 1.2f), "ink");
        Fill(Outlines.Diamond(x, y, radius), paint);
    }

    private static SKShader Downward(SKPath shape, string paint, float flat) =>
        Linear(new(0, shape.Bounds.Top + flat), new(0, shape.Bounds.Bottom - flat), paint);

    private static SKShader Linear(SKPoint from, SKPoint to, string paint)
    {
        SKColor[] stops = Stops(paint);
        return stops.Length == 1
            ? SKShader.CreateColor(stops[0])
            : SKShader.CreateLinearGradient(from, to, stops, SKShaderTileMode.Clamp);
    }

    private static SKColor[] Stops(string paint) =>
        [
            .. paint
                .Split('>', StringSplitOptions.TrimEntries)
                .Select(Palette.Parse)
                .Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A)),
        ];

    private void Draw(SKPath shape, SKShader shader, Action<SKPaint>? _adjust = null)
    {
        using var brush = new SKPaint { IsAntialias = true, Shader = shader };
        _adjust?.Invoke(brush);
        canvas.DrawPath(shape, brush);
        shader.Dispose();
    }
}
