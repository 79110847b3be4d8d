namespace Qel.Engine;

/// <summary>The triangles of a mesh, from both sides. Without a mesh of its own it takes the one drawn on its object.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get => field ?? Node?.Get<MeshRenderer>()?.Mesh;
        set;
    }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override bool Refine(Vector3 origin, Vector3 direction, ref float distance)
    {
        if (Mesh is not { } mesh)
            return false;
        distance = mesh.Crossing(origin, direction);
        return float.IsFinite(distance);
    }
}
