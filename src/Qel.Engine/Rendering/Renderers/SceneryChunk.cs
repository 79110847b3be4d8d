namespace Qel.Engine;

/// <summary>Gathers triangles of many meshes into one, keeping the corners that they shared.</summary>
internal sealed class SceneryChunk
{
    private readonly Mesh mesh = new();
    private readonly Dictionary<int, int> copied = [];
    private Vertex[]? source;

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
        if (vertices != source)
            copied.Clear();
        source = vertices;

        foreach (int index in (ReadOnlySpan<int>)[a, b, c])
        {
            if (copied.TryAdd(index, mesh.Vertices.Count))
                mesh.Vertices.Add(vertices[index]);
            mesh.Indices.Add(copied[index]);
        }
    }

    public Mesh Finish(bool isFaceted)
    {
        mesh.Parts.Add(new MeshPart(0, mesh.Indices.Count, isFaceted));
        return mesh.Commit();
    }
}
