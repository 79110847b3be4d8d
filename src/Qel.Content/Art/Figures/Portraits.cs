using SkiaSharp;

namespace Qel.Content;

/// <summary>Pictures of figures, seen from the front and a little to the side, on a clear background.</summary>
public static class Portraits
{
    private const int IconSize = 128;
    private const int BustWidth = 384;
    private const int BustHeight = 448;
    private const float BustShare = 0.58f;
    private const float FieldOfView = 16;
    private const float Margin = 1.08f;

    /// <summary>A square picture of the top <paramref name="share"/> of a figure.</summary>
    public static byte[] Icon(ArtMesh figure, float share) => Encode(figure, share, IconSize, IconSize);

    public static byte[] Bust(ArtMesh figure) => Encode(figure, BustShare, BustWidth, BustHeight);

    public static SKBitmap Paint(ArtMesh figure, float share, int width, int height, float yaw = -24)
    {
        ArtMesh turned = figure.Moved(Placement.Of(default, new(0, yaw, 0)) * Placement.Of(default, new(8, 0, 0)));
        (Vector3 min, Vector3 max) = turned.Extent;
        var target = new Vector3((min.X + max.X) / 2, (min.Y + max.Y) / 2, (min.Z + max.Z) / 2);
        float span = MathF.Max(max.Y - min.Y, (max.X - min.X) * height / width);
        if (share < 1)
        {
            // Frame the body, not the tip of whatever it holds.
            float top = turned.Corners.Where(c => MathF.Abs(c.Position.X) < span * 0.08f).Max(c => c.Position.Y);
            span = top * share;
            target = new Vector3(0, top - span * (1 - Margin / 2), 0);
        }

        float distance = span * Margin / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var painter = new MeshPainter
        {
            Eye = target + distance * Vector3.UnitZ,
            Target = target,
            FieldOfView = FieldOfView,
        };
        return painter.Paint(turned, width, height);
    }

    private static byte[] Encode(ArtMesh figure, float share, int width, int height)
    {
        using SKBitmap picture = Paint(figure, share, width, height);
        return Png.Of(picture);
    }
}
