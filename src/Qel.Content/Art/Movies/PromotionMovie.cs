/*
 * Paints one frame from the time alone, back to front: sky, glow, ring, class icons and emblem.
 * Separate Ease windows stage the parts so that they overlap. No state is kept between calls, so a
 * frame doesn't depend on the one before it.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>The six classes gather one by one around the game's emblem.</summary>
internal static class PromotionMovie
{
    private const float Ring = 230;
    private static readonly SKPoint Centre = new(640, 360);

    private static readonly (string Glyph, string Colour)[] Classes =
    [
        ("Sword", "#DA4545"),
        ("BowArrow", "#3CB36F"),
        ("MagicStaff", "#9574D8"),
        ("KnifeMilitary", "#A5B2C6"),
        ("ShieldSun", "#ECC76D"),
        ("Skull", "#5195D9"),
    ];

    public static void Draw(SKCanvas canvas, float time)
    {
        MovieScene.FillSky(canvas, SKColor.Parse("#202D44"), SKColor.Parse("#0A0F19"), MovieScene.Height);
        MovieScene.Glow(canvas, Centre, 420, SKColor.Parse("#3A5C96").WithAlpha(150));
        DrawRing(canvas, MovieScene.Ease(time, 0, 0.3f));

        // The icons stand 60 degrees apart, and the whole circle turns by 40 degrees over the
        // movie.
        float turn = 40 * time;
        foreach (var (index, (glyph, colour)) in Classes.Index())
        {
            // Each icon starts 0.08 after the one before and takes 0.12, so neighbours overlap;
            // the sixth runs from 0.5 to 0.62.
            float shown = MovieScene.Ease(time, 0.1f + index * 0.08f, 0.22f + index * 0.08f);
            DrawClass(canvas, glyph, colour, index * 60 + turn, shown);
        }

        float grown = MovieScene.Ease(time, 0.55f, 0.8f);
        canvas.Save();
        // The emblem is 256 units wide, so stepping back by 128 times the scale keeps it centred
        // while it grows to 1.3.
        canvas.Translate(Centre.X - 128 * (1 + 0.3f * grown), Centre.Y - 128 * (1 + 0.3f * grown));
        canvas.Scale(1 + 0.3f * grown);
        LogoStep.DrawSmallEmblem(canvas);
        canvas.Restore();
    }

    private static void DrawRing(SKCanvas canvas, float shown)
    {
        using var line = GlyphPainter.Stroke(SKColor.Parse("#C9A55C").WithAlpha((byte)(shown * 200)), 2);
        canvas.DrawCircle(Centre, Ring * shown, line);
    }

    private static void DrawClass(SKCanvas canvas, string glyph, string colour, float degrees, float shown)
    {
        if (shown <= 0)
            return;

        float angle = degrees * MathF.PI / 180;
        // Angles run clockwise from the top: 0 degrees gives (640, 130) and 90 degrees gives (870,
        // 360).
        var place = new SKPoint(Centre.X + Ring * MathF.Sin(angle), Centre.Y - Ring * MathF.Cos(angle));
        float size = 96 * (0.6f + 0.4f * shown);
        // The layer fades glow and icon as one picture; fading each by itself would let the glow
        // show through the icon.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(shown * 255)) };
        canvas.SaveLayer(layer);
        MovieScene.Glow(canvas, place, size, SKColor.Parse(colour).WithAlpha(120));
        var path = Glyphs.Stock(glyph) ?? throw new ContentException($"there is no glyph '{glyph}'");
        var box = new SKRect(place.X - size / 2, place.Y - size / 2, place.X + size / 2, place.Y + size / 2);
        GlyphPainter.Paint(canvas, path, box, Paint.Hex(colour));
        canvas.Restore();
    }
}
