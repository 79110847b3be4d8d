namespace Qel.Engine;

/// <summary>A turned rectangle on the ground, grown by a radius. With no size it is a circle.</summary>
internal readonly struct Footprint(Vector2 center, Vector2 right, Vector2 halfSize, float radius)
{
    public Vector2 Center => center;

    /// <summary>Whether it is a circle.</summary>
    public bool IsRound { get; } = halfSize == Vector2.Zero;

    /// <summary>The farthest that the outline lies from the centre.</summary>
    public float Reach { get; } = halfSize.Length() + radius;

    public bool Contains(Vector2 point, float margin) =>
        Vector2.DistanceSquared(point, center) < (Reach + margin) * (Reach + margin)
        && Vector2.Distance(point, NearestInRectangle(point)) <= radius + margin;

    public Vector2 PushOut(Vector2 point, float margin)
    {
        Vector2 core = NearestInRectangle(point);
        return core + (point - core).Normalized * (radius + margin);
    }

    private Vector2 NearestInRectangle(Vector2 point)
    {
        var forward = new Vector2(-right.Y, right.X);
        Vector2 offset = point - center;
        var local = new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, forward));
        Vector2 held = Vector2.Clamp(local, -halfSize, halfSize);
        return held == local ? point : center + right * held.X + forward * held.Y;
    }
}
