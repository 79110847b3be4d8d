/*
 * Paints one frame from the time alone, back to front: sky, sun, ridges and logo. One eased dawn
 * value drives the sky's colours, the sun's height and the brightness of the ridges, while their
 * drift follows the plain time and so keeps a steady speed.
 */
using System.Text;
using SkiaSharp;

namespace Qel.Content;

/// <summary>Dawn over the mountains, and then the game's logo.</summary>
internal static class WorldMovie
{
    private const float Horizon = 470;

    /// <summary>From far to near: colour at dawn, height of the peaks, how far the ridge drifts, its seed.</summary>
    private static readonly (string Colour, float Top, float Drift, int Seed)[] Ridges =
    [
        ("#7E8FB5", 330, 40, 3),
        ("#4A5F86", 390, 90, 7),
        ("#22304A", 460, 170, 11),
    ];

    public static void Draw(SKCanvas canvas, float time)
    {
        float dawn = MovieScene.Ease(time, 0, 0.7f);
        var top = MovieScene.Mix("#0A0F19", "#3A5C96", dawn);
        var bottom = MovieScene.Mix("#202D44", "#F0B870", dawn);
        MovieScene.FillSky(canvas, top, bottom, Horizon);

        // The centre climbs from y 560, below the horizon at 470, to y 340 above it. The ridges
        // are painted later and hide whatever lies behind them.
        var sun = new SKPoint(820, 560 - 220 * dawn);
        MovieScene.Glow(canvas, sun, 260, SKColor.Parse("#FBEBC0").WithAlpha((byte)(90 + 100 * dawn)));
        using (var disc = new SKPaint { Color = SKColor.Parse("#FFF4CF"), IsAntialias = true })
            canvas.DrawCircle(sun, 46, disc);

        foreach (var (colour, peaks, drift, seed) in Ridges)
            DrawRidge(canvas, MovieScene.Mix("#0A0F19", colour, 0.35f + 0.65f * dawn), peaks, -drift * time, seed);

        DrawLogo(canvas, MovieScene.Ease(time, 0.45f, 0.7f));
    }

    private static void DrawRidge(SKCanvas canvas, SKColor colour, float top, float shift, int seed)
    {
        // Seeding afresh on each call repeats the same peaks, so only the shift moves between
        // frames; one generator kept across frames would make the outline jump.
        var dice = new Random(seed);
        var outline = new StringBuilder(FormattableString.Invariant($"M-200 {MovieScene.Height}"));
        // Points are laid from 200 units left of the canvas to 200 right of it, which leaves room
        // for the leftward drift of up to 170. Invariant formatting keeps the decimal point that
        // SVG path data needs in any culture.
        for (float x = -200; x <= MovieScene.Width + 200; x += 60 + dice.Next(80))
            outline.Append(FormattableString.Invariant($" L{x + shift} {top + dice.Next(110)}"));
        outline.Append(FormattableString.Invariant($" L{MovieScene.Width + 200} {MovieScene.Height} Z"));
        using SKPath ridge = SKPath.ParseSvgPathData(outline.ToString());
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(ridge, paint);
    }

    private static void DrawLogo(SKCanvas canvas, float shown)
    {
        if (shown <= 0)
            return;

        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(shown * 255)) };
        canvas.SaveLayer(layer);
        // Half the logo's width is 512, so at scale 0.7 it is centred on x 640. It rises from y
        // 140 to 120 as it appears.
        canvas.Translate(640 - 512 * 0.7f, 120 + 20 * (1 - shown));
        canvas.Scale(0.7f);
        LogoStep.DrawLogo(canvas);
        canvas.Restore();
    }
}
