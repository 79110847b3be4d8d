namespace Qel.Content;

/// <summary>Projects the world onto pixels and back. On the picture, z is nearness: larger is nearer, and above 0.</summary>
internal sealed class Viewpoint
{
    /// <summary>Stands so far off that a view looks flat, as on a chart or from the sun.</summary>
    private const float Afar = 1500;

    private readonly Matrix4x4 _toView;
    private readonly Matrix4x4 _toWorld;
    private readonly float _focus;

    public Viewpoint(Vector3 eye, Vector3 target, float fieldOfView, int width, int height, Vector3? up = null)
    {
        (Eye, Width, Height) = (eye, width, height);
        _toView = Matrix4x4.CreateLookAtLeftHanded(eye, target, up ?? Vector3.UnitY);
        Matrix4x4.Invert(_toView, out _toWorld);
        _focus = height / 2f / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
    }

    public Vector3 Eye { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A square view of <paramref name="metres"/> across, from the given direction.</summary>
    public static Viewpoint Flat(Vector3 target, Vector3 direction, float metres, int pixels)
    {
        float fieldOfView = float.RadiansToDegrees(2 * MathF.Atan(metres / 2 / Afar));
        return new Viewpoint(target + direction * Afar, target, fieldOfView, pixels, pixels, Vector3.UnitZ);
    }

    public Vector3 Project(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, _toView);
        return new Vector3(Width / 2f + seen.X * _focus / seen.Z, Height / 2f - seen.Y * _focus / seen.Z, 1 / seen.Z);
    }

    public Vector3 Unproject(int x, int y, float nearness)
    {
        var ray = new Vector3((x + 0.5f - Width / 2f) / _focus, (Height / 2f - y - 0.5f) / _focus, 1);
        return Vector3.Transform(ray / nearness, _toWorld);
    }

    /// <summary>For each pixel, the number from 1 of the nearest facet that faces the eye, or 0.</summary>
    /// <param name="seen">Which facets to look at; all of them without it.</param>
    public DepthSurface<int> Look(ArtMesh mesh, Func<Facet, bool>? seen = null)
    {
        var surface = new DepthSurface<int>(Width, Height);
        foreach ((int index, Facet facet) in mesh.Facets.Index())
        {
            if (Vector3.Dot(facet.Cross, Eye - facet.A.Position) <= 0 || seen?.Invoke(facet) == false)
                continue;

            (Vector3 a, Vector3 b, Vector3 c) = (
                Project(facet.A.Position),
                Project(facet.B.Position),
                Project(facet.C.Position)
            );
            if (a.Z is > 0 and < 2 && b.Z is > 0 and < 2 && c.Z is > 0 and < 2)
                surface.Fill(a, b, c, index + 1);
        }
        return surface;
    }
}
