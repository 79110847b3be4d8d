namespace Qel.Engine;

/// <summary>The colours and effects that a text is drawn with.</summary>
internal readonly record struct TextInk(Color Color)
{
    public Color? Gradient { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; }
}
