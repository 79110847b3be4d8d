namespace Qel.Engine;

/// <summary>The world axes of a view, for shapes that turn to face it.</summary>
public readonly record struct Viewpoint(Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public static Viewpoint Of(Quaternion rotation) =>
        new(
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation)
        );

    /// <summary>The unit vector across a strip that runs along a direction and shows this view its flat side.</summary>
    public Vector3 Across(Vector3 direction)
    {
        var across = Vector3.Cross(direction, Forward);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Right;
    }
}
