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
}
