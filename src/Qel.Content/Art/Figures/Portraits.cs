using SkiaSharp;

namespace Qel.Content;

/// <summary>Pictures of figures, seen from the front and a little to the side, on a clear background.</summary>
public static class Portraits
{
    private const int IconSize = 128;

    // Painted at twice the size that a portrait's box has on the canvas, so that it stays sharp on a screen twice the
    // canvas's size; a smaller window shrinks it through its mipmaps.
    private const int BustWidth = 768;
    private const int BustHeight = 896;
    private const float BustShare = 0.58f;
    private const float FieldOfView = 16;
    private const float Margin = 1.08f;
    private const float FadedEdge = 0.1f;
    private static readonly Vector3 KeyLight = new(0.25f, 0.4f, 0.85f);

    /// <summary>A square picture of the top <paramref name="share"/> of a figure.</summary>
    public static byte[] Icon(ArtMesh figure, float share) => Encode(figure, share, IconSize, IconSize);

    /// <summary>The still picture for dialogues, and the template that shows it breathing.</summary>
    public static void WriteBust(ArtMesh figure, string name, StepOutput output)
    {
        string picture = $"UITexture/NPC/{name}";
        output.Write($"{picture}.png", Encode(figure, BustShare, BustWidth, BustHeight));
        output.WriteText(
            $"UITexture/NPCSpine/{name}.xml",
            $"""<Box name="{name}" script="Portrait" Sprite="{picture}" KeepAspect="true" />"""
        );
    }

    public static SKBitmap Paint(ArtMesh figure, float share, int width, int height, float yaw = -24)
    {
        ArtMesh turned = figure.Moved(
            Placement.Of(default, new(0, yaw, 0)) * Placement.Of(default, new(share < 1 ? 0 : 10, 0, 0))
        );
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
            ToSun = KeyLight,
        };
        SKBitmap picture = painter.Paint(turned, width, height);
        if (share < 1)
            FadeCutEdges(picture);
        return picture;
    }

    /// <summary>Softens the sides and the bottom, where the frame cuts through the figure.</summary>
    private static void FadeCutEdges(SKBitmap picture)
    {
        SKColor[] pixels = picture.Pixels;
        (int width, int height) = (picture.Width, picture.Height);
        for (int i = 0; i < pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, width);
            int toEdge = Math.Min(height - 1 - y, 2 * Math.Min(x, width - 1 - x));
            pixels[i] = pixels[i].WithAlpha((byte)(pixels[i].Alpha * MathF.Min(1, toEdge / (FadedEdge * height))));
        }
        picture.Pixels = pixels;
    }

    private static byte[] Encode(ArtMesh figure, float share, int width, int height)
    {
        using SKBitmap picture = Paint(figure, share, width, height);
        return Png.Of(picture);
    }
}
