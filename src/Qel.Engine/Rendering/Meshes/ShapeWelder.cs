using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>
/// Copies of meshes for drawing their shapes alone, as shadow casters are. Corners in the same place on the same bones
/// are shared whatever their colours and normals, which leaves fewer vertices to work out.
/// </summary>
public static class ShapeWelder
{
    private static readonly ConditionalWeakTable<Mesh, Welded> Shapes = [];

    /// <summary>The mesh's shape, made again once the mesh has changed.</summary>
    public static Mesh ShapeOf(Mesh mesh)
    {
        if (Shapes.TryGetValue(mesh, out var welded) && welded.Version == mesh.Version)
            return welded.Shape;

        var shape = Weld(mesh);
        Shapes.AddOrUpdate(mesh, new Welded(shape, mesh.Version));
        return shape;
    }

    /// <summary>Each index keeps its place, so the parts and any runs of triangles within them still fit.</summary>
    internal static Mesh Weld(Mesh mesh)
    {
        var shape = new Mesh
        {
            Name = mesh.Name,
            BindPoses = mesh.BindPoses,
            BoneNames = mesh.BoneNames,
        };
        var shared = new Dictionary<(Vector3, Vector2, uint, uint), int>();
        foreach (int index in mesh.Indices)
        {
            var corner = mesh.Vertices[index];
            var key = (corner.Position, corner.Uv, corner.Bones, corner.Weights);
            if (!shared.TryGetValue(key, out int welded))
            {
                shared[key] = welded = shape.Vertices.Count;
                shape.Vertices.Add(corner);
            }
            shape.Indices.Add(welded);
        }
        shape.Parts.AddRange(mesh.Parts);
        return shape.Commit().Trim();
    }

    private sealed record Welded(Mesh Shape, int Version);
}
