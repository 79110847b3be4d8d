namespace Qel.Engine;

/// <summary>A direction on the screen. The values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
