/*
 * Gives the movie scenes a common canvas size, a time curve and paint helpers. Ease turns a moment
 * of the movie into a share of progress, which scenes feed into colours, sizes and opacities.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>What the sample movies share: their canvas, easing and the fade from and to black.</summary>
internal static class MovieScene
{
    public const float Width = 1280;
    public const float Height = 720;

    private const float FadeShare = 0.08f;

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, smooth between.</summary>
    public static float Ease(float time, float from, float to)
    {
        // The curve is flat at both ends, so movement starts and stops gently; a quarter of the
        // way gives about 0.16. The two limits must differ, as their difference is the divisor.
        float share = Math.Clamp((time - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static void FadeAtTheEnds(SKCanvas canvas, float time)
    {
        // The lesser of the two shares decides. At time 0.04 the opening fade is half done, so
        // black is drawn at about half opacity.
        float dark = 1 - Math.Min(Ease(time, 0, FadeShare), 1 - Ease(time, 1 - FadeShare, 1));
        if (dark <= 0)
            return;

        using var black = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(dark * 255)) };
        canvas.DrawRect(0, 0, Width, Height, black);
    }

    public static SKColor Mix(string from, string to, float amount) =>
        Paint.Hex(from).Mix(Paint.Hex(to), amount).ToSkia();

    /// <summary>
    /// The gradient ends at the horizon, and clamping carries the bottom colour on below it.
    /// </summary>
    public static void FillSky(SKCanvas canvas, SKColor top, SKColor bottom, float horizon)
    {
        using SKShader shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, horizon),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, Width, Height, paint);
    }

    public static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        using SKShader shader = SKShader.CreateRadialGradient(
            centre,
            radius,
            [colour, colour.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }
}
