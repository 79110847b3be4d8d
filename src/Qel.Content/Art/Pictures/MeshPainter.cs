using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws a mesh without a graphics card, under the world's warm sun and cool shade: portraits, vistas.</summary>
public sealed class MeshPainter
{
    private const int Oversampling = 2;
    private const float NearPlane = 0.05f;
    private static readonly Vector3 Sunlight = new(0.56f, 0.5f, 0.36f);
    private static readonly Vector3 Skylight = new(0.64f, 0.68f, 0.8f);
    private static readonly Vector3 Bounce = new(0.42f, 0.42f, 0.52f);

    public required Vector3 Eye { get; init; }
    public required Vector3 Target { get; init; }

    /// <summary>The vertical field of view, in degrees.</summary>
    public float FieldOfView { get; init; } = 24;

    /// <summary>The direction to the sun; by default to the upper left of a figure seen from the front.</summary>
    public Vector3 ToSun { get; init; } = new(0.5f, 0.65f, 0.6f);

    /// <summary>The picture is transparent where the mesh is not.</summary>
    public SKBitmap Paint(ArtMesh mesh, int width, int height)
    {
        var surface = new DepthSurface<SKColor>(width * Oversampling, height * Oversampling);
        Matrix4x4 view = Matrix4x4.CreateLookAtLeftHanded(Eye, Target, Vector3.UnitY);
        float focus = surface.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

        Vector3 OnScreen(Corner corner)
        {
            Vector3 p = Vector3.Transform(corner.Position, view);
            return new Vector3(
                surface.Width / 2f + p.X * focus / p.Z,
                surface.Height / 2f - p.Y * focus / p.Z,
                1 / p.Z
            );
        }

        foreach (Facet facet in mesh.Facets.Where(f => Vector3.Dot(f.Cross, Eye - f.A.Position) > 0))
        {
            Vector3[] corners = [OnScreen(facet.A), OnScreen(facet.B), OnScreen(facet.C)];
            if (corners.All(corner => corner.Z is > 0 and < 1 / NearPlane))
                surface.Fill(corners[0], corners[1], corners[2], Lit(facet));
        }

        using var large = new SKBitmap(surface.Width, surface.Height) { Pixels = surface.Values };
        return large.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private SKColor Lit(Facet facet)
    {
        if (facet.Paint.Finish is Finish.Veil or Finish.Light)
            return facet.Paint.ToSkia();

        Vector3 normal = facet.Normal;
        Vector3 light = Vector3.Lerp(Bounce, Skylight, normal.Y * 0.5f + 0.5f);
        light += Sunlight * MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(ToSun)));
        if (facet.Paint.Finish == Finish.Glow)
            light = Vector3.Lerp(Vector3.One, light, Content.Paint.LitShareOfGlow);
        return new Paint(Vector3.Min(facet.Paint.Rgb * light, Vector3.One)).ToSkia();
    }
}
