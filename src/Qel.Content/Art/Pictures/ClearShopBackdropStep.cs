using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws the backdrop of the colosseum's clear shop: the pit's arch at dusk, with crossed swords in its mouth.</summary>
public sealed class ClearShopBackdropStep : ContentStep
{
    private const int Width = 296;
    private const int Height = 632;
    private const float ArchInset = 36;
    private const float SwordsSize = 120;

    private static readonly Paint Dusk = Paint.Hex("#3A2A4A");
    private static readonly Paint Pit = Paint.Hex("#0E1624");
    private static readonly Paint Brass = Paint.Hex("#C9A55C");

    /// <summary>Brass sunk into the dusk, for the swords behind the keeper.</summary>
    private static readonly Paint DimBrass = Paint.Hex("#4E4236");

    public override IEnumerable<string> Code => ["Art/Pictures/ClearShopBackdropStep.cs", "Art/Icons/"];

    public override void Build(ContentFolder source, StepOutput output) =>
        output.Write("UITexture/NpcBGImage/UI_Textures_NPCShop_General.png", Png.Draw(Width, Height, Draw));

    private static void Draw(SKCanvas canvas)
    {
        using (var sky = GlyphPainter.Gradient(new SKRect(0, 0, Width, Height), Dusk, Pit))
            canvas.DrawRect(0, 0, Width, Height, sky);

        // The arch: two pillars and a round top, in a thin brass line.
        float top = ArchInset + (Width - 2 * ArchInset) / 2;
        using (var line = GlyphPainter.Stroke(Brass.ToSkia(0.35f), 2))
        {
            canvas.DrawLine(ArchInset, Height, ArchInset, top, line);
            canvas.DrawLine(Width - ArchInset, Height, Width - ArchInset, top, line);
            canvas.DrawArc(
                new SKRect(ArchInset, ArchInset, Width - ArchInset, top * 2 - ArchInset),
                180,
                180,
                false,
                line
            );
        }

        var swords = Glyphs.Stock("SwordCross")!;
        float left = (Width - SwordsSize) / 2;
        var place = new SKRect(left, top - SwordsSize / 2, left + SwordsSize, top + SwordsSize / 2);
        GlyphPainter.Paint(canvas, swords, place, DimBrass, outlined: false);
    }
}
