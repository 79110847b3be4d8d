/*
 * Paints one framed PNG for each entry of the offers table. Build hands Draw to Png.Draw, which
 * supplies a cleared canvas and encodes the result. Draw works from back to front, ground, edge
 * and then glyph, since each layer covers the one before.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws the artwork of the store's offers: a glyph of the goods on a lit, framed ground.</summary>
public sealed class OfferArtStep : ContentStep
{
    private const int Width = 280;
    private const int Height = 296;
    private const float Corner = 8;
    private const float GlyphSize = 176;

    private static readonly Paint Night = Paint.Hex("#121B2C");
    private static readonly Paint Brass = Paint.Hex("#F0CB72");

    /// <summary>The offers' artwork names, with the glyph and the light of each.</summary>
    private static readonly (string Name, string Glyph, string Light)[] Offers =
    [
        ("Offer_Veteran", "TreasureChest", "#6A4A1E"),
        ("Offer_Traveller", "MapMarkerPath", "#1E5A5A"),
    ];

    public override IEnumerable<string> Code => ["Art/Pictures/OfferArtStep.cs", "Art/Icons/"];

    public override void Build(ContentFolder source, StepOutput output)
    {
        foreach (var (name, glyph, light) in Offers)
            output.Write($"UITexture/ConditionalShop/{name}.png", Png.Draw(Width, Height, c => Draw(c, glyph, light)));
    }

    private static void Draw(SKCanvas canvas, string glyphName, string light)
    {
        var box = new SKRect(0, 0, Width, Height);
        // The gradient is centred at y = 133.2 with a radius of 207.2, which falls short of the
        // lower corners, so Clamp carries the night colour on to them.
        using (
            var shader = SKShader.CreateRadialGradient(
                new SKPoint(Width / 2f, Height * 0.45f),
                Height * 0.7f,
                [Paint.Hex(light).ToSkia(), Night.ToSkia()],
                SKShaderTileMode.Clamp
            )
        )
        using (var back = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawRoundRect(box, Corner, Corner, back);
        // Half of the 1.5 stroke lies on either side of its path, so an inset of 0.75 keeps the
        // whole edge inside the picture.
        using (var edge = GlyphPainter.Stroke(Brass.ToSkia(0.7f), 1.5f))
            canvas.DrawRoundRect(SKRect.Inflate(box, -0.75f, -0.75f), Corner, Corner, edge);

        // The ! only silences the compiler, so each glyph name in the table has to be one that
        // Glyphs.Stock finds.
        var glyph = Glyphs.Stock(glyphName)!;
        float left = (Width - GlyphSize) / 2;
        float top = (Height - GlyphSize) / 2;
        GlyphPainter.Paint(canvas, glyph, new SKRect(left, top, left + GlyphSize, top + GlyphSize), Brass);
    }
}
