namespace Qel.Engine;

/// <summary>A rectangle given by its bottom left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;
    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>Whether the other lies wholly within this one, edges included.</summary>
    public readonly bool Contains(Rect other) =>
        other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public readonly bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>Whether the two share some width, so that one stands over the other wherever they lie up and down.</summary>
    public readonly bool OverlapsHorizontally(Rect other) => other.Right > X && other.X < Right;

    /// <summary>The shared area, which is empty when there is none.</summary>
    public readonly Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Expanded(float margin) =>
        new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);
}
