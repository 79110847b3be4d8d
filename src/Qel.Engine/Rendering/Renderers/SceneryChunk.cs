namespace Qel.Engine;

/// <summary>Gathers triangles of many meshes into one, keeping the corners that they shared.</summary>
internal sealed class SceneryChunk
{
    private readonly Mesh _mesh = new();
    private readonly Dictionary<int, int> _copied = [];
    private Vertex[]? _source;

    public static Vertex[] Place(List<Vertex> vertices, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var placed = vertices.ToArray();
        foreach (ref var vertex in placed.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix));
        }
        return placed;
    }

    public void AddTriangle(Vertex[] vertices, int a, int b, int c)
    {
        if (vertices != _source)
            _copied.Clear();
        _source = vertices;

        foreach (int index in (ReadOnlySpan<int>)[a, b, c])
        {
            if (_copied.TryAdd(index, _mesh.Vertices.Count))
                _mesh.Vertices.Add(vertices[index]);
            _mesh.Indices.Add(_copied[index]);
        }
    }

    public Mesh Finish(bool isFaceted)
    {
        _mesh.Parts.Add(new MeshPart(0, _mesh.Indices.Count, isFaceted));
        return _mesh.Commit();
    }
}
