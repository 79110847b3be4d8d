/*
 * Composes the logo, emblem and icon from SVG outlines, which Emboss paints in layers. The three
 * share DrawEmblem, and each first moves the canvas so that the emblem falls into place. These
 * methods leave the canvas's transform changed, so a caller that goes on painting has to save and
 * restore around them.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws the game's logo, its emblem, the desktop window's icon and the plain black picture that fades use.</summary>
public sealed class LogoStep : ContentStep
{
    /// <summary>The desktop window's icon, within the content folder.</summary>
    public const string IconPath = "App/Icon.png";

    private const int Width = 1024;
    private const int Height = 512;
    private const int EmblemSize = 256;
    private const int IconSize = 256;
    private const float IconCorner = 48;
    private const float IconFrame = 6;
    private const float SwordTilt = -32;

    /// <summary>
    /// An outer circle and an inner ellipse. Each arc ends 0.1 units away from its start, because
    /// an SVG arc between equal points draws nothing.
    /// </summary>
    private const string Bowl = "M290 76 A172 172 0 1 0 290.1 76 Z M290 104 A112 144 0 1 1 289.9 104 Z";
    private const string Letters =
        "M500 128 H706 L716 196 L684 158 H584 V232 H650 L672 208 V286 L650 262 H584 V342 H690 L728 298 L714 372 H500 "
        + "L528 350 V150 Z M742 128 H854 L826 150 V342 H904 L944 296 L930 372 H742 L770 350 V150 Z";
    private const string Blade = "M-24 -104 H24 L28 196 L0 268 L-28 196 Z";
    private const string Hilt =
        "M-92 -92 L-60 -132 H-13 V-186 L-24 -206 L0 -236 L24 -206 L13 -186 V-132 H60 L92 -92 L48 -104 H-48 Z";
    private const string Gem = "M0 -146 L20 -116 L0 -82 L-20 -116 Z";
    private const string Rule = "M500 410 L700 405 L722 392 L744 405 L944 410 L744 415 L722 428 L700 415 Z";

    /// <summary>
    /// Order matters in these lists: Emboss runs its gradient through them and takes the first
    /// colour again for the shine, and the icon's frame uses the second gold.
    /// </summary>
    private static readonly Paint[] Gold = Colours("#FFF4CF", "#F0CB72", "#B9822E", "#E2B257");
    private static readonly Paint[] Steel = Colours("#FFFFFF", "#C9D6EA", "#7F93B5");
    private static readonly Paint[] Sapphire = Colours("#C8F6FF", "#2E9BEA");

    public override IEnumerable<string> Code => ["Art/"];

    public override void Build(ContentFolder source, StepOutput output)
    {
        output.Write("UITexture/Logo.png", Png.Draw(Width, Height, DrawLogo));
        output.Write("UITexture/Emblem.png", Png.Draw(EmblemSize, EmblemSize, DrawSmallEmblem));
        output.Write(IconPath, Png.Draw(IconSize, IconSize, DrawIcon));
        output.Write("GUI/black.png", Png.Draw(4, 4, canvas => canvas.Clear(SKColors.Black)));
    }

    internal static void DrawLogo(SKCanvas canvas)
    {
        canvas.Translate(-18, 0);
        Emboss(canvas, Letters, Gold);
        Emboss(canvas, Rule, Gold);
        // The emblem comes last because it leaves the canvas turned for the sword, which would
        // tilt anything drawn after it.
        DrawEmblem(canvas);
    }

    internal static void DrawSmallEmblem(SKCanvas canvas)
    {
        // The outlines are made for a height of 512, so this halves them. The shift that follows
        // is in outline units, and its 40 become 20 pixels.
        canvas.Scale(EmblemSize / (float)Height);
        canvas.Translate(-40, 0);
        DrawEmblem(canvas);
    }

    /// <summary>The emblem on a slate tile in a brass frame, so that it shows on a light task bar as on a dark one.</summary>
    internal static void DrawIcon(SKCanvas canvas)
    {
        // The frame's stroke is 6 wide and centred on this inset edge, so it covers 3 to 9 pixels
        // from the border and isn't cut off.
        var tile = new SKRect(IconFrame, IconFrame, IconSize - IconFrame, IconSize - IconFrame);
        using SKPaint slate = GlyphPainter.Gradient(tile, Paint.Hex("#364968"), Paint.Hex("#141C2B"));
        using SKPaint frame = GlyphPainter.Stroke(Gold[1].ToSkia(), IconFrame);
        canvas.DrawRoundRect(tile, IconCorner, IconCorner, slate);
        canvas.DrawRoundRect(tile, IconCorner, IconCorner, frame);

        // The emblem's own drawing is 512 units tall and stands a little left of its middle.
        const float Margin = 0.86f;
        // These steps act on the drawing from last to first: the emblem's point (296, 256) moves
        // to the origin, is scaled by 0.43 and lands in the middle of the icon.
        canvas.Translate(IconSize / 2f, IconSize / 2f);
        canvas.Scale(Margin * IconSize / Height);
        canvas.Translate(-296, -256);
        DrawEmblem(canvas);
    }

    /// <summary>The letter Q, whose tail is a sword.</summary>
    private static void DrawEmblem(SKCanvas canvas)
    {
        Emboss(canvas, Bowl, Gold);
        // Blade, hilt and gem are outlined around their own origin, with the blade pointing down.
        // The negative turn swings its tip to the lower right, where the tail of a Q belongs.
        canvas.Translate(296, 258);
        canvas.RotateDegrees(SwordTilt);
        Emboss(canvas, Blade, Steel);
        using SKPaint ridge = GlyphPainter.Stroke(Steel[^1].ToSkia(), 3);
        canvas.DrawLine(0, -100, 0, 250, ridge);
        Emboss(canvas, Hilt, Gold);
        Emboss(canvas, Gem, Sapphire);
    }

    private static void Emboss(SKCanvas canvas, string outline, Paint[] colours)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        // Even-odd filling leaves a hole where one outline lies inside another, as in Bowl,
        // whichever way the two are drawn.
        path.FillType = SKPathFillType.EvenOdd;
        using SKImageFilter shadow = SKImageFilter.CreateDropShadow(0, 6, 8, 8, SKColors.Black.WithAlpha(150));
        using SKPaint ink = GlyphPainter.Stroke(GlyphPainter.Ink, 14);
        ink.ImageFilter = shadow;
        using SKPaint fill = GlyphPainter.Gradient(path.TightBounds, colours);
        using SKPaint shine = GlyphPainter.Stroke(colours[0].ToSkia(0.8f), 2.5f);
        // The ink is 14 wide and centred on the outline, so the fill covers its inner half and 7
        // units stay visible as a border. The shine has to come last to lie on the edge between
        // them.
        canvas.DrawPath(path, ink);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, shine);
    }

    private static Paint[] Colours(params string[] hex) => [.. hex.Select(Paint.Hex)];
}
