/*
 * Draws each built-in picture on first request as a square alpha texture and keeps it in Drawn, so
 * later requests share the same one. Get turns every pixel into a point, and Coverage gives its
 * alpha by passing distances through Fall, directly or by way of Glow.
 */
namespace Qel.Engine;

/// <summary>Draws the built-in particle pictures when they are first needed.</summary>
internal static class ParticlePictures
{
    private const int Size = 128;

    private static readonly Dictionary<ParticlePicture, Texture> Drawn = [];

    public static Texture Get(ParticlePicture picture)
    {
        if (Drawn.TryGetValue(picture, out var texture))
            return texture;

        texture = new Texture(Size, Size, TextureFormat.Alpha) { Name = picture.ToString() };
        for (int i = 0; i < Size * Size; i++)
        {
            // Dividing by Size - 1 puts the outer pixels exactly on the edges: pixel 0 is (-1, -1)
            // and pixel 127 is (1, -1).
            var point = new Vector2(i % Size, i / Size) / (Size - 1) * 2 - Vector2.One;
            // The clamp matters for the star, whose two terms add up to 1.6 at the centre and
            // would overflow a byte.
            texture.Pixels[i] = (byte)(Math.Clamp(Coverage(picture, point), 0, 1) * byte.MaxValue);
        }
        return Drawn[picture] = texture;
    }

    /// <summary>The alpha at a point of the square from -1 to 1.</summary>
    private static float Coverage(ParticlePicture picture, Vector2 point)
    {
        float radius = point.Length();
        float x = Math.Abs(point.X);
        float y = Math.Abs(point.Y);
        // The ring's power hollows out a disc, the slash cuts a lower disc out of another, and
        // values not listed fall back to the glow.
        return picture switch
        {
            ParticlePicture.Spark => Fall(x * 2.2f + y, 0.5f, 1),
            ParticlePicture.Star => Fall(MathF.Sqrt(x) + MathF.Sqrt(y), 0.8f, 1) + Glow(radius * 1.4f) * 0.6f,
            ParticlePicture.Ring => Fall(radius, 0.94f, 0.99f) * MathF.Pow(radius / 0.92f, 12),
            ParticlePicture.Smoke => Fall(radius + Lumps(point), 0.35f, 0.88f),
            ParticlePicture.Disc => Fall(radius, 0.93f, 0.99f),
            ParticlePicture.Square => Fall(Math.Max(x, y), 0.93f, 0.99f),
            ParticlePicture.Slash => Fall(radius, 0.94f, 0.99f)
                * (1 - Fall(Vector2.Distance(point, new Vector2(0, -0.34f)), 0.98f, 1.26f)),
            ParticlePicture.Beam => Glow(x) * Fall(point.Y, -0.7f, 1) * Fall(-point.Y, 0.9f, 1),
            _ => Glow(radius),
        };
    }

    private static float Glow(float distance) => MathF.Pow(Fall(distance, 0, 1), 1.8f);

    private static float Lumps(Vector2 point)
    {
        float angle = MathF.Atan2(point.Y, point.X);
        // Whole multiples of the angle make the waves meet where Atan2 jumps from pi to -pi.
        return (MathF.Sin(angle * 5) * 0.07f + MathF.Sin(angle * 3 + 1) * 0.06f) * point.Length();
    }

    /// <summary>Eases from 1 at the start down to 0 at the end.</summary>
    private static float Fall(float value, float start, float end)
    {
        // Needs end above start. A quarter of the way along, left is 0.75 and the result about
        // 0.84.
        float left = Math.Clamp((end - value) / (end - start), 0, 1);
        return left * left * (3 - 2 * left);
    }
}
