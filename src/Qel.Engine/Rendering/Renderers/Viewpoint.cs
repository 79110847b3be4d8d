namespace Qel.Engine;

/// <summary>The world axes of a view, for shapes that turn to face it, and what size things look in it.</summary>
public readonly record struct Viewpoint(Vector3 Right, Vector3 Up, Vector3 Forward)
{
    /// <summary>Where the view is seen from.</summary>
    public Vector3 Eye { get; init; }

    /// <summary>How many pixels a metre spans at a metre's depth; zero where sizes on the screen are unknown.</summary>
    public float PixelsPerMetre { get; init; }

    /// <summary>Whether the view is the sun's, which only sees what casts shadows.</summary>
    public bool ForShadows { get; init; }

    public static Viewpoint Of(Quaternion rotation) =>
        new(
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation)
        );

    /// <summary>A camera's view. Sizes are known only in perspective, where they shrink with depth.</summary>
    public static Viewpoint Of(Camera camera)
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return Of(camera.Transform.Rotation) with
        {
            Eye = camera.Transform.Position,
            PixelsPerMetre = camera.IsOrthographic ? 0 : camera.PixelSize.Y / (2 * halfHeight),
        };
    }

    /// <summary>The unit vector across a strip that runs along a direction and shows this view its flat side.</summary>
    public Vector3 Across(Vector3 direction)
    {
        var across = Vector3.Cross(direction, Forward);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Right;
    }

    /// <summary>How many pixels tall something of this height looks at a point, or null where that is unknown.</summary>
    public float? PixelsTall(Vector3 point, float height)
    {
        if (PixelsPerMetre <= 0)
            return null;
        float depth = Vector3.Dot(point - Eye, Forward);
        return depth > 0 ? height * PixelsPerMetre / depth : float.PositiveInfinity;
    }
}
