namespace Qel.Engine;

/// <summary>A box in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => new(Center, Size);
}
