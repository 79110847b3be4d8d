namespace Qel.Engine;

/// <summary>A half line. Its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
