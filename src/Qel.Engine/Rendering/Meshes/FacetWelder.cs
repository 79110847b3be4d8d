namespace Qel.Engine;

/// <summary>
/// Shares the corners of flat, one-coloured triangles. Only a triangle's last corner has to carry its colour and
/// normal, which leaves about one vertex for each triangle instead of three.
/// </summary>
internal sealed class FacetWelder(Mesh mesh)
{
    private const float SameDirection = 0.9995f;

    private readonly Dictionary<(Vector3, uint, uint), int> _corners = [];
    private readonly HashSet<int> _leading = [];

    public static bool IsFaceted(Vertex[] vertices, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            var first = vertices[indices[i]];
            if (!LookAlike(first, vertices[indices[i + 1]]) || !LookAlike(first, vertices[indices[i + 2]]))
                return false;
        }
        return true;
    }

    public void AddTriangle(Vertex a, Vertex b, Vertex c)
    {
        ReadOnlySpan<Vertex> vertices = [a, b, c];
        Span<int> indices = [Share(a), Share(b), Share(c)];
        int leader = ChooseLeader(indices, a);
        if (leader < 0)
        {
            leader = 0;
            indices[0] = mesh.Vertices.Count;
            mesh.Vertices.Add(a);
            _corners[KeyOf(a)] = indices[0];
        }

        mesh.Vertices[indices[leader]] = vertices[leader];
        _leading.Add(indices[leader]);
        for (int step = 1; step <= 3; step++)
            mesh.Indices.Add(indices[(leader + step) % 3]);
    }

    /// <summary>
    /// A corner that already leads a triangle of the same look, or else one that leads none; -1 for neither.
    /// </summary>
    private int ChooseLeader(ReadOnlySpan<int> indices, Vertex look)
    {
        int free = -1;
        for (int corner = 0; corner < 3; corner++)
        {
            if (!_leading.Contains(indices[corner]))
                free = corner;
            else if (LookAlike(mesh.Vertices[indices[corner]], look))
                return corner;
        }
        return free;
    }

    private int Share(Vertex vertex)
    {
        if (_corners.TryAdd(KeyOf(vertex), mesh.Vertices.Count))
            mesh.Vertices.Add(vertex);
        return _corners[KeyOf(vertex)];
    }

    private static (Vector3, uint, uint) KeyOf(Vertex vertex) => (vertex.Position, vertex.Bones, vertex.Weights);

    private static bool LookAlike(Vertex a, Vertex b) =>
        a.Color == b.Color && (a.Normal == b.Normal || Vector3.Dot(a.Normal, b.Normal) > SameDirection);
}
