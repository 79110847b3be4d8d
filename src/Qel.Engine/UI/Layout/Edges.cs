namespace Qel.Engine;

/// <summary>A distance for each side of a rectangle: a margin or a padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Total => new(Horizontal, Vertical);

    /// <summary>What is left of an area inside these edges.</summary>
    public Rect Shrink(Rect area) =>
        new(area.X + Left, area.Y + Bottom, area.Width - Horizontal, area.Height - Vertical);
}
