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
        distance = float.PositiveInfinity;
        for (int i = 0; i + 2 < mesh.Indices.Count; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position;
            Vector3 b = mesh.Vertices[mesh.Indices[i + 1]].Position;
            Vector3 c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            distance = MathF.Min(distance, Cross(origin - a, direction, b - a, c - a));
        }
        return float.IsFinite(distance);
    }

    /// <summary>Where a ray crosses the triangle spanned by two edges from the origin; infinity when it misses.</summary>
    private static float Cross(Vector3 origin, Vector3 direction, Vector3 first, Vector3 second)
    {
        Vector3 p = Vector3.Cross(direction, second);
        Vector3 q = Vector3.Cross(origin, first);
        float determinant = Vector3.Dot(first, p);
        float u = Vector3.Dot(origin, p) / determinant;
        float v = Vector3.Dot(direction, q) / determinant;
        float distance = Vector3.Dot(second, q) / determinant;
        return u >= 0f && v >= 0f && u + v <= 1f && distance >= 0f ? distance : float.PositiveInfinity;
    }
}
