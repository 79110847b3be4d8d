namespace Qel.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Node => Collider.Node;
}
