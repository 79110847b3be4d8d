namespace Qel.Engine;

/// <summary>Geometry that drawing and hit tests share.</summary>
internal static class UiMaths
{
    public static Rect UnitRect => new(0, 0, 1, 1);

    /// <summary>What a transform does to the plane z = 0, seen straight on.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Rect BoundsOf(Rect area, in Matrix3x2 transform)
    {
        Vector2 centre = Vector2.Transform(area.Center, transform);
        Vector2 alongX = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * area.Width;
        Vector2 alongY = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * area.Height;
        Vector2 half = (alongX + alongY) / 2;
        return Rect.FromMinMax(centre - half, centre + half);
    }

    public static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The point at a share of the area's width and height.</summary>
    public static Vector2 PointIn(Rect area, Vector2 share) => area.Min + (share * area.Size);

    public static Vector2 ShareOf(Rect area, Vector2 point) => (point - area.Min) / area.Size;
}
