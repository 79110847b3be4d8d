using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>Indexed triangles, clockwise seen from the front. Call <see cref="Commit"/> after changing them.</summary>
public sealed class Mesh : Asset
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>One for each material, in the order of the renderer's materials.</summary>
    public List<MeshPart> Parts { get; } = [];

    /// <summary>For a skinned mesh, from its own space into each bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>For a skinned mesh, the name of each bone.</summary>
    public string[] BoneNames { get; set; } = [];
    public Bounds Bounds { get; private set; }

    /// <summary>Whether any vertex follows more than one bone.</summary>
    public bool BlendsBones { get; private set; }

    /// <summary>Grows with every commit.</summary>
    public int Version { get; private set; }

    /// <summary>For the lines asked about the mesh, which a camera asks many of: taken on the first after a commit.</summary>
    private readonly TriangleRuns _runs = new();
    private Vector3[] _corners = [];
    private int _runsVersion = -1;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Parts.Clear();
    }

    /// <summary>Gives back the spare room of a mesh that will not grow again.</summary>
    public Mesh Trim()
    {
        Vertices.TrimExcess();
        Indices.TrimExcess();
        return this;
    }

    /// <summary>Adds four corners given clockwise.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        // One at a time: a list of the four would be garbage, and particles add thousands of quads a second.
        int first = Vertices.Count;
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
        Vertices.Add(d);
        QuadIndices.Add(Indices, first);
    }

    /// <summary>
    /// Measures the mesh and has it uploaded again. A mesh without parts gets one for all its triangles.
    /// </summary>
    public Mesh Commit()
    {
        if (Parts.Count == 0)
            Parts.Add(new MeshPart(0, Indices.Count));

        var min = Vertices.Count > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        BlendsBones = false;
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            BlendsBones |= vertex.Weights > byte.MaxValue;
        }

        Bounds = Bounds.FromMinMax(min, max);
        Version++;
        return this;
    }

    /// <summary>
    /// Where a ray in the mesh's own space first meets a triangle, from either side, in lengths of its direction;
    /// infinity when it meets none.
    /// </summary>
    public float Crossing(Vector3 origin, Vector3 direction)
    {
        float distance = float.PositiveInfinity;
        for (int i = 0; i + 2 < Indices.Count; i += 3)
            distance = MathF.Min(distance, TriangleCrossing(i, origin, direction));
        return distance;
    }

    /// <summary>
    /// Whether a ray in the mesh's own space meets a triangle, from either side, within a length of its direction:
    /// <see cref="Crossing"/> that stops at the first one found.
    /// </summary>
    public bool IsCrossedWithin(Vector3 origin, Vector3 direction, float length)
    {
        if (_runsVersion != Version || _corners.Length != Vertices.Count)
            TakeRuns();
        return _runs.IsCrossedWithin(Indices, _corners, origin, direction, length);
    }

    /// <summary>The corners alone, and the runs of triangles among them, taken as the mesh was last committed.</summary>
    private void TakeRuns()
    {
        _corners = new Vector3[Vertices.Count];
        for (int i = 0; i < _corners.Length; i++)
            _corners[i] = Vertices[i].Position;
        _runs.Take(Indices, _corners);
        _runsVersion = Version;
    }

    /// <summary>Where a ray crosses the triangle whose corners are listed from an index on; infinity when it misses.</summary>
    private float TriangleCrossing(int firstIndex, Vector3 origin, Vector3 direction)
    {
        Vector3 a = Vertices[Indices[firstIndex]].Position;
        Vector3 b = Vertices[Indices[firstIndex + 1]].Position;
        Vector3 c = Vertices[Indices[firstIndex + 2]].Position;
        return Cross(origin - a, direction, b - a, c - a);
    }

    /// <summary>Where a ray crosses the triangle spanned by two edges from the origin; infinity when it misses.</summary>
    internal static float Cross(Vector3 origin, Vector3 direction, Vector3 first, Vector3 second)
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
